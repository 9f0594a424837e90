namespace Rustmaw.Sound;

/// <summary>Chance, seeded by the sound's name so that it comes out the same alone or among the others.</summary>
internal static class Dice
{
    [ThreadStatic]
    private static Random? random;

    // Not GetHashCode: that differs from run to run.
    public static void Seed(string name) => random = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static double Between(double low, double high) =>
        double.Lerp(low, high, (random ?? throw new InvalidOperationException("The dice are not seeded.")).NextDouble());

    public static T Pick<T>(T[] choices) => choices[(int)Between(0, choices.Length)];
}
