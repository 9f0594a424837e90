using System.Globalization;

namespace Rustmaw;

/// <summary>Watches the player's car for flips, time in the air and landings, and pays for them.</summary>
public sealed class CarObserver : Component
{
    private const float GroundReach = 10;

    /// <summary>A shorter jump is no flight.</summary>
    private const float LeastAirTime = 1;

    /// <summary>A landing is good if a second report from the wheels follows the first within this time.</summary>
    private const float LandingWindow = 0.2f;

    private const float FlightMissionPause = 1;

    private float? lastAngle;
    private float clockwiseTurn, timeOffGround, airTime;
    private int flipsInChain, wheelsLanded;
    private bool hasTouchedDown = true, countsFlight = true;

    /// <summary>The flips in a row that went the same way; positive for clockwise.</summary>
    public int FlipCountWithDir { get; private set; }

    public bool isGround => Get<Suspension>().HasGroundWithin(GroundReach);

    private static CarBonusSettings Constants => ExtensionMethods.GameConstants;

    private static MessagesManager? Messages => MessagesManager.instance;

    protected override void OnCreate()
    {
        foreach (var tyre in FindAllInChildren<CircleCollider>().Where(circle => !circle.IsTrigger))
            tyre.Node.GetOrAdd<WheelCollision>().OnCollisionEvent += OnTrigerEnter2D;
    }

    protected override void OnStep()
    {
        FlipCheck();
        AirTimeCheck();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsOwn(collision.Other))
            return;

        EndFlips();
        hasTouchedDown = true;
        if (airTime == 0)
            return;

        airTime = 0;
        Messages?.HideMessage(MessagesManager.Type.AirTime);
        Messages?.ShowMessage(MessagesManager.Type.BadLanding, true);
        ChestsManager.instance.CountMission(MissionsType.BadLandings);
        Audio.PlayAction(Audio.Action.OnBadLandings);
    }

    private static bool IsOwn(Collider other) => other.Tag is Tags.CarMain or Tags.CarMainChild;

    private void FlipCheck()
    {
        var angle = Node.Rotation;
        if (angle - lastAngle is > -180 and < 180 and var turn)
            clockwiseTurn -= turn;
        lastAngle = angle;
        if (Math.Abs(clockwiseTurn) < Constants.FlipAngle)
            return;

        CountFlip(Math.Sign(clockwiseTurn));
        clockwiseTurn = 0;
    }

    private void CountFlip(int way)
    {
        FlipCountWithDir = Math.Sign(FlipCountWithDir) == way ? FlipCountWithDir + way : way;
        var (message, mission, nitro) = way * Node.Scale.X > 0
            ? (MessagesManager.Type.FrontFlip, MissionsType.ForwardFlyps, Constants.ForwardFlipNitro)
            : (MessagesManager.Type.BackFlip, MissionsType.BackFlips, Constants.BackFlipNitro);
        RaceEntity.instance.Collect(RaceEntity.Collectible.flip, nitro);
        Messages?.ShowMessage(message, false);
        ChestsManager.instance.CountMission(mission);
        if (++flipsInChain > 1)
            Messages?.ChangeMessage(message, $"x{flipsInChain}", false);

        ChestsManager.instance.CountMission(MissionsType.Flips, announce: false);
        ProgressManager.statistics.Total_Flips++;
        ExtensionMethods.AchivementsInfo.AddProgress("Nimble", 1);
    }

    private void AirTimeCheck()
    {
        timeOffGround = isGround ? 0 : timeOffGround + Time.Step;
        if (timeOffGround > LeastAirTime && airTime == 0)
        {
            (hasTouchedDown, airTime, wheelsLanded) = (false, LeastAirTime, 0);
            Messages?.ShowMessage(MessagesManager.Type.AirTime, false);
        }

        if (airTime == 0)
            return;

        airTime += Time.Step;
        Span<char> text = stackalloc char[16];
        if (text.TryWrite(CultureInfo.InvariantCulture, $" {airTime:F2}", out var length))
            Messages?.ChangeMessage(MessagesManager.Type.AirTime, text[..length], false);
    }

    private void OnTrigerEnter2D(Collider other, string wheelName)
    {
        if (IsOwn(other))
            return;

        EndFlips();
        wheelsLanded++;
        if (airTime > 0)
            Land();
    }

    private void Land()
    {
        if (wheelsLanded == 1)
            Run(LandingCheck(airTime));
        Messages?.HideMessage(MessagesManager.Type.AirTime);
        if (countsFlight)
        {
            countsFlight = false;
            After(Wait.Seconds(FlightMissionPause), () => countsFlight = true);
            ChestsManager.instance.CountMission(MissionsType.Fly, (int)airTime);
        }

        ProgressManager.statistics.Total_Air_Time += (int)airTime;
        airTime = 0;
    }

    private IEnumerator<Wait> LandingCheck(float flight)
    {
        for (var left = LandingWindow; left >= 0 && !hasTouchedDown; left -= Time.Delta)
        {
            if (wheelsLanded >= 2)
            {
                hasTouchedDown = true;
                ChestsManager.instance.CountMission(MissionsType.GoodLanding);
                Messages?.ShowMessage(MessagesManager.Type.GoodLanding, true);
                RaceEntity.instance.Collect(RaceEntity.Collectible.flytime, (int)(flight * Constants.FlyTimeNitro));
            }

            yield return Wait.Frame;
        }
    }

    private void EndFlips()
    {
        if (flipsInChain > 0)
        {
            Messages?.HideMessage(MessagesManager.Type.FrontFlip);
            Messages?.HideMessage(MessagesManager.Type.BackFlip);
        }

        (clockwiseTurn, flipsInChain) = (0, 0);
    }
}
