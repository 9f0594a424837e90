namespace Rustmaw;

/// <summary>The player's driver. The car always drives forward; the player tilts it and fires its nitro.</summary>
public sealed class PlayerController : Component
{
    private const float ShakeRadius = 0.3f, ShakeFrequency = 25, ShakeTime = 0.2f;

    private ICarControlls? controll;
    private AudioAction? nitro;
    private bool useNitro;

    public static PlayerController instance => Instances.Get<PlayerController>();

    /// <summary>Nitro has been pressed since the start.</summary>
    public bool onceUseNitro { get; private set; }

    public CarEntity? Entity { get; private set; }

    private bool HasNitro => Entity?.EngineModule.barrel.Value > 0;

    /// <summary>Gives the car its model's levels and those that the player has bought.</summary>
    public static void LoadSettings(CarEntity _entity, int _car)
    {
        if (LevelStarter.instance is { isEditMode: true } starter)
        {
            _entity.SetUpgrades(starter.engine, starter.torque, starter.turbo, starter.rotation);
            return;
        }

        var (model, bought) = (ExtensionMethods.GetCarInfoByID(_car) ?? new CarInfo(), ProgressManager.cars[_car]);
        _entity.SetUpgrades(
            model.Engine + bought.Engine, model.Torque + bought.Torque, model.Turbo + bought.Turbo,
            model.Rotation + bought.Rotation);
    }

    public void ConnectCar(Node car)
    {
        if (CarControls.Of(car) is not { } controls)
            return;

        (controll, Entity) = (controls, car.Get<CarEntity>());
        controls.Transform.Add(new CarObserver());
        if (CarEntity.IsOnTrack)
            RaceEntity.instance.RaceChanging += CheckRaceState;
        LoadSettings(Entity, ProgressManager.activeprog.activeCarID);
    }

    /// <summary>Above 0 tilts back, below 0 forward, and 0 lets go.</summary>
    public void Rotate(float f)
    {
        if (controll is null)
            return;

        TutorialManager.instance?.HideControll();
        TutorialManager.instance?.HideFlip();
        controll.Rotate(float.IsNaN(f) ? 0 : Math.Sign(f));
    }

    /// <summary>1 when the button goes down, and 0 when it comes up.</summary>
    public void UseNitro(float dir)
    {
        if (controll is null)
            return;

        if (dir == 1)
            TutorialManager.instance?.HideNitro();
        if (dir != 0)
        {
            SpendDoubleNitro();
            if (!useNitro && HasNitro)
                CameraController.instance?.Shake(ShakeRadius, ShakeFrequency, ShakeTime);
            onceUseNitro = true;
        }

        useNitro = dir != 0;
    }

    /// <summary>Lets a held nitro start its sound afresh once sound is back on.</summary>
    public void SetValueSound(bool on)
    {
        if (on)
            TutorStopNitroSound();
    }

    public void TutorStopNitroSound()
    {
        nitro?.Stop();
        nitro = null;
    }

    public void CheckRaceState(RaceManagerBase.RaceComands rc)
    {
        if (rc == RaceManagerBase.RaceComands.Start)
            onceUseNitro = false;
    }

    protected override void OnStep()
    {
        if (controll is null)
            return;

        controll.Nitro(useNitro ? 1 : 0);
        if (controll.Enabled && useNitro && HasNitro)
            nitro ??= Audio.PlayAction(Audio.Action.OnCarNitro);
        else
            TutorStopNitroSound();
        controll.Accelerate(1);
    }

    // The sound loops, and would outlive a race that is left with the button down.
    protected override void OnDisable() => TutorStopNitroSound();

    private static void SpendDoubleNitro()
    {
        if (!ProgressManager.game.isX2Nitro || FriendsLobby_Logic.isFriendsRaceStarted)
            return;

        ProgressManager.game.isX2Nitro = false;
        HUD_View.instance?.SetX2_Icons();
    }
}
