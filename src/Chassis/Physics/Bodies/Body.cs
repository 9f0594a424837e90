namespace Chassis;

/// <summary>
/// A rigid body, made of the colliders on its node and under it. The node follows it: exactly within a physics step and
/// its callbacks, smoothly for the rest of the frame. Moving the node moves the body, and the bodies under it.
/// </summary>
public sealed partial class Body : PhysicsComponent
{
    /// <summary>A running body that changes to another kind than dynamic stops.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            if (field != value && value != BodyKind.Dynamic && IsRunning)
                Stop();
            Replace(ref field, value);
        }
    }

    /// <summary>
    /// Whether a body that falls into this one is tested along the whole way of each step, so that it never passes through.
    /// Only a body that stands still or is driven can turn this off: a falling body is always tested against those, and
    /// never against another that falls, so that on one it changes nothing. A falling body is spared the test while it
    /// sleeps, at rest, unless a joint holds it.
    /// </summary>
    public bool Continuous
    {
        get;
        set => Adjust(ref field, value);
    } = true;

    /// <summary>The true position in the world, also while the node shows one between two steps.</summary>
    public Vector2 Position
    {
        get => TruePose.Position;
        set => Node.Position = value;
    }

    /// <summary>The true angle in the world, in [0, 360).</summary>
    public float Rotation
    {
        get => Maths.Repeat(TruePose.Rotation, 360);
        set => Node.Rotation = value;
    }

    internal Carrier? Carrier { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal override bool RidesAlong => Carrier is { LeadsNode: false };

    private protected override Stage RefreshStage => Stage.Body;

    private Pose TruePose
    {
        get
        {
            Simulation?.CatchUp();
            return Carrier?.Current ?? Pose.Of(Node);
        }
    }

    /// <summary>The nearest running body on the node or above it.</summary>
    internal static Body? Above(Node? node) =>
        node is null ? null : node.Find<Body>() is { IsRunning: true } body ? body : Above(node.Parent);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var collider in FindAllInChildren<Collider>())
            collider.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Refresh(Simulation simulation)
    {
        if (Carrier is null)
        {
            Carrier = new Carrier(simulation, this);
            foreach (var joint in simulation.Joints)
                if (joint.Involves(this))
                    joint.Invalidate();
        }
        Carrier.FollowNode();
        Carrier.Native.IgnoreCCD = !Continuous;
        RestoreMass();
    }

    private protected override void Detach()
    {
        if (Carrier is null || Simulation is null)
            return;
        foreach (var joint in Simulation.Joints)
            if (joint.Involves(this))
                joint.Rebuild();
        while (Colliders.Count > 0)
            Colliders[0].Rebuild();
        Carrier.Remove();
        Carrier = null;
    }
}
