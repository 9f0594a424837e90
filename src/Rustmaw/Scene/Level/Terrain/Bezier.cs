namespace Korvane.Hills;

/// <summary>A cubic curve from <paramref name="P0"/> to <paramref name="P3"/>.</summary>
public readonly record struct Bezier(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3)
{
    public float Lowest => Math.Min(Math.Min(P0.Y, P1.Y), Math.Min(P2.Y, P3.Y));

    public Vector2 At(float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * P0 + 3 * rest * rest * t * P1 + 3 * rest * t * t * P2 + t * t * t * P3;
    }

    /// <summary>Both ends, and the points between that many equal steps.</summary>
    public Vector2[] Samples(int steps)
    {
        var samples = new Vector2[steps + 1];
        for (var k = 0; k <= steps; k++)
            samples[k] = At((float)k / steps);
        return samples;
    }

    public Bezier Shifted(Vector2 by) => new(P0 + by, P1 + by, P2 + by, P3 + by);

    /// <summary>Two curves that together are this one.</summary>
    public (Bezier First, Bezier Second) Split(float t)
    {
        Vector2 a = Maths.Lerp(P0, P1, t), b = Maths.Lerp(P1, P2, t), c = Maths.Lerp(P2, P3, t);
        Vector2 before = Maths.Lerp(a, b, t), after = Maths.Lerp(b, c, t), joint = Maths.Lerp(before, after, t);
        return (new Bezier(P0, a, before, joint), new Bezier(joint, after, c, P3));
    }
}
