using nkast.Aether.Physics2D.Dynamics;

namespace Chassis;

/// <summary>Finds the nearest hit along a line. It keeps the search in fields so that a cast needs no closure.</summary>
internal sealed class LineCaster(SolverWorld solver)
{
    private const float IgnoreFixture = -1;

    private RayCastReportFixtureDelegate? report;
    private LayerMask mask;
    private float length;
    private CastHit? nearest;

    public CastHit? Cast(Vector2 from, Vector2 to, LayerMask layers)
    {
        (mask, length, nearest) = (layers, Vector2.Distance(from, to), null);
        if (length > 0)
            solver.RayCast(report ??= Report, from.ToSolver(), to.ToSolver());
        return nearest;
    }

    private float Report(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        var collider = fixture.Collider();
        if (collider.IsTrigger || !mask.Contains(collider.Layer))
            return IgnoreFixture;
        nearest = new CastHit(collider, point.ToVector(), normal.ToVector(), fraction * length);
        return fraction;
    }
}
