/*
 * Newly enabled components queue here until Start adds them to the roster of each phase they
 * override; ones started before skip the queue.
 */
namespace Chassis;

internal enum FramePhase
{
    EarlyFrame,
    Step,
    Frame,
    LateFrame,
}

/// <summary>Who is called in each phase of a frame: the running components that have a callback for it.</summary>
internal sealed class ComponentSchedule
{
    /// <summary>
    /// Indexed by phase number, so FramePhase must count from 0 without gaps.
    /// </summary>
    private readonly Roster<Component>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new Roster<Component>())];
    private readonly Queue<Component> unstarted = [];

    public void StartLater(Component component) => unstarted.Enqueue(component);

    public void Add(Component component)
    {
        foreach (var phase in component.Traits.Phases)
            phases[(int)phase].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var phase in component.Traits.Phases)
            phases[(int)phase].Remove(component);
    }

    public void RunStarts()
    {
        // Also reaches components queued by an OnStart; Start ignores those disabled meanwhile or
        // queued twice.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Run(FramePhase phase)
    {
        RunStarts();
        phases[(int)phase].CallEach(Component.Callback(phase));
    }
}
