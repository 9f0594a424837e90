using System.Globalization;
using System.Text;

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

    /// <summary>The first flip of a chain shows no count; the second shows this.</summary>
    private const int FirstCountShown = 2;

    private static readonly CompositeFormat AirTimeFormat = CompositeFormat.Parse(" {0:F2}");

    private float? lastAngle;
    private float rotAccum, timeOffGround, airTime;
    private int wheelsLanded;
    private bool hasTouchedDown = true, _addTime = true;
    private int _flipCountWithDir;
    private Body? _body;

    /// <summary>0 when the car has not flipped since it last touched anything, else the count that the next flip shows.</summary>
    private int flipCount;

    /// <summary>In percent of the tank, for a flip backwards.</summary>
    public int NitroForBackFlip { get; private set; } = 30;

    /// <summary>In percent of the tank, for a flip forwards.</summary>
    public int NitroForFrontFlip { get; private set; } = 60;

    /// <summary>The turn, in degrees, that counts as a flip.</summary>
    public int FlipAngle { get; private set; } = 300;

    /// <summary>While set, turns are counted as flips.</summary>
    public bool CheckFlip { get; set; }

    /// <summary>The flips in a row that went the same way; positive for clockwise.</summary>
    public int FlipCountWithDir => _flipCountWithDir;

    public Body Body => _body ??= Get<Body>();

    public bool isGround => Get<Suspension>().HasGroundWithin(GroundReach);

    private static CarBonusSettings Constants => ExtensionMethods.GameConstants;

    private static MessagesManager? Messages => MessagesManager.instance;

    protected override void OnCreate()
    {
        foreach (var tyre in FindAllInChildren<CircleCollider>().Where(circle => !circle.IsTrigger))
            tyre.Node.GetOrAdd<WheelCollision>().OnCollisionEvent += OnTrigerEnter2D;
    }

    protected override void OnEnable()
    {
        CheckFlip = true;
        (NitroForBackFlip, NitroForFrontFlip) = (Constants.BackFlipNitro, Constants.ForwardFlipNitro);
        FlipAngle = Constants.FlipAngle;
    }

    protected override void OnStep()
    {
        if (CheckFlip)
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
            rotAccum -= turn;
        lastAngle = angle;
        if (Math.Abs(rotAccum) < FlipAngle)
            return;

        CountFlip(Math.Sign(rotAccum));
        rotAccum = 0;
    }

    private void CountFlip(int way)
    {
        _flipCountWithDir = Math.Sign(_flipCountWithDir) == way ? _flipCountWithDir + way : way;
        // A mirrored car turning clockwise goes over backwards, and is paid as the flip that it shows.
        var (message, mission, nitro) = way * Node.Scale.X > 0
            ? (MessagesManager.Type.FrontFlip, MissionsType.ForwardFlyps, NitroForFrontFlip)
            : (MessagesManager.Type.BackFlip, MissionsType.BackFlips, NitroForBackFlip);
        RaceEntity.instance.Collect(RaceEntity.Collectible.flip, nitro);
        Messages?.ShowMessage(message, false);
        ChestsManager.instance.CountMission(mission);
        if (flipCount == 0)
        {
            flipCount = FirstCountShown;
        }
        else
        {
            Messages?.ChangeMessage(message, $"x{flipCount}", false);
            flipCount++;
        }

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
        if (text.TryWrite(CultureInfo.InvariantCulture, AirTimeFormat, out var length, airTime))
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
        if (_addTime)
        {
            _addTime = false;
            After(Wait.Seconds(FlightMissionPause), () => _addTime = true);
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
        if (flipCount > 0)
        {
            Messages?.HideMessage(MessagesManager.Type.FrontFlip);
            Messages?.HideMessage(MessagesManager.Type.BackFlip);
        }

        (rotAccum, flipCount) = (0, 0);
    }
}
