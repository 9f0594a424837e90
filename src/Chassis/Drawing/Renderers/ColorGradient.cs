namespace Chassis;

/// <summary>A colour from 0 to 1, through keys in ascending order. Before the first key and after the last it stays.</summary>
public sealed class ColorGradient(params (float At, Color Color)[] keys) : IShared
{
    public static ColorGradient Between(Color from, Color to) => new((0, from), (1, to));

    /// <summary>White that is fully there between the two points, and fades toward both ends.</summary>
    public static ColorGradient Fade(float inUntil, float outFrom) =>
        new((0, Color.White with { A = 0 }), (inUntil, Color.White), (outFrom, Color.White), (1, Color.White with { A = 0 }));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
            if (at < keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
        return keys[^1].Color;
    }
}
