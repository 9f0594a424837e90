namespace Rustmaw.Sound;

/// <summary>Things struck. Each peaks at 1.</summary>
internal static class Hits
{
    // The modes of each body, as multiples of its lowest.
    private static readonly double[] PlateModes = [1, 1.59, 2.14, 2.65, 3.16, 4.06, 4.83, 5.72, 6.9, 8.3, 10.1, 12.4];
    private static readonly double[] PipeModes = [1, 2.76, 5.4, 8.93];
    private static readonly double[] PlankModes = [1, 1.72, 2.57, 3.9, 5.3];
    private static readonly double[] ShardModes = [1, 1.47, 2.32, 3.1];

    /// <summary>The weight of a blow. Saturated, so that small speakers hear it too.</summary>
    public static Signal Thump(double pitch, double seconds) => Sine(seconds, Glide(pitch * 3, pitch, 0.04)).Struck().Drive(2);

    /// <summary>The first instant of a blow.</summary>
    public static Signal Snap(double pitch, double seconds) => Noise(seconds).BandPass(pitch, 0.9).Struck(0.0004).Unit();

    public static Signal Plate(double pitch, double seconds) => Ring(PlateModes, pitch, seconds, damping: 0.45);

    public static Signal Pipe(double pitch, double seconds) => Ring(PipeModes, pitch, seconds, damping: 0.7);

    public static Signal Wood(double pitch, double seconds = 0.12) =>
        (Ring(PlankModes, pitch, seconds, damping: 0.8) + Snap(pitch * 3, seconds / 3) * 0.6).Unit();

    public static Signal Shard() => Ring(ShardModes, Dice.Between(2200, 5600), Dice.Between(0.06, 0.25), damping: 0.5);

    public static Signal Bolt() => Pipe(Dice.Between(900, 2900), Dice.Between(0.06, 0.2));

    public static Signal Scrap() => Plate(Dice.Between(280, 1100), Dice.Between(0.1, 0.3));

    public static Signal Splinter() => Wood(Dice.Between(330, 1300), Dice.Between(0.04, 0.11));

    public static Signal Stone() =>
        (Snap(Dice.Between(500, 2200), 0.06).LowPass(3500) + Wood(Dice.Between(150, 520), 0.04) * 0.6).Unit();

    public static Signal Coin() => Run("B6 E7", 0.03, pitch => Pipe(pitch * Dice.Between(0.85, 1.2), 0.2));

    /// <summary>A tuned bell with a glassy strike.</summary>
    public static Signal Chime(double pitch, double seconds) =>
        (Fm(seconds, pitch, 2, Glide(1.2, 0.05, seconds / 2)).Struck()
        + Sine(seconds, pitch * 1.004).Struck() * 0.4
        + Pipe(pitch, seconds / 3) * 0.5).Unit();

    /// <summary>Glitter on the pentatonic scale of E, the key of both themes.</summary>
    public static Signal Sparkle(double seconds) =>
        Debris(seconds, (int)(seconds * 22), () => Chime(Pitch.Hertz(Dice.Pick(["E6", "F#6", "A6", "B6", "E7", "B7"])), 0.3));

    /// <summary>A catch that drops in and seats.</summary>
    public static Signal Latch(double pitch) =>
        (Plate(pitch * 1.5, 0.05) * 0.5
        + (Plate(pitch, 0.14) + Snap(2600, 0.02) * 0.6 + Thump(120, 0.09) * 0.6).At(0.035)).Unit();

    /// <summary>Something heavy and iron coming to a stop.</summary>
    public static Signal Slam(double pitch, double seconds) =>
        (Thump(55, seconds * 0.6) * 0.8 + Plate(pitch, seconds) + Snap(1500, 0.1) * 0.8).Drive(2);

    /// <summary>Sheet metal folding up.</summary>
    public static Signal Crumple(double pitch, double seconds) =>
        (Debris(seconds, 26, () => Plate(pitch * Dice.Between(0.7, 2.4), 0.09))
        + Snap(pitch * 4, seconds * 1.3).Shape(Wander(90, 0.9)) * 0.6).Drive(3.5).LowPass(7000);

    private static Signal Ring(double[] modes, double pitch, double seconds, double damping)
    {
        // Only the lowest mode keeps its exact pitch: no two pieces of scrap are alike.
        var partials = modes
            .Select((mode, i) => i == 0 ? mode : mode * Dice.Between(0.97, 1.03))
            .Where(mode => mode * pitch < 14000)
            .Select(mode => Sine(seconds / Math.Pow(mode, damping), pitch * mode).Struck(0.0004)
                * (Dice.Between(0.6, 1) * Dice.Pick([-1, 1]) / Math.Sqrt(mode)));
        return (Signal.Mix(partials).Unit() + Snap(Math.Min(pitch * 5, 6000), 0.012) * 0.35).Unit();
    }
}
