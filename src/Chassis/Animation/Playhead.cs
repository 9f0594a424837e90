namespace Chassis;

/// <summary>Where one state machine of an animator stands.</summary>
internal sealed class Playhead(StateMachine machine)
{
    private float time;
    private int entries;

    public StateMachine Machine => machine;
    public AnimationState State { get; private set; } = machine.States[0];

    /// <summary>False until a state has been entered and its pose shown.</summary>
    public bool HasBegun { get; private set; }

    public bool HasEnded => !State.Clip.Loops && time >= State.Clip.Length;

    public void Rewind() => (State, HasBegun, time, entries) = (machine.States[0], false, 0, entries + 1);

    /// <param name="progress">How far into the clip to begin, from 0 to 1.</param>
    public void Enter(string name, float progress = 0)
    {
        State = machine.Find(name) ?? throw new InvalidOperationException($"A transition leads to the unknown state \"{name}\".");
        (HasBegun, entries) = (true, entries + 1);
        time = Math.Max(State.Clip.StartTime, State.Clip.Length * Maths.Clamp01(progress));
        State.Clip.Begin(time);
    }

    public void Advance(float seconds)
    {
        var (clip, before, entry) = (State.Clip, time, entries);
        if (!HasEnded)
        {
            time += seconds;
            clip.Apply(before, Math.Min(time, clip.Length));
        }

        // What the clip switched or cued may have sent the animator elsewhere.
        if (entry != entries || time < clip.Length)
            return;
        if (clip.Loops)
            clip.Apply(-1, time = Maths.Repeat(time, clip.Length));
        else if (State.Then is { } next)
            Enter(next);
    }
}
