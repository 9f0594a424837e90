namespace Rustmaw.Testing;

/// <summary>Who drives a lap, and in what.</summary>
/// <param name="Car">The id of the model.</param>
/// <param name="Strength">The row of the upgrade table from which all four stats come.</param>
public sealed record Entrant(int Car, int Strength, Temperament Temperament)
{
    public static int TopStrength => ExtensionMethods.UpgradesConstants.UpgradesInfo.Count - 1;

    /// <summary>In the model that is made for about that strength.</summary>
    public static Entrant Of(int strength, Temperament? temperament = null)
    {
        var model = ExtensionMethods.CarsConstants.CarsInfo.MinBy(car => Math.Abs(car.Engine + car.Torque - strength))!;
        return new Entrant(model.ID, strength, temperament ?? new Temperament());
    }
}
