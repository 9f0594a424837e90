using nkast.Aether.Physics2D.Collision.Shapes;

namespace Chassis;

/// <summary>A line through points, solid from both sides. Lines whose ends meet make one smooth surface.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>Points closer than this are one.</summary>
    private const float Weld = 0.02f;

    /// <summary>To change the shape, set a new list.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Replace(ref field, value.ToArray());
    } = [];

    // Separate edges that know their neighbours: the library's chain shape keeps scratch data in statics, which worlds
    // on different threads would share.
    private protected override IEnumerable<Shape> Shapes(Matrix3x2 placement)
    {
        var points = new List<SolverVector>();
        foreach (var point in Points.Select(point => Vector2.Transform(point, placement).ToSolver()))
            if (points.Count == 0 || !Meet(points[^1], point))
                points.Add(point);

        for (var i = 0; i + 1 < points.Count; i++)
        {
            var edge = new EdgeShape(points[i], points[i + 1]);
            if (i > 0)
                new End(edge, IsStart: true).LeadTo(points[i - 1]);
            if (i + 2 < points.Count)
                new End(edge, IsStart: false).LeadTo(points[i + 2]);
            yield return edge;
        }
    }

    private protected override void OnAttached()
    {
        if (Fixtures.Count == 0)
            return;
        Simulation?.Chains.Add(this);
        SetJoins(joined: true);
    }

    private protected override void Detach()
    {
        if (Simulation?.Chains.Remove(this) ?? false)
            SetJoins(joined: false);
        base.Detach();
    }

    private static bool Meet(SolverVector a, SolverVector b) => (a - b).LengthSquared() < Weld * Weld;

    private End EndAt(bool start) => new((EdgeShape)Fixtures[start ? 0 : ^1].Shape, start);

    private void SetJoins(bool joined)
    {
        foreach (var other in Simulation!.Chains)
        {
            if (other.Holder != Holder || other.IsTrigger != IsTrigger || other.Layer != Layer)
                continue;
            foreach (var mine in (ReadOnlySpan<End>)[EndAt(true), EndAt(false)])
                foreach (var theirs in (ReadOnlySpan<End>)[other.EndAt(true), other.EndAt(false)])
                    if (mine != theirs && Meet(mine.Tip, theirs.Tip))
                    {
                        mine.LeadTo(joined ? theirs.Inner : null);
                        theirs.LeadTo(joined ? mine.Inner : null);
                    }
        }
    }

    private readonly record struct End(EdgeShape Edge, bool IsStart)
    {
        public SolverVector Tip => IsStart ? Edge.Vertex1 : Edge.Vertex2;
        public SolverVector Inner => IsStart ? Edge.Vertex2 : Edge.Vertex1;

        /// <summary>Tells the edge where the surface goes on, so that nothing catches on its tip.</summary>
        public void LeadTo(SolverVector? next)
        {
            if (IsStart)
                (Edge.HasVertex0, Edge.Vertex0) = (next is not null, next ?? default);
            else
                (Edge.HasVertex3, Edge.Vertex3) = (next is not null, next ?? default);
        }
    }
}
