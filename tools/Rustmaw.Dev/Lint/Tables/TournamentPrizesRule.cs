/*
 * Checks the prizes of the tournament's leaderboard, one row for each place on the board.
 */
namespace Rustmaw.Dev;

internal sealed class TournamentPrizesRule() : TableRule<LeaderbordRewardsConfig>("_LeaderbordDailyRewards")
{
    private const int BoardRows = 50;

    /// <summary>
    /// The last test compares two truths, so exactly one must hold: 5 tokens with a multiplier of 0
    /// passes, while both above 0 or neither fails.
    /// </summary>
    protected override IEnumerable<(bool, string)> Rules(LeaderbordRewardsConfig table) =>
    [
        (table.Places.Count == BoardRows, $"each of the board's {BoardRows} places needs a row"),
        (table.Places is [{ Tokens: > 0 }, ..], "the first place must win tokens"),
        (table.Places.All(place => place.Tokens > 0 != place.RubyMultiplier > 0), "a place wins either tokens or rubies"),
    ];
}
