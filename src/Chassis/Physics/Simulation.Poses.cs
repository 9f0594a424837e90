namespace Chassis;

// Within a step the nodes hold the true poses. For the rest of the frame they hold poses between the last two steps.
internal sealed partial class Simulation
{
    private readonly List<Carrier> movers = [];
    private readonly List<PhysicsComponent> movedByShowing = [];
    private bool isShowing;
    private bool showsBetweenSteps;

    /// <summary>Keeps parents before their children, which is the order in which nodes have to be placed.</summary>
    public void AddMover(Carrier carrier)
    {
        var index = movers.Count;
        while (index > 0 && movers[index - 1].Depth > carrier.Depth)
            index--;
        movers.Insert(index, carrier);
    }

    public void RemoveMover(Carrier carrier) => movers.Remove(carrier);

    /// <summary>Tells a move by game code, which the solver has to follow, from the solver's own.</summary>
    public void NoteMove(PhysicsComponent component)
    {
        if (isShowing)
        {
            movedByShowing.Add(component);
            return;
        }
        component.MovedInFrame = !World.Clock.InStep;
        component.Invalidate();
    }

    private void ShowPoses(float stepFraction)
    {
        showsBetweenSteps = stepFraction < 1;
        isShowing = true;
        foreach (var mover in movers)
            mover.Show(stepFraction);
        isShowing = false;

        foreach (var component in movedByShowing)
        {
            component.Watch();
            if (!showsBetweenSteps && component.RidesAlong)
                component.Invalidate();
        }
        movedByShowing.Clear();
    }
}
