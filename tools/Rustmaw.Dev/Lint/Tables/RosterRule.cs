/*
 * Checks that each bot in the roster drives a car whose name stands, letter for letter, in the
 * cars table.
 */
namespace Rustmaw.Dev;

internal sealed class RosterRule() : TableRule<AIsInfoScript>("_AIsInfo")
{
    protected override IEnumerable<(bool, string)> Rules(AIsInfoScript table) => table.AIsInfo.Select(bot =>
        (ReadCars().Exists(car => car.Name == bot.CarName), $"{bot.AIName}: there is no car \"{bot.CarName}\""));
}
