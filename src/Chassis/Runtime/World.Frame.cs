namespace Chassis;

public sealed partial class World
{
    /// <summary>How many game frames make a second, whatever the display does.</summary>
    public int FrameRate { get; set; } = 120;

    /// <summary>
    /// Runs one game frame of exactly 1 / <see cref="FrameRate"/> seconds. A host that draws this frame passes
    /// <paramref name="draw"/>, so that it never shows a scene that has been loaded but not started.
    /// </summary>
    public void Frame(Action? draw = null)
    {
        using var scope = Enter();
        Clock.BeginFrame(1.0 / FrameRate);

        Schedule.RunStarts();
        RunSubsystems(static subsystem => subsystem.ReadInput());
        Schedule.Run(FramePhase.EarlyFrame);

        while (Clock.BeginStep())
        {
            RunSubsystems(static subsystem => subsystem.BeforeStep());
            Schedule.Run(FramePhase.Step);
            RunSubsystems(static subsystem => subsystem.Step());
            Sequences.CallEach(static sequence => sequence.ResumeAfterStep());
        }
        RunSubsystems(static subsystem => subsystem.AfterSteps());

        Schedule.Run(FramePhase.Frame);
        Sequences.CallEach(static sequence => sequence.ResumeInFrame());
        RunSubsystems(static subsystem => subsystem.Animate());
        Schedule.Run(FramePhase.LateFrame);
        Schedule.RunStarts();
        RunSubsystems(static subsystem => subsystem.BeforeDraw());

        draw?.Invoke();

        QuitIfAsked();
        if (!HasQuit)
            Scenes.EndFrame();
    }

    internal void RunSubsystems(Action<Subsystem> hook)
    {
        // By index, reading the array afresh: a hook may bring another subsystem into being.
        for (var i = 0; i < subsystems.Length; i++)
            Log.Guard(subsystems[i], hook);
    }
}
