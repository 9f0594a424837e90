/*
 * Checks that the skins table has a row for each car and the same number of skins in each row.
 */
namespace Rustmaw.Dev;

internal sealed class SkinsRule() : TableRule<SkinsConfigScript>("_SkinsConfig")
{
    private const int SkinsPerCar = 3;

    /// <summary>
    /// Counts compares order as well as number, so a row's position equals its CarId, and the skins
    /// of a car must be 0, 1, 2 in that order.
    /// </summary>
    protected override IEnumerable<(bool, string)> Rules(SkinsConfigScript table) =>
    [
        (Counts(table.Cars.Select(car => car.CarId), 0, ReadCars().Count), "every car needs a row, in the order of their ids"),
        .. table.Cars.Select(car => (
            Counts(car.Skins.Select(skin => skin.Index), 0, SkinsPerCar),
            $"car {car.CarId} needs {SkinsPerCar} skins, numbered from 0")),
    ];
}
