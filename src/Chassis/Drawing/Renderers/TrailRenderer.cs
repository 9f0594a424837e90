using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>A band that starts at the node and runs back along the way it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Newest first. The first point rides on the node.
    private readonly List<Vector2> points = [];
    private readonly List<double> times = [];

    /// <summary>How many seconds of the way it shows.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the node moves before another point is left behind.</summary>
    public float Spacing { get; set; } = 0.2f;

    protected internal override Matrix3x2 LocalToWorld => Matrix3x2.Identity;

    private protected override ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(points);

    /// <summary>Forgets the way, as after a jump to another place.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        var now = World.Clock.Elapsed;
        if (points.Count == 0 || points[0] != Node.Position)
            Record(now);
        CutBefore(now - Lifetime);
    }

    private void Record(double now)
    {
        if (points.Count < 2 || Vector2.Distance(points[0], points[1]) >= Spacing)
        {
            points.Insert(0, default);
            times.Insert(0, default);
        }
        (points[0], times[0]) = (Node.Position, now);
    }

    private void CutBefore(double oldest)
    {
        while (times.Count > 1 && times[^2] <= oldest)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }

        // The tail slides along its last stretch instead of losing it all at once.
        if (times.Count > 1 && times[^1] < oldest)
        {
            points[^1] = Maths.Lerp(points[^1], points[^2], (float)((oldest - times[^1]) / (times[^2] - times[^1])));
            times[^1] = oldest;
        }
    }
}
