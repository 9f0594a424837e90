/*
 * Checks the cars table as a whole and then car by car. Rules covers what concerns several cars,
 * such as numbering and unique names, and takes in the result of RulesOf for each car, with the
 * car's ID put before the text. The constants and the customization items come from tables of
 * their own, so a change there can break a rule here.
 */
namespace Rustmaw.Dev;

internal sealed class CarsRule() : TableRule<CarsInfoScript>("_CarsInfo")
{
    private const int CarCount = 20;
    /// <summary>
    /// A price of 300 passes and 250 does not. Zero is a multiple too, which is why the rule also
    /// asks for more than 0.
    /// </summary>
    private const int PriceStep = 100;
    private const int StatScale = 10;

    // The garage finds the first car and the three that are earned by their places in the carousel.
    private static readonly (int Car, int Card)[] FixedCards = [(0, 0), (18, 3), (17, 7), (19, 11)];

    protected override IEnumerable<(bool, string)> Rules(CarsInfoScript table)
    {
        // IDs are compared in the table's order, so each must equal its position, while IDScrol is
        // sorted first and may come in any order. In a table too short for a fixed card, the
        // missing car gives null, which fails the rule instead of throwing.
        var cars = table.CarsInfo;
        var constants = Read<CarBonusSettings>("_GameConstants");
        var items = Read<CustomizationInfoScript>("_CustomizationInfo");
        return
        [
            (Counts(cars.Select(car => car.ID), 0, CarCount), $"there must be {CarCount} cars, each with its position as ID"),
            (Counts(cars.Select(car => car.IDScrol).Order(), 0, cars.Count), "IDScrol must number the cards from 0, each once"),
            .. FixedCards.Select(place => (
                cars.ElementAtOrDefault(place.Car)?.IDScrol == place.Card, $"car {place.Car} must have IDScrol {place.Card}")),
            (cars.DistinctBy(car => car.Name).Count() == cars.Count, "no two cars may share a Name"),
            (cars.DistinctBy(car => car.Prefab).Count() == cars.Count, "no two cars may share a Prefab"),
            .. cars.SelectMany(car => RulesOf(car, constants, items).Select(rule => (rule.Holds, $"car {car.ID}: {rule.Rule}"))),
            .. Translated(cars.Select(car => car.Name)),
        ];
    }

    /// <summary>
    /// Level and RatingPower follow from the ID: car 0 needs Level 1 and a RatingPower of at most
    /// 2, car 5 needs Level 6 and at most 5. The slots of a look must stand in the order of their
    /// types, as they are not sorted before counting.
    /// </summary>
    private static (bool Holds, string Rule)[] RulesOf(CarInfo car, CarBonusSettings constants, CustomizationInfoScript items) =>
    [
        (car.Level == car.ID + 1, "Level must be ID + 1"),
        (car.Prefab is not null, "it needs a Prefab"),
        (car.Price > 0 && car.Price % PriceStep == 0, $"Price must be a multiple of {PriceStep}: the garage cuts it to one"),
        (new[] { car.MaxEngine, car.MaxTurbo, car.MaxRotation, car.MaxTorque }.All(max => max is > 0 and <= StatScale),
            $"the maxima must lie from 1 to {StatScale}"),
        (car.Power >= constants.MinCarPower && car.Power <= constants.MaxCarPower,
            "Power must lie from MinCarPower to MaxCarPower"),
        (car.RatingPower <= Math.Max(car.ID, 2), "RatingPower must be at most its ID, or 2"),
        (Counts(car.Customization.Select(slot => slot.type), 0, items.Types.Count), "its look needs one item of each type"),
        (car.Customization.All(slot => items.GetCustomization(slot.type, slot.num).IsSold),
            "its look may only use items that rubies can buy"),
    ];
}
