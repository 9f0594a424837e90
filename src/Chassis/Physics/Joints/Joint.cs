using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Chassis;

/// <summary>Ties the body on its node to another. It holds while both run; the two do not collide with each other.</summary>
public abstract class Joint : PhysicsComponent
{
    private readonly List<SolverJoint> links = [];
    private Vector2 builtAtScale;

    private protected Joint() { }

    /// <summary>Without one, the joint holds on to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set => Replace(ref field, value);
    }

    /// <summary>Where the joint sits, in its node's coordinates.</summary>
    public Vector2 Anchor
    {
        get;
        set => Replace(ref field, value);
    }

    private protected override Stage RefreshStage => Stage.Joint;
    private protected bool IsLinked => links.Count > 0;

    /// <summary>The anchor in the coordinates of the solver's body, which has no scale.</summary>
    private protected SolverVector ScaledAnchor => (Anchor * Node.Scale).ToSolver();

    internal bool Involves(Body body) => body == ConnectedBody || body.Node == Node;

    /// <summary>Right after the solver.</summary>
    internal virtual void EndStep() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulation?.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Simulation?.Joints.Remove(this);
        base.OnDisable();
    }

    private protected abstract IEnumerable<SolverJoint> Connect(SolverBody own, SolverBody connected);

    /// <summary>Hands over the settings that can change while the joint holds.</summary>
    private protected abstract void Tune();

    private protected override void Refresh(Simulation simulation)
    {
        if (builtAtScale != Node.Scale)
            Detach();
        if (!IsLinked)
        {
            var connected = ConnectedBody is null ? simulation.Backdrop : ConnectedBody.Carrier?.Native;
            if (Find<Body>()?.Carrier?.Native is not { } own || connected is null)
                return;
            builtAtScale = Node.Scale;

            // What hangs on a joint may stop at a limit, and would not wake when the joint is told to move it.
            (own.SleepingAllowed, connected.SleepingAllowed) = (false, connected.BodyType != BodyType.Dynamic);
            links.AddRange(Connect(own, connected));
            foreach (var link in links)
                simulation.Solver.Add(link);
        }
        Tune();
    }

    private protected override void Detach()
    {
        foreach (var link in links)
            Simulation?.Solver.Remove(link);
        links.Clear();
    }
}
