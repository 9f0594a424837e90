namespace Chassis;

/// <summary>The bounds of a value that is drawn at random. Written as a pair, or as one number for no chance at all.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
