/*
 * Checks the small calculations and lookups that the rest of the game shares: race times, the
 * choice of a car by power, box rewards, entry prices, and lookups by id or name. The theories
 * work on plain values, while the facts start a stage first because they read its tables and
 * progress.
 */
using static Rustmaw.ExtensionMethods;

namespace Rustmaw.Tests;

public sealed class HubTests
{
    /// <summary>
    /// Rounding would turn 59.9999 into a full minute. Whole hours are dropped: 3725.5 s is 1 h 2
    /// min 5.5 s and shows as 02:05.500.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00.000")]
    [InlineData(59.9999f, "00:59.999")]
    [InlineData(3725.5f, "02:05.500")]
    public void RaceTimesAreCutToMilliseconds(float seconds, string text) => Assert.Equal(text, ConvertToMinutes(seconds));

    /// <summary>
    /// 125 is as far from 100 as from 150, and the earlier car wins. A fraction does not tip the
    /// choice: 150.7 still gives the car of 150.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(125f, 0)]
    [InlineData(150.7f, 1)]
    [InlineData(400f, 2)]
    public void TheNearestCarIsTheEarlierOfTwo(float power, int index)
    {
        var table = new CarsInfoScript { CarsInfo = [new() { Power = 100 }, new() { Power = 150 }, new() { Power = 151 }] };

        Assert.Equal(index, table.GetCarWithPower(power));
    }

    /// <summary>
    /// The figures fit rank + 1 steps, each adding 10 for every whole hundred reached so far: 200,
    /// 220, up to 300, then 330. A start of 95 holds no whole hundred, so it never grows, and it
    /// ends as 90.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 220)]
    [InlineData(200, 9, 460)]
    [InlineData(200, 21, 1360)]
    [InlineData(95, 21, 90)]
    public void ABoxGrowsByWholeHundreds(int start, int rank, int rubies) => Assert.Equal(
        rubies, new ChestsInfoScript().GetCurrentReward(new Chest { RewardStart = start, RewardPercentForRank = 10 }, rank));

    [GameFact]
    public void EntryPricesFollowTheBandOfTheRank()
    {
        Stage.Start();
        (GameConstants.Lig1MoneyPrice1, GameConstants.Lig2MoneyPrice1, GameConstants.Lig5MoneyPrice1) = (1, 2, 5);
        (GameConstants.Lig1Fin, GameConstants.Lig2Start, GameConstants.Lig2Fin) = (4, 4, 6);

        // Rank 4 ends the first band and starts the second, and the first one wins. Rank 0 has no
        // prices, so FirstOrDefault gives 0, and rank 1000 falls into the last band.
        foreach (var (rank, price) in ((int, int)[])[(0, 0), (4, 1), (5, 2), (1000, 5)])
        {
            ProgressManager.game.level = rank;
            Assert.Equal(price, GameConstants.GetLigsPrices().FirstOrDefault());
        }
    }

    [GameFact]
    public void LookupsThatMissHaveAnAnswer()
    {
        Stage.Start();
        var avatars = DefaultIcons.Avatars;

        Assert.Equal((17, 0, 0), (GetCarIDByPrefabName("Car_18_hotrod"), GetCarIDByPrefabName("gone"), GetCarIDByName("gone")));
        Assert.Equal((null, null, null), (GetCarInfoByID(99), GetCarPrefabByID("gone"), AIRecordsInfoForRank(MaxBotRank + 1)));
        // Numbers outside the list are clamped to its first or last avatar.
        Assert.Equal((avatars[0], avatars[^1]), (DefaultIcons.GetAvatar(-4), DefaultIcons.GetAvatar($"{avatars.Count}")));
        Assert.Equal(Vector2.One, DefaultIcons.GetAvatar("x").Size);
    }

    [GameFact]
    public void AnOwnAvatarIsReadFromItsFileAndALostOneGivesWayToADefault()
    {
        var play = Stage.Start();
        var account = ProgressManager.account;

        SaveRealAvatar(-1, new Texture(12, 34));
        Assert.Equal((new Vector2(12, 34), -1), (GetRealAvatar().Size, account.realAvatarID));

        File.WriteAllText(Path.Combine(play.DataFolder, "avatar.png"), "no picture");
        // Arguments are evaluated from left to right: GetRealAvatar first replaces the id of -1
        // with that of a default, which then serves as the index.
        Assert.Same(GetRealAvatar(), DefaultIcons.Avatars[account.realAvatarID]);

        account.realAvatarID = 999;
        Assert.Contains(GetRealAvatar(), DefaultIcons.Avatars);
    }
}
