namespace Rustmaw;

/// <summary>The outro comic: shows the car won from the last boss, and ends in the menu when its animation puts out <see cref="EndMarker"/>.</summary>
public sealed class ComixEnd_Controller : Component
{
    /// <summary>The scale the car gets under its place; the place itself sets how large it looks.</summary>
    public const float CarScale = 0.25f;

    public required Node PlayerCarPlace { get; init; }
    public required Node EndMarker { get; init; }
    public required Button SkipBtn { get; init; }

    public bool _endet { get; private set; }

    /// <summary>The menu has been asked for.</summary>
    private bool left;

    /// <summary>Frames to wait before watching the marker, while the animation takes hold.</summary>
    public int _startDelay { get; private set; } = 30;

    protected override void OnEnable()
    {
        SkipBtn.Clicked.Add(SkipPress);
        SetCar();
    }

    protected override void OnDisable() => SkipBtn.Clicked.RemoveAll();

    protected override void OnFrame()
    {
        if (_endet)
            Leave();
        if (_startDelay > 0)
            _startDelay--;
        if (_startDelay > 0)
            return;
        if (!EndMarker.Active && !_endet)
        {
            _endet = true;
            Leave();
        }
    }

    public void SkipPress()
    {
        if (_endet)
            return;
        _endet = true;
        Leave();
    }

    // The cover drops a request made while it still moves (a replay starts under it lifting), so the way out waits until it is free.
    private void Leave()
    {
        if (left || !Transition.instance.isAvalible)
            return;
        left = true;
        Close();
    }

    public void Close() => GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);

    /// <summary>Puts the car, standing still as a picture, on its place in the last panel.</summary>
    public void SetCar()
    {
        foreach (var old in PlayerCarPlace.Children.ToList())
            old.Destroy();
        if (ExtensionMethods.GetCarPrefabByID(ProgressManager.game.CarId_BossWin) is not { } template)
            return;

        var car = template.Instantiate(PlayerCarPlace);
        foreach (var body in car.FindAllInChildren<Body>(includeInactive: true))
            body.Kind = BodyKind.Kinematic;
        Disable(car.FindInChildren<Engine>(includeInactive: true));
        Disable(car.FindInChildren<Suspension>(includeInactive: true));
        Disable(car.FindInChildren<CarEntity>(includeInactive: true));
        Disable(car.FindInChildren<Ghost>(includeInactive: true));
        Disable(car.FindInChildren<Recive>(includeInactive: true));
        Disable(car.FindInChildren<Cast>(includeInactive: true));
        Disable(car.FindInChildren<Barrel>(includeInactive: true));
        Disable(car.FindInChildren<Skins>(includeInactive: true));
        (car.LocalPosition, car.LocalRotation, car.LocalScale) = (Vector2.Zero, 0, new Vector2(CarScale, CarScale));
    }

    private static void Disable(Component? module) => module?.Enabled = false;
}
