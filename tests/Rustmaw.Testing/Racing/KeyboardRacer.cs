using System.Runtime.CompilerServices;

namespace Rustmaw.Testing;

/// <summary>
/// The autopilot. It races the player's car by the keys: flips when a jump is long enough, lands level, burns nitro, and
/// evacuates when stuck.
/// </summary>
public sealed class KeyboardRacer(TestGame game, Temperament? temperament = null)
{
    private const float LongestRace = 120;

    /// <summary>Even a tap turns the car some way, so a smaller error is not worth one.</summary>
    private const float AirTolerance = 18, GroundTolerance = 28;

    /// <summary>A car that is let go turns on as far as it would in this time at full rate.</summary>
    private const float CoastSeconds = 0.11f;
    private const float SteepestBurn = 50;

    /// <summary>The car is stuck when it takes this long to gain so little.</summary>
    private const float StuckSeconds = 3, Headway = 4;

    private readonly Temperament temperament = temperament ?? new Temperament();
    private readonly Track track = Track.Load(game.SceneName);
    private readonly HashSet<Key> held = [];
    private Vector2 lastPlace;
    private float lastAngle, seconds, secondsStuck, farthest = float.MinValue;

    public bool UsesNitro { get; set; } = true;

    /// <summary>Closes each tutorial hint with the key that it asks for, as a player would.</summary>
    public bool AnswersHints { get; set; } = true;

    /// <summary>How much of the flip that is under way is still to come.</summary>
    public float DegreesToTurn { get; private set; }

    /// <summary>The x of each place from which the car was evacuated.</summary>
    public List<float> StuckAt { get; } = [];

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
        if (AnswersHints && TutorialManager.instance is { IsHintUp: true } tutor)
        {
            AnswerHint(tutor);
            return;
        }

        seconds += Time.Delta;
        Press(Key.R, IsStuck());

        // Most frames have no physics step, and so nothing new to decide on.
        if (Car.Body.Position == lastPlace)
            return;
        lastPlace = Car.Body.Position;

        var flight = Flight.Of(Car);
        var tilt = ChooseTilt(flight);
        Press(Key.Left, tilt > 0);
        Press(Key.Right, tilt < 0);
        Press(Key.Space, UsesNitro && WantsNitro(flight));
    }

    /// <summary>A hint takes a fresh press, and the flip hint ignores those of its first seconds: lets go, then presses.</summary>
    private void AnswerHint(TutorialManager tutor)
    {
        if (held.Count > 0)
            LetGo();
        else
            Press(tutor.TutorialNitro.Active ? Key.Space : Key.Left, isDown: true);
    }

    /// <summary>Releases every key.</summary>
    public void LetGo() => held.ToList().ForEach(key => Press(key, isDown: false));

    private bool IsStuck()
    {
        var x = Car.Body.Position.X;
        secondsStuck += Time.Delta;
        if (!Car.Enabled || x > farthest + Headway || x < lastPlace.X - Headway)
            (farthest, secondsStuck) = (x, 0);
        if (secondsStuck < StuckSeconds)
            return false;

        StuckAt.Add(x);
        secondsStuck = 0;
        return true;
    }

    private int ChooseTilt(Flight flight)
    {
        var (angle, way) = (Car.Body.Rotation, (int)temperament.Flips);
        var turned = Maths.DeltaAngle(lastAngle, angle) * way;
        lastAngle = angle;

        var coast = Car.Body.AngularVelocity * CoastSeconds;
        if (Car.SuspensionModule.isOnGround)
        {
            DegreesToTurn = 0;
            return Toward(Maths.DeltaAngle(angle + coast, flight.Slope), GroundTolerance);
        }

        var error = Maths.DeltaAngle(angle + coast, flight.Slope + temperament.Lean);
        var fullTurn = 360 + (error + coast) * way;
        if (DegreesToTurn > 0)
            DegreesToTurn = DegreesToTurn - turned > Math.Abs(coast) ? DegreesToTurn - turned : 0;
        else if (way != 0 && !FallsShort(flight) && flight.SecondsToTurn > SecondsFor(fullTurn))
            DegreesToTurn = fullTurn;
        return DegreesToTurn > 0 ? way : Toward(error, AirTolerance);

        static int Toward(float error, float tolerance) => Math.Abs(error) > tolerance ? Math.Sign(error) : 0;
    }

    private float SecondsFor(float degrees) => degrees / Car.SuspensionModule.RotationAcceleration + temperament.Caution;

    private bool WantsNitro(Flight flight)
    {
        if (DegreesToTurn > 0 || Math.Abs(Maths.DeltaAngle(0, Car.Body.Rotation)) > SteepestBurn || temperament.Nitro <= 0)
            return false;
        if (!Car.SuspensionModule.isOnGround)
            return FallsShort(flight);
        return secondsStuck > StuckSeconds / 4 || seconds % temperament.Rhythm < temperament.Rhythm * temperament.Nitro;
    }

    private bool FallsShort(Flight flight) => track.Gaps.Any(gap => flight.X > gap.From && flight.X < gap.To + Headway);

    private void Press(Key key, bool isDown)
    {
        var queue = game.World.Get<InputQueue>();
        if (isDown && held.Add(key))
            queue.PressKey(key);
        else if (!isDown && held.Remove(key))
            queue.ReleaseKey(key);
    }
}
