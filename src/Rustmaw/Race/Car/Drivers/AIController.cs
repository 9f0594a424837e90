namespace Rustmaw;

/// <summary>Drives the bots of a local race: flat out, roughly level in the air, with nitro in bursts.</summary>
public sealed class AIController : Component
{
    private const float GroundReach = 5;
    private const float StuckSpeed = 1, StuckTime = 3;
    private const float BurstTime = 5, BurstPause = 10;

    /// <summary>The tilts that a bot corrects, as the sine of half the angle: about 41 degrees back and 29 forward.</summary>
    private const float MostTiltBack = 0.35f, MostTiltForward = -0.25f;

    private readonly OrderedDictionary<int, AIControll> controlls = [];
    private bool isFinish, isBursting;

    public static AIController instance => Instances.Get<AIController>();

    /// <summary>A bot drives with its model's base levels.</summary>
    public static void LoadSettings(CarEntity entity, int car)
    {
        var model = ExtensionMethods.GetCarInfoByID(car) ?? new CarInfo();
        entity.SetUpgrades(model.Engine, model.Torque, model.Turbo, model.Rotation);
    }

    /// <summary>Whether there is something under the car's own wheels, whichever way they point.</summary>
    public static bool isGround(Node car) =>
        Physics.RayCast(car.Position, -Vector2.UnitY.Rotated(car.Rotation), GroundReach, LayerMask.AllBut(Layers.MainCar))
            is not null;

    public void ConnectCar(int id, Node car)
    {
        if (CarControls.Of(car) is not { } controls)
            return;

        var entity = car.Get<CarEntity>();
        controlls[id] = new AIControll(controls, entity);
        LoadSettings(entity, ExtensionMethods.GetCarIDByName(CarEntity.ModelOf(car)));
    }

    public void DisconnectCar(int id) => controlls.Remove(id);

    public void CheckRaceState(RaceManagerBase.RaceComands rc)
    {
        if (rc == RaceManagerBase.RaceComands.Finish)
            isFinish = true;
        if (rc != RaceManagerBase.RaceComands.Start)
            return;

        isFinish = false;
        Run(UseNitro());

        // A weak car meets a bot with half the torque, and the strongest one with all of it.
        float power = ExtensionMethods.GetCarPower(ProgressManager.activeprog.activeCarID);
        foreach (var bot in controlls.Values)
            bot.entity.EngineModule.Torque *= (1 + power / ExtensionMethods.GameConstants.MaxCarPower) / 2;
    }

    protected override void OnStart() => RaceEntity.instance.RaceChanging += CheckRaceState;

    protected override void OnStep()
    {
        foreach (var (_, bot) in controlls)
        {
            if (isFinish || !bot.controller.Enabled)
                return;

            KeepLevel(bot);
            GetUnstuck(bot);
            bot.controller.Accelerate(1);
        }

        // A push lasts one physics step, as the player's does, so a burst is as strong at any frame rate.
        if (isBursting)
            SetNitro(1);
    }

    private static void KeepLevel(AIControll bot)
    {
        var body = bot.entity.Body;
        var tilt = MathF.Sin(Maths.DeltaAngle(body.GravityScale < 0 ? 180 : 0, body.Rotation) / 2 * Maths.DegreesToRadians);
        if (isGround(body.Node))
            bot.controller.Rotate(0);
        else if (tilt is > MostTiltBack or < MostTiltForward)
            bot.controller.Rotate(-Math.Sign(tilt));
    }

    private static void GetUnstuck(AIControll bot)
    {
        if (bot.entity.Body.Velocity.Length() <= StuckSpeed)
            bot.stayTime += Time.Step;
        if (bot.stayTime <= StuckTime)
            return;

        bot.stayTime = 0;
        EvacuationManager.instance.Evacuate(bot.controller.Transform);
    }

    private IEnumerator<Wait> UseNitro()
    {
        while (!isFinish)
        {
            isBursting = true;
            for (var left = BurstTime; left > 0; left -= Time.Delta)
                yield return Wait.Frame;

            isBursting = false;
            SetNitro(0);
            yield return Wait.Seconds(BurstPause);
        }
    }

    private void SetNitro(float input)
    {
        foreach (var (_, bot) in controlls)
        {
            if (bot.controller.Enabled)
                bot.controller.Nitro(input);
        }
    }

    private sealed record AIControll(ICarControlls controller, CarEntity entity)
    {
        /// <summary>Seconds spent hardly moving since the last evacuation, in all.</summary>
        public float stayTime { get; set; }
    }
}
