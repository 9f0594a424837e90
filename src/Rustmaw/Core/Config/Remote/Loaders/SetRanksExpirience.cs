/*
 * Pairs rows with ranks by number and overwrites both experience values; a rank without a row
 * keeps its own.
 */
namespace Rustmaw;

/// <summary>The experience that each rank asks for and pays.</summary>
public sealed class SetRanksExpirience() : ConfigLoader(27)
{
    protected override void Apply(RemoteRow document) => Merge(
        ExtensionMethods.ExpInfo.RanksInfo,
        document.Rows("RanksInfo").ConvertAll(row => new Ranks(row.Int("Rank"), row.Int("Experience"), row.Int("ExpWinRace"))),
        (rank, row) => rank.Num == row.Rank,
        (rank, row) => (rank.Exp, rank.ExpWin) = (row.Expirience, row.ExpirienceWinRace));

    /// <summary>
    /// All three are integers, so the compiler would not notice arguments swapped where Apply
    /// builds this.
    /// </summary>
    private sealed record Ranks(int Rank, int Expirience, int ExpirienceWinRace);
}
