using nkast.Aether.Physics2D.Dynamics;

namespace Chassis;

/// <summary>
/// Ties a body of the solver to a node, each following the other. It serves a <see cref="Chassis.Body"/>, or a collider
/// without one that has turned out to move.
/// </summary>
internal sealed class Carrier
{
    // A kinematic node that goes further than this in one step has jumped, and drags nothing along.
    private const float LongestSweep = 2;
    private const float WidestSweep = 45;

    private readonly Simulation simulation;
    private readonly PhysicsComponent owner;
    private readonly Node node;
    private Pose previous;
    private Pose shown;
    private Pose? sweepFrom;
    private bool hasStepped;

    public Carrier(Simulation simulation, PhysicsComponent owner)
    {
        (this.simulation, this.owner, node, Body) = (simulation, owner, owner.Node, owner as Body);
        Current = previous = shown = Pose.Of(node);
        var type = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Native = simulation.Solver.CreateBody(Current.Position.ToSolver(), Current.Rotation * Maths.DegreesToRadians, type);

        Enlist();
    }

    public Body? Body { get; }
    public SolverBody Native { get; }
    public int Depth { get; private set; }

    /// <summary>The true pose, which the node shows only within a step.</summary>
    public Pose Current { get; private set; }

    /// <summary>The velocity with which it went into the last step.</summary>
    public Vector2 Approach { get; private set; }

    /// <summary>Whether the solver places the node, and not the other way round.</summary>
    public bool LeadsNode => Kind == BodyKind.Dynamic || previous != Current;

    private BodyKind Kind => Body?.Kind ?? BodyKind.Kinematic;

    /// <summary>How far the true position is ahead of the one shown.</summary>
    private Vector2 Lead => Current.Position - shown.Position;

    public static int DepthOf(Node node) => node.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    /// <summary>Wakes the sleepers that rest on the body, or on one of its fixtures, which would else hang in the air.</summary>
    public static void WakeNeighbours(SolverBody body, Fixture? fixture = null)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching && edge.Other.BodyType == BodyType.Dynamic
                && (fixture is null || contact.FixtureA == fixture || contact.FixtureB == fixture))
                edge.Other.Awake = true;
        }
    }

    public void Remove()
    {
        WakeNeighbours(Native);
        simulation.RemoveMover(this);
        simulation.Solver.Remove(Native);
    }

    /// <summary>Takes over what game code has done to the node. What it left alone keeps its true value.</summary>
    public void FollowNode()
    {
        if (Depth != DepthOf(node))
        {
            simulation.RemoveMover(this);
            Enlist();
        }

        var pose = Pose.Of(node);
        if (pose == shown)
            return;

        // Under another body, a position is meant relative to where that one is shown.
        var lead = pose.Position == shown.Position ? Lead : Body.Above(node.Parent)?.Carrier?.Lead ?? Vector2.Zero;
        var rotation = pose.Rotation == shown.Rotation ? Current.Rotation : pose.Rotation;
        shown = pose;
        if (Kind == BodyKind.Kinematic && hasStepped)
            sweepFrom ??= Current;
        Place(new Pose(pose.Position + lead, rotation));
        previous = Current;
    }

    /// <param name="framesSinceStep">The length of the frames since the last step, which is not always the same.</param>
    public void BeginStep(Vector2 gravity, float framesSinceStep)
    {
        previous = Current;
        Body?.HandToSolver(Native, gravity);
        if (sweepFrom is { } from && Body is not { IsUnderWay: true })
            Sweep(from, owner.MovedInFrame && framesSinceStep > 0 ? framesSinceStep : Time.Step);
        Approach = Native.LinearVelocity.ToVector();
    }

    public void EndStep()
    {
        if (Kind == BodyKind.Dynamic || Body is { IsUnderWay: true })
        {
            Current = Pose.Of(Native);
            Body?.TakeFromSolver(Native);
        }
        else if (sweepFrom is not null)
        {
            Native.ResetDynamics();
            Place(previous);
        }
        (sweepFrom, hasStepped) = (null, true);
    }

    public void Show(float stepFraction)
    {
        if (!LeadsNode)
            return;
        (node.Position, node.Rotation) = Pose.Lerp(previous, Current, stepFraction);
        shown = Pose.Of(node);
    }

    private void Enlist()
    {
        Depth = DepthOf(node);
        if (Kind != BodyKind.Static)
            simulation.AddMover(this);
    }

    /// <summary>Arriving at speed, instead of appearing, lets a platform carry what stands on it.</summary>
    private void Sweep(Pose from, float duration)
    {
        var shift = (Current.Position - from.Position) * (Time.Step / duration);
        var turn = Maths.DeltaAngle(from.Rotation, Current.Rotation) * (Time.Step / duration);
        if (shift.Length() >= LongestSweep || Math.Abs(turn) >= WidestSweep)
            return;
        Place(new Pose(Current.Position - shift, Current.Rotation - turn));
        Native.LinearVelocity = (shift / Time.Step).ToSolver();
        Native.AngularVelocity = turn * Maths.DegreesToRadians / Time.Step;
    }

    private void Place(Pose pose)
    {
        // The solver's angle counts whole turns, and a hinge would take a jump of one for a broken limit.
        var turn = Maths.DeltaAngle(Pose.Of(Native).Rotation, pose.Rotation);
        Native.SetTransform(pose.Position.ToSolver(), Native.Rotation + turn * Maths.DegreesToRadians);
        Current = pose;
        if (Native.BodyType == BodyType.Dynamic)
            Native.Awake = true;
        WakeNeighbours(Native);
    }
}
