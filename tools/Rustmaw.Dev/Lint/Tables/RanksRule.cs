/*
 * Checks the ranks table: how many ranks there are, the share of experience for each finishing
 * place, and what each rank costs.
 */
namespace Rustmaw.Dev;

internal sealed class RanksRule() : TableRule<ExpInfoScript>("_RanksInfo")
{
    private const int TopRank = 17;
    private const int Places = 4;

    /// <summary>
    /// Ranks count from 0, so a MaxRank of 17 means 18 rows, in order. The limit on Exp is strict:
    /// with an ExpWin of 50, a rank needs at least 101, since a doubled win brings 100.
    /// </summary>
    protected override IEnumerable<(bool, string)> Rules(ExpInfoScript table) =>
    [
        (table.MaxRank == TopRank, $"MaxRank must be {TopRank}"),
        (Counts(table.RanksInfo.Select(rank => rank.Num), 0, table.MaxRank + 1), "Num must count from 0 to MaxRank"),
        (Counts(table.ExpWin.Select(share => share.Place), 1, Places), $"ExpWin needs the places 1 to {Places}"),
        (table.ExpWin.All(share => share.Percent is > 0 and <= 100), "each place must earn from 1 to 100 percent"),

        // A race can gain only one rank.
        .. table.RanksInfo.Select(rank =>
            (rank.ExpWin > 0 && rank.Exp > 2 * rank.ExpWin, $"rank {rank.Num}: Exp must be above a doubled win")),
    ];
}
