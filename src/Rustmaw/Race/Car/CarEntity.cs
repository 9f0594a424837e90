namespace Rustmaw;

/// <summary>Any car of a race, whoever drives it: it waits braked for the start, and brakes again after its finish.</summary>
public sealed partial class CarEntity : Car2DControllerBase
{
    private const float RollOutTime = 2;
    private const float minBreakVel = 100;

    private List<Body> _wheels = [];
    private Body? _body;

    public Body Body => _body ??= Get<Body>();

    public List<Body> Wheels => _wheels is { Count: > 0 }
        ? _wheels
        : _wheels = FindAllInChildren<Body>().FindAll(body => body != Body && body.FindInChildren<CircleCollider>() is not null);

    /// <summary>Whether the loaded scene is a track, and not a garage or lobby that only shows the car.</summary>
    public static bool IsOnTrack => Scenes.ActiveName.Contains("Level", StringComparison.Ordinal);

    /// <summary>The name of the template that the car was made from.</summary>
    public static string ModelOf(Node car) => car.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>Takes each stat from its row of the upgrade table. It comes before <see cref="Init"/> sizes the tank.</summary>
    public void SetUpgrades(int engine, int torque, int turbo, int rotation)
    {
        var rows = ExtensionMethods.UpgradesConstants.UpgradesInfo;
        EngineModule.MaxSpeed = Row(engine).EngineValue;
        EngineModule.Torque = Row(torque).TorqueValue;
        EngineModule.NOSMaxValue = Row(turbo).TurboValue;
        SuspensionModule.RotationAcceleration = Row(rotation).RotationValue;

        UpgradeInfo Row(int level) => rows[Math.Clamp(level, 0, rows.Count - 1)];
    }

    public void Init()
    {
        Layers.SetUpCollisions();
        Orient(ExtensionMethods.LevelsConstants.LevelsInfo[ExtensionMethods.GetLevelIDByName(Scenes.ActiveName) - 1].Type);
        InitEngine(Wheels, [Body]);
        InitSuspension(Body, Wheels);
        InitGhost(Wheels, Body);
        InitRecive(Body, Wheels);
        InitCast(Body);
        EngineModule.OnNOSUsingCallback += input => UseNitro = (int)input;
        if (IsOnTrack)
            RaceEntity.instance.RaceChanging += CheckRaceState;
        Break(true);
    }

    public void CheckRaceState(RaceManagerBase.RaceComands rc)
    {
        if (rc == RaceManagerBase.RaceComands.Start)
        {
            Enabled = true;
            Break(false);
        }
        else if (rc is RaceManagerBase.RaceComands.Finish or RaceManagerBase.RaceComands.Loose)
        {
            Enabled = false;
            PutOutEffects();
            if (Node.ActiveInScene)
                After(Wait.Seconds(RollOutTime), () => Break(true));
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() > minBreakVel)
            Audio.PlayAction(Audio.Action.OnBadLandings);
    }

    private void Orient(LevelType type)
    {
        var isMirrored = type is LevelType.BottomRight or LevelType.TopLeft;
        var isUpsideDown = type is LevelType.TopLeft or LevelType.TopRight;
        EngineModule.LocalDirection = isMirrored ? -1 : 1;
        Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) * EngineModule.LocalDirection };
        Node.Rotation = isUpsideDown ? 180 : 0;
        foreach (var body in Wheels.Append(Body))
            body.GravityScale = isUpsideDown ? -1 : 1;
    }
}
