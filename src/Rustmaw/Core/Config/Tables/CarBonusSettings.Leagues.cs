/*
 * Turns the player's rank into league entry prices. The fields hold the numbers, GetBands gathers
 * them into rows, and GetLigsPrices picks the row that holds the current rank. The rows are built
 * on each call, so a changed field counts from the next call on.
 */
namespace Rustmaw;

public sealed partial class CarBonusSettings
{
    /// <summary>
    /// Both ends of a band belong to it, so each start follows the previous end by one; a gap would
    /// leave its ranks without prices.
    /// </summary>
    public int Lig1Start = 1, Lig1Fin = 3;
    public int Lig1MoneyPrice1 = 50, Lig1MoneyPrice2 = 100, Lig1MoneyPrice3 = 250, Lig1MoneyPrice4 = 500;
    public int Lig2Start = 4, Lig2Fin = 6;
    public int Lig2MoneyPrice1 = 100, Lig2MoneyPrice2 = 200, Lig2MoneyPrice3 = 500, Lig2MoneyPrice4 = 1000;
    public int Lig3Start = 7, Lig3Fin = 10;
    public int Lig3MoneyPrice1 = 200, Lig3MoneyPrice2 = 400, Lig3MoneyPrice3 = 1000, Lig3MoneyPrice4 = 2000;
    public int Lig4Start = 11, Lig4Fin = 12;
    public int Lig4MoneyPrice1 = 300, Lig4MoneyPrice2 = 600, Lig4MoneyPrice3 = 1500, Lig4MoneyPrice4 = 3000;
    public int Lig5Start = 13, Lig5Fin = 999;
    public int Lig5MoneyPrice1 = 400, Lig5MoneyPrice2 = 800, Lig5MoneyPrice3 = 2000, Lig5MoneyPrice4 = 4000;

    /// <summary>The five bands of ranks with their entry prices. The last has no upper bound.</summary>
    public (int Start, int Fin, List<int> Prices)[] GetBands() =>
    [
        (Lig1Start, Lig1Fin, [Lig1MoneyPrice1, Lig1MoneyPrice2, Lig1MoneyPrice3, Lig1MoneyPrice4]),
        (Lig2Start, Lig2Fin, [Lig2MoneyPrice1, Lig2MoneyPrice2, Lig2MoneyPrice3, Lig2MoneyPrice4]),
        (Lig3Start, Lig3Fin, [Lig3MoneyPrice1, Lig3MoneyPrice2, Lig3MoneyPrice3, Lig3MoneyPrice4]),
        (Lig4Start, Lig4Fin, [Lig4MoneyPrice1, Lig4MoneyPrice2, Lig4MoneyPrice3, Lig4MoneyPrice4]),
        (Lig5Start, int.MaxValue, [Lig5MoneyPrice1, Lig5MoneyPrice2, Lig5MoneyPrice3, Lig5MoneyPrice4]),
    ];

    /// <summary>The entry prices of the four leagues at the player's rank; none for a rank outside every band.</summary>
    public List<int> GetLigsPrices()
    {
        var level = ProgressManager.game.level;
        // The first band that fits wins: rank 5 lies in 4 to 6 and gives 100, 200, 500, 1000 by
        // default. With no match, as at rank 0, Find returns a default tuple whose Prices is null,
        // hence the empty list.
        return Array.Find(GetBands(), band => band.Start <= level && level <= band.Fin).Prices ?? [];
    }
}
