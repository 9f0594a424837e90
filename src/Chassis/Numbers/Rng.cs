namespace Chassis;

/// <summary>The world's random source. Nothing else may be random, or a seed no longer repeats a game.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>Never <paramref name="max"/>, except that equal bounds give that value.</summary>
    public static int Range(int min, int max) =>
        min <= max ? World.Current.Random.Next(min, max) : min - World.Current.Random.Next(min - max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
