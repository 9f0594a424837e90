using System.Runtime.CompilerServices;

namespace Rustmaw.Testing;

/// <summary>Races the player's car by the keys: flips when a jump is long enough, lands level, and evacuates when stuck.</summary>
public sealed class KeyboardRacer(TestGame game)
{
    private const float Tolerance = 12, StuckSpeed = 2, StuckSeconds = 2, LongestRace = 120;

    /// <summary>Nearer the ground than this a car hardly tilts, so the turning has to be done above it.</summary>
    private const float Clearance = 7;

    /// <summary>The time that a jump must leave after the turn itself, to level the car again.</summary>
    private const float SecondsToLevel = 0.1f;

    private readonly Profile ground = Track.Load(game.SceneName).Ground;
    private readonly HashSet<Key> held = [];
    private float lastAngle, secondsStuck;

    public bool UsesNitro { get; set; } = true;

    /// <summary>How much of the flip that is under way is still to come.</summary>
    public float DegreesToTurn { get; private set; }

    private static CarEntity Car => Races.Player;

    public void DriveUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.WaitUntil(IsDone, LongestRace, what);

        bool IsDone()
        {
            Steer();
            return condition();
        }
    }

    /// <summary>Chooses the keys for the next frame.</summary>
    public void Steer()
    {
        var tilt = ChooseTilt();
        secondsStuck = Car.Body.Velocity.Length() < StuckSpeed ? secondsStuck + Time.Delta : 0;
        Press(Key.Left, tilt > 0);
        Press(Key.Right, tilt < 0);
        Press(Key.Space, UsesNitro && Math.Abs(Maths.DeltaAngle(0, Car.Node.Rotation)) < 60);
        Press(Key.R, secondsStuck % (2 * StuckSeconds) > StuckSeconds);
    }

    private int ChooseTilt()
    {
        var angle = Car.Node.Rotation;
        DegreesToTurn = Math.Max(0, DegreesToTurn - (DegreesToTurn > 0 ? Maths.DeltaAngle(lastAngle, angle) : 0));
        lastAngle = angle;

        var (seconds, landingX) = Flight();
        var error = Maths.DeltaAngle(angle, ground.SlopeAt(landingX, 6));
        if (Car.SuspensionModule.isOnGround)
        {
            DegreesToTurn = 0;
            return 0;
        }

        var fullTurn = 360 + error;
        if (DegreesToTurn == 0 && seconds > fullTurn / Car.SuspensionModule.RotationAcceleration + SecondsToLevel)
            DegreesToTurn = fullTurn;
        return DegreesToTurn > 0 ? 1 : Math.Abs(error) > Tolerance ? Math.Sign(error) : 0;
    }

    private (float Seconds, float X) Flight()
    {
        var (place, velocity, seconds) = (Car.Node.Position, Car.Body.Velocity, 0f);
        for (; place.Y > ground.HeightAt(place.X) + Clearance; seconds += Time.Step)
            place += (velocity += Physics.Gravity * Time.Step) * Time.Step;
        return (seconds, place.X);
    }

    private void Press(Key key, bool isDown)
    {
        var queue = game.World.Get<InputQueue>();
        if (isDown && held.Add(key))
            queue.PressKey(key);
        else if (!isDown && held.Remove(key))
            queue.ReleaseKey(key);
    }
}
