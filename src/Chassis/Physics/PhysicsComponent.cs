namespace Chassis;

/// <summary>
/// A component with a counterpart in the solver. Its settings are its own, and a change only marks it: the counterpart
/// catches up before the next step or cast. So the order in which a rig is put together does not matter.
/// </summary>
public abstract class PhysicsComponent : Component
{
    private bool isStale;

    private protected PhysicsComponent() { }

    /// <summary>Bodies come before their colliders, and those before the joints between them.</summary>
    private protected enum Stage
    {
        Body,
        Collider,
        Joint,
    }

    /// <summary>Set while the component runs.</summary>
    private protected Simulation? Simulation { get; private set; }

    /// <summary>Whether its node was last moved in frame time and not within a step.</summary>
    internal bool MovedInFrame { get; set; }

    private protected abstract Stage RefreshStage { get; }

    /// <summary>The place in the queue of a refresh: by stage, then parents first, then as they were marked.</summary>
    internal (int Stage, int Depth, int Turn) Rank { get; private set; }

    protected override void OnEnable()
    {
        Simulation = World.Get<Simulation>();
        Node.PoseChanged += OnPoseChanged;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Node.PoseChanged -= OnPoseChanged;
        Detach();
        Simulation = null;
    }

    internal void Invalidate()
    {
        if (isStale || Simulation is null)
            return;
        isStale = true;
        Simulation.RefreshLater(this);
    }

    /// <summary>Throws the counterpart away, to be made anew.</summary>
    internal void Rebuild()
    {
        Detach();
        Invalidate();
    }

    internal void TakeRank(int turn) => Rank = ((int)RefreshStage, Carrier.DepthOf(Node), turn);

    internal void CatchUp()
    {
        isStale = false;
        if (Simulation is null)
            return;
        Watch();
        Refresh(Simulation);
    }

    /// <summary>A node reports its next move only once its pose has been read.</summary>
    internal void Watch() => _ = Node.LocalToWorld;

    /// <summary>Makes the counterpart, or brings it up to date.</summary>
    private protected abstract void Refresh(Simulation simulation);

    /// <summary>Takes the counterpart out of the solver, if there is one.</summary>
    private protected abstract void Detach();

    /// <summary>Whether it has to follow when a body above it is moved by the solver.</summary>
    internal virtual bool RidesAlong => false;

    /// <summary>For a setting that the counterpart can take over.</summary>
    private protected void Adjust<T>(ref T setting, T value)
    {
        if (Differs(ref setting, value))
            Invalidate();
    }

    /// <summary>For a setting that needs a new counterpart.</summary>
    private protected void Replace<T>(ref T setting, T value)
    {
        if (Differs(ref setting, value))
            Rebuild();
    }

    private static bool Differs<T>(ref T setting, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
        return differs;
    }

    private void OnPoseChanged() => Simulation?.NoteMove(this);
}
