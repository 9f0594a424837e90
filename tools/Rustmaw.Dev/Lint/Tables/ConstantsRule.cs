/*
 * Holds the game's constants table to what the game takes for granted, in three groups: leagues,
 * bosses and the rest. Check of the base class loads the table and calls Rules, which joins the
 * lists of the three groups into one. Each entry pairs a test that has already been worked out
 * with the message to report if it came out false, so the helpers are plain functions of the table
 * and share no state.
 */
namespace Rustmaw.Dev;

internal sealed class ConstantsRule() : TableRule<CarBonusSettings>("_GameConstants")
{
    private const int BossStages = 3;
    private const int FirstBossRank = 3;

    // Lobby bots get cars of twice the room's power, which is about the player's rank.
    private const int PowerSpan = 40;
    private const int PowerLeeway = 4;

    protected override IEnumerable<(bool, string)> Rules(CarBonusSettings table) =>
        [.. LeagueRules(table), .. BossRules(table), .. OtherRules(table)];

    private static (bool, string)[] LeagueRules(CarBonusSettings table)
    {
        // Bands are taken in table order. Zipping the list with itself less its first band pairs
        // each band with the next, so 1 to 4 followed by 5 to 9 passes because 5 is 4 + 1, while a
        // start at 4 or 6 fails. The 0 put before a band's prices makes the first price obey the
        // same strict rise: 100, 200 passes, but 0, 200 and 100, 100 fail.
        var bands = table.GetBands();
        return
        [
            (bands[0].Start == 1 && bands.All(band => band.Start <= band.Fin)
                && bands.Zip(bands[1..]).All(pair => pair.Second.Start == pair.First.Fin + 1),
                "the league bands must follow each other without a gap from rank 1"),
            (bands.All(band => Rises([0, .. band.Prices])), "each band's prices must rise, from above 0"),
        ];
    }

    /// <summary>
    /// NeedFightBossForCar must equal BossStages exactly, while the three opening ranks must rise
    /// strictly from FirstBossRank: 3, 5, 8 passes and 3, 3, 8 does not. The reward patterns pin
    /// zeros as well as amounts, so giving the third boss a prize fails here until the rule is
    /// changed with it.
    /// </summary>
    private static (bool, string)[] BossRules(CarBonusSettings table) =>
    [
        (table.NeedFightBossForCar == BossStages, $"NeedFightBossForCar must be {BossStages}: no more wins are ever counted"),
        (table.startPart1BossLvl >= FirstBossRank
            && Rises([table.startPart1BossLvl, table.startPart2BossLvl, table.startPart3BossLvl]),
            $"the boss stages must open at rising ranks, from {FirstBossRank} on"),
        (new[] { table.BossAiLvl1, table.BossAiLvl2, table.BossAiLvl3 }
            .All(rank => rank is >= 0 and <= ExtensionMethods.MaxBotRank),
            $"BossAiLvl1 to BossAiLvl3 must lie from 0 to {ExtensionMethods.MaxBotRank}"),
        (table is { rewardBossState1Ruby: > 0, rewardBossState1Token: 0, rewardBossState2Ruby: > 0, rewardBossState2Token: > 0 }
            and { rewardBossState3Ruby: 0, rewardBossState3Token: 0 },
            "the bosses pay rubies, then rubies and tokens, then neither"),
    ];

    /// <summary>
    /// PowerLeeway serves both ends of the power range: the minimum must be above 0 and at most 4,
    /// and the maximum must lie from 36 to 44, within 4 of PowerSpan.
    /// </summary>
    private static (bool, string)[] OtherRules(CarBonusSettings table) =>
    [
        (table.RefreshTimeHour > 0 && double.IsInteger(table.RefreshTimeHour), "RefreshTimeHour must be whole and above 0"),
        (table.SubscriptionInterval_MinNum < table.SubscriptionInterval_MaxNum, "the subscription interval must not be empty"),
        (table.MinCarPower is > 0 and <= PowerLeeway && Math.Abs(table.MaxCarPower - PowerSpan) <= PowerLeeway,
            $"MinCarPower and MaxCarPower must span about 1 to {PowerSpan}"),
        (table is { FriendMaxCount: > 0, SendingRate: > 0, FlipAngle: > 0, NeedVideoForCar: > 0, LimitedOffer_Car_Time: > 0 },
            "FriendMaxCount, SendingRate, FlipAngle, NeedVideoForCar and LimitedOffer_Car_Time must be above 0"),
        (Links(table).All(link => link.StartsWith("https://example.com/", StringComparison.Ordinal)),
            "links must point to example.com"),
    ];

    private static string[] Links(CarBonusSettings table) =>
        [table.AppStoreUri, table.GooglePlayUri, table.GooglePlayUriRate, table.YoutubeLink, table.FBLink, table.InstaLink];
}
