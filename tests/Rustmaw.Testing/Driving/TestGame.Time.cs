using System.Runtime.CompilerServices;

namespace Rustmaw.Testing;

// Seconds here are unscaled game seconds; a real one holds thousands of frames.
public sealed partial class TestGame
{
    /// <summary>How long any wait lasts, unless told otherwise, before it fails the test.</summary>
    public const float Patience = 30;

    /// <param name="draw">Called at the point of the frame where a host draws this game.</param>
    public void RunFrame(Action? draw = null)
    {
        if (hasEnded)
            throw new GameTestException("This game has ended.");
        Playtest.Frame(this, draw);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>For when time itself is the point; otherwise wait for a condition.</summary>
    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Moves the wall clock of all games on, by days if need be. Timers fire, but game time does not pass.</summary>
    public void MoveClock(TimeSpan span)
    {
        Playtest.Advance(span);
        RunFrame();
    }

    /// <summary>The condition is asked inside this game's world, before each frame.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitFor(condition, seconds, () => $"{what} did not come true");

    /// <summary>Until the scene is loaded, alone or beside others, and has had one frame.</summary>
    public void WaitForScene(string name, float seconds = Patience)
    {
        WaitFor(() => Scenes.IsLoaded(name), seconds, () => $"The scene {name} was not loaded");
        RunFrame();
    }

    internal void RunOwnFrame(Action? draw)
    {
        if (!hasEnded && !World.HasQuit)
            World.Frame(draw);
        Errors.ThrowIfUnexpected();
    }

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * World.FrameRate);

    private void WaitFor(Func<bool> condition, float seconds, Func<string> complaint)
    {
        using var scope = World.Enter();
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new GameTestException($"{complaint()} (waited {seconds} s; the scene is {Scenes.ActiveName}).");
            RunFrame();
        }
    }
}
