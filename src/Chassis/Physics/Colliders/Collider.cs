using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Chassis;

/// <summary>
/// A shape in its node's coordinates, scaled and mirrored with it. It belongs to the nearest body on its node or above;
/// without one it is immovable, but follows its node.
/// </summary>
public abstract class Collider : PhysicsComponent
{
    private const float Tolerance = 1e-4f;

    private Body? owner;
    private Carrier? ownCarrier;
    private Matrix3x2 builtWith;

    private protected Collider() { }

    public Vector2 Offset
    {
        get;
        set => Replace(ref field, value);
    }

    /// <summary>A trigger stops nothing and weighs nothing: it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Replace(ref field, value);
    }

    public PhysicsMaterial Material
    {
        get;
        set => Replace(ref field, value);
    } = PhysicsMaterial.Default;

    /// <summary>The running body that it belongs to, if any.</summary>
    public Body? Body => Body.Above(Node);

    internal List<Fixture> Fixtures { get; } = [];
    internal Vector2 Approach => (owner?.Carrier ?? ownCarrier)?.Approach ?? Vector2.Zero;

    private protected SolverBody? Holder { get; private set; }
    private protected override Stage RefreshStage => Stage.Collider;

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.LayerChanged += Rebuild;
    }

    protected override void OnDisable()
    {
        Node.LayerChanged -= Rebuild;
        base.OnDisable();
        DropOwnCarrier();
    }

    /// <summary>The convex pieces of the shape, placed in the coordinates of what holds them.</summary>
    private protected abstract IEnumerable<Shape> Shapes(Matrix3x2 placement);

    private protected virtual void OnAttached() { }

    private protected override void Refresh(Simulation simulation)
    {
        var body = Body;
        if (body is not null)
            DropOwnCarrier();
        else if (Holder == simulation.Ground && !Alike(builtWith, Node.LocalToWorld))
            ownCarrier = new Carrier(simulation, this);
        ownCarrier?.FollowNode();

        var holder = (body?.Carrier ?? ownCarrier)?.Native ?? simulation.Ground;
        var placement = holder == simulation.Ground ? Node.LocalToWorld : PlacementIn(body?.Node ?? Node);
        if (holder == Holder && Alike(builtWith, placement))
            return;

        Detach();
        (Holder, owner, builtWith) = (holder, body, placement);
        owner?.Colliders.Add(this);
        if (Math.Abs(placement.GetDeterminant()) > Tolerance * Tolerance)
            foreach (var shape in Shapes(Matrix3x2.CreateTranslation(Offset) * placement))
                AddFixture(holder, shape);
        owner?.RestoreMass();
        OnAttached();
    }

    private protected override void Detach()
    {
        foreach (var fixture in Fixtures)
        {
            if (Holder is null)
                continue;
            Carrier.WakeNeighbours(Holder, fixture);
            Holder.Remove(fixture);
        }
        Fixtures.Clear();
        owner?.Colliders.Remove(this);
        owner?.Invalidate();
        (Holder, owner) = (null, null);
    }

    private static bool Alike(Matrix3x2 a, Matrix3x2 b) =>
        (a - b) is var d && new Vector4(d.M11, d.M12, d.M21, d.M22).Length() + d.Translation.Length() < Tolerance;

    private void AddFixture(SolverBody holder, Shape shape)
    {
        shape.Density = IsTrigger || owner is null ? 0 : 1;
        var fixture = new Fixture(shape)
        {
            Tag = this,
            IsSensor = IsTrigger,
            Friction = Material.Friction,
            Restitution = Material.Bounciness,
        };
        holder.Add(fixture);
        Fixtures.Add(fixture);
    }

    /// <summary>From local poses only, so that the result is the same wherever in the world the body is.</summary>
    private Matrix3x2 PlacementIn(Node bodyNode)
    {
        var placement = Matrix3x2.Identity;
        for (var node = Node; node != bodyNode; node = node.Parent!)
        {
            placement *= Matrix3x2.CreateScale(node.LocalScale);
            placement *= Matrix3x2.CreateRotation(node.LocalRotation * Maths.DegreesToRadians);
            placement.Translation += node.LocalPosition;
        }
        return placement * Matrix3x2.CreateScale(bodyNode.Scale);
    }

    private void DropOwnCarrier()
    {
        if (ownCarrier is null)
            return;
        Detach();
        ownCarrier.Remove();
        ownCarrier = null;
    }
}
