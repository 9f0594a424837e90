namespace Rustmaw.Testing;

/// <summary>Who drives a lap, and in what.</summary>
/// <param name="Car">The id of the model.</param>
/// <param name="Strength">The row of the upgrade table from which all four stats come.</param>
public sealed record Entrant(int Car, int Strength, Temperament Temperament)
{
    /// <summary>That of the online ranks' bots.</summary>
    public const float LeastNitro = 0.5f;

    public static int TopStrength => ExtensionMethods.UpgradesConstants.UpgradesInfo.Count - 1;

    /// <summary>
    /// The driver whose lap is recorded for a bot rank: stronger and bolder with each rank, and each with a line, flips and
    /// nitro of its own, so that no two bots move as one.
    /// </summary>
    /// <param name="style">Another way of driving at the same strength, for a rank whose first lap came out too slow.</param>
    /// <param name="leastNitro">
    /// The share of nitro below which no rank goes. Nitro counts for more than the engine: with less than about half, a weak
    /// car falls far behind anyone who holds the key down.
    /// </param>
    public static Entrant OfRank(int rank, int style = 0, float leastNitro = LeastNitro)
    {
        var (share, way) = (rank / (float)ExtensionMethods.MaxBotRank, rank + 7 * style);
        return Of((int)MathF.Round(share * TopStrength), new Temperament
        {
            Flips = way % 3 == 1 ? Flips.Front : Flips.Back,
            Nitro = Math.Max(leastNitro, 0.2f + 0.8f * share),
            Rhythm = 3 + way % 4,
            Lean = (way % 5 - 2) * 3,
            Caution = 0.1f + 0.05f * (way % 3),
        });
    }

    /// <summary>In the model that is made for about that strength.</summary>
    public static Entrant Of(int strength, Temperament? temperament = null)
    {
        var model = ExtensionMethods.CarsConstants.CarsInfo.MinBy(car => Math.Abs(car.Engine + car.Torque - strength))!;
        return new Entrant(model.ID, strength, temperament ?? new Temperament());
    }
}
