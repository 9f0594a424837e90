/*
 * Checks the upgrade levels against the cars that use them. Rules looks at the rows first, then at
 * the coefficient of each car, and last at the levels and the price that the cars can reach. A
 * row's position is the level that it describes, which the later tests depend on.
 */
namespace Rustmaw.Dev;

internal sealed class UpgradesRule() : TableRule<UpgradesPointsScript>("_UpgradesInfo")
{
    /// <summary>
    /// The levels run from 0 to 20, and the top one is the last that a car may reach.
    /// </summary>
    private const int Levels = 21;

    /// <summary>Energy cells take any stat to this many bought levels, whatever its maximum.</summary>
    private const int CellLevels = 9;

    /// <summary>A new player's rubies, from which the tutorial buys the first engine level.</summary>
    private const int StartRubies = 150;

    protected override IEnumerable<(bool, string)> Rules(UpgradesPointsScript table)
    {
        var (rows, cars) = (table.UpgradesInfo, ReadCars());
        // One reader for each stat, so that a single test covers all four columns.
        Func<UpgradeInfo, int>[] values =
            [row => row.EngineValue, row => row.TurboValue, row => row.RotationValue, row => row.TorqueValue];
        yield return (Counts(rows.Select(row => row.ID), 0, Levels),
            $"there must be {Levels} levels, each with its position as ID");
        // The 0 in front means that level 0 must already have a value above 0 in each stat.
        yield return (values.All(value => Rises([0, .. rows.Select(value)])), "every level must gain in every stat");
        // Level 0 is skipped because it comes with no purchase before it.
        yield return (rows.Skip(1).All(row => row is { EnginePrice: > 0, TurboPrice: > 0, RotationPrice: > 0, TorquePrice: > 0 }),
            "every level above 0 needs its four prices");
        yield return (table.Coeficient.Count == cars.Count && table.Coeficient.All(factor => factor > 0),
            "each car needs a Coeficient above 0");
        // Base is the level that the car starts from, and the larger of its own maximum and
        // CellLevels is added. With 21 rows, a base of 11 and a maximum of 5 reach level 20 and
        // pass; a base of 12 reaches 21 and fails.
        foreach (var car in cars)
            yield return (Stats(car).All(stat => stat.Base >= 0 && stat.Base + Math.Max(stat.Max, CellLevels) < rows.Count),
                $"car {car.ID} can reach a level that has no row");
        // Coefficients go with cars by position. A factor of 2 on a price of 75 makes 150 and just
        // passes. This test indexes the lists directly, so it comes after those that check their
        // lengths.
        yield return (table.Coeficient[0] * rows[cars[0].Engine + 1].EnginePrice <= StartRubies,
            $"the first car's first engine level may cost at most {StartRubies} rubies");
    }

    private static (int Base, int Max)[] Stats(CarInfo car) =>
        [(car.Engine, car.MaxEngine), (car.Turbo, car.MaxTurbo), (car.Rotation, car.MaxRotation), (car.Torque, car.MaxTorque)];
}
