namespace Rustmaw;

/// <summary>
/// A line from left to right through the points of a track file. A point is [x, y], [x, y, slope] or, for a sharp corner,
/// [x, y, slope before, slope after], with slopes in degrees.
/// </summary>
public sealed class Profile
{
    private const float StepLength = 1.25f;
    private const float SteepestSlope = 88;

    /// <exception cref="FormatException">The points make no line.</exception>
    public Profile(IReadOnlyList<float[]> points)
    {
        if (points.Count < 2)
            throw new FormatException("a line needs two points or more");
        for (var i = 0; i < points.Count; i++)
            if (ProblemOf(points[i], i == 0 ? float.NegativeInfinity : points[i - 1][0]) is { } problem)
                throw new FormatException($"the point [{string.Join(", ", points[i])}] {problem}");

        Curves = [.. Enumerable.Range(0, points.Count - 1).Select(i => CurveAfter(points, i))];
    }

    public Profile(IEnumerable<Bezier> curves) => Curves = [.. curves];

    public IReadOnlyList<Bezier> Curves { get; }
    public Vector2 First => Curves[0].P0;
    public Vector2 Last => Curves[^1].P3;

    /// <summary>Enough steps for a wheel to roll over the curve smoothly.</summary>
    public static int StepsOf(Bezier curve) => Math.Max(2, (int)MathF.Ceiling(Vector2.Distance(curve.P0, curve.P3) / StepLength));

    /// <summary>Beyond its ends the line stays level.</summary>
    public float HeightAt(float x)
    {
        // The control points are evenly spaced along x, so the curve's parameter grows in step with x.
        var curve = Curves.FirstOrDefault(curve => x <= curve.P3.X, Curves[^1]);
        return curve.At(Maths.InverseLerp(curve.P0.X, curve.P3.X, x)).Y;
    }

    public Vector2 PointAt(float x) => new(x, HeightAt(x));

    /// <summary>The angle at which a thing of that width lies on the line.</summary>
    public float SlopeAt(float x, float width = 1) => (PointAt(x + width / 2) - PointAt(x - width / 2)).Angle();

    public Vector2[] Samples() => [First, .. Curves.SelectMany(curve => curve.Samples(StepsOf(curve)).Skip(1))];

    private static string? ProblemOf(float[] point, float previousX) =>
        point.Length is < 2 or > 4 ? "does not have two to four numbers"
        : point[0] <= previousX ? "is not to the right of the one before"
        : point.Skip(2).Any(slope => Math.Abs(slope) > SteepestSlope) ? $"has a slope beyond {SteepestSlope} degrees"
        : null;

    private static Bezier CurveAfter(IReadOnlyList<float[]> points, int i)
    {
        Vector2 from = new(points[i]), to = new(points[i + 1]);
        var reach = (to.X - from.X) / 3;
        var leaving = new Vector2(1, Gradient(points, i, ^1));
        var arriving = new Vector2(1, Gradient(points, i + 1, 2));
        return new Bezier(from, from + leaving * reach, to - arriving * reach, to);
    }

    /// <summary>Where no slope is given, a crest or a dip is level, and the line overshoots no point.</summary>
    private static float Gradient(IReadOnlyList<float[]> points, int i, Index slope)
    {
        if (points[i].Length > 2)
            return MathF.Tan(points[i][slope] * Maths.DegreesToRadians);
        if (i == 0 || i == points.Count - 1)
            return 0;

        var (before, after) = (Chord(points[i - 1], points[i]), Chord(points[i], points[i + 1]));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);

        static float Chord(float[] from, float[] to) => (to[1] - from[1]) / (to[0] - from[0]);
    }
}
