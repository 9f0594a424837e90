namespace Chassis;

/// <summary>
/// Plays state machines side by side, steered by parameters that code sets and reads back. Deactivating the node resets
/// parameters and states, unless it <see cref="KeepsState"/>; disabling only the component freezes it.
/// </summary>
public sealed partial class Animator : Component
{
    public Animator() { }

    public Animator(params StateMachine[] machines) => Machines.AddRange(machines);

    /// <summary>Plays one clip whenever it is activated.</summary>
    public Animator(Clip clip) : this(new StateMachine().State("default", clip)) { }

    public List<StateMachine> Machines { get; } = [];
    public float Speed { get; set; } = 1;
    public bool UnscaledTime { get; set; }
    public bool KeepsState { get; set; }

    /// <summary>The name of the first machine's state.</summary>
    public string State => Playheads[0].State.Name;

    /// <summary>Whether the first machine's clip has played to its end.</summary>
    public bool HasEnded => Playheads[0].HasEnded;

    private Playhead[] Playheads => field ??= [.. Machines.Select(machine => new Playhead(machine))];

    /// <summary>Jumps to a state and shows it at once.</summary>
    /// <param name="progress">How far into its clip, from 0 to 1.</param>
    public void Play(string state, float progress = 0)
    {
        foreach (var playhead in Playheads)
        {
            if (playhead.Machine.Find(state) is not null)
            {
                playhead.Enter(state, progress);
                return;
            }
        }
        Log.Error($"The {this} has no state \"{state}\".");
    }

    /// <summary>Plays the first state from its beginning.</summary>
    public void Restart() => Play(Machines[0].States[0].Name);

    protected override void OnEnable()
    {
        World.Get<AnimatorRoster>().Running.Add(this);
        foreach (var playhead in Playheads)
            if (!playhead.HasBegun)
                playhead.Enter(playhead.State.Name);
    }

    protected override void OnDisable()
    {
        World.Get<AnimatorRoster>().Running.Remove(this);
        if (Node.ActiveInScene || KeepsState)
            return;
        ResetParameters();
        foreach (var playhead in Playheads)
            playhead.Rewind();
    }

    private void Animate()
    {
        TakeTransitions();
        var seconds = (UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        foreach (var playhead in Playheads)
            if (IsRunning)
                playhead.Advance(seconds);
    }

    private void TakeTransitions()
    {
        unseenSince = null;
        foreach (var playhead in Playheads)
        {
            foreach (var transition in playhead.Machine.Transitions)
            {
                if (IsRunning && transition.Leaves(playhead.State.Name) && TryMeet(transition.Conditions))
                {
                    playhead.Enter(transition.To);
                    break;
                }
            }
        }
    }

    private sealed class AnimatorRoster : Subsystem
    {
        public Roster<Animator> Running { get; } = new();

        protected internal override void Animate() => Running.CallEach(static animator => animator.Animate());
    }
}
