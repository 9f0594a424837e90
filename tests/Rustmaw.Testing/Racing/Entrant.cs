namespace Rustmaw.Testing;

/// <summary>Who drives a lap, and in what.</summary>
/// <param name="Car">The id of the model.</param>
/// <param name="Strength">The row of the upgrade table from which all four stats come.</param>
public sealed record Entrant(int Car, int Strength, Temperament Temperament)
{
    public static int TopStrength => ExtensionMethods.UpgradesConstants.UpgradesInfo.Count - 1;

    /// <summary>
    /// The driver whose lap is recorded for a bot rank: stronger and bolder with each rank, and each with a line, flips and
    /// nitro of its own, so that no two bots move as one.
    /// </summary>
    public static Entrant OfRank(int rank)
    {
        var share = rank / (float)ExtensionMethods.MaxBotRank;
        return Of((int)MathF.Round(share * TopStrength), new Temperament
        {
            Flips = rank % 3 == 1 ? Flips.Front : Flips.Back,
            Nitro = 0.2f + 0.8f * share,
            Rhythm = 3 + rank % 4,
            Lean = (rank % 5 - 2) * 3,
            Caution = 0.1f + 0.05f * (rank % 3),
        });
    }

    /// <summary>In the model that is made for about that strength.</summary>
    public static Entrant Of(int strength, Temperament? temperament = null)
    {
        var model = ExtensionMethods.CarsConstants.CarsInfo.MinBy(car => Math.Abs(car.Engine + car.Torque - strength))!;
        return new Entrant(model.ID, strength, temperament ?? new Temperament());
    }
}
