/*
 * Checks that the prize of each single-player pack names the same car in its two fields.
 */
namespace Rustmaw.Dev;

internal sealed class SinglePlayerRule() : TableRule<SinglePlayerInfoScript>("_SinglePlayerInfo")
{
    /// <summary>
    /// The index is a position in the list of cars, not an ID. One outside the list gives null
    /// instead of throwing, and so fails for any pack that names a prize.
    /// </summary>
    protected override IEnumerable<(bool, string)> Rules(SinglePlayerInfoScript table) =>
        table.EtapsInfo.SelectMany(stage => stage.Packs).Select(pack => (
            ReadCars().ElementAtOrDefault(pack.carcprizeIndex)?.Name == pack.CarPrize,
            $"{pack.PackName}: CarPrize must be the name of the car at carcprizeIndex"));
}
