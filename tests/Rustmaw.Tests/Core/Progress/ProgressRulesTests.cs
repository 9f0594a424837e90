/*
 * Checks the rules that progress applies by itself when a value is set: wearing an item, gaining
 * experience, rating a race, counting days, and timing offers. Many sit behind plain assignments
 * to properties or fields of the shared sections, so the tests set up the tables and ranks first
 * and make the triggering assignment last.
 */
using static Rustmaw.ProgressManager;

namespace Rustmaw.Tests;

public sealed class ProgressRulesTests
{
    private readonly TestGame play = Stage.Start();

    [GameFact]
    public void CarsComeInACopyOfTheirFactoryLookAndOwnedOnesOwnWhatTheyWear()
    {
        var factory = ExtensionMethods.CarsConstants.CarsInfo[5].Customization;
        Assert.Equal(factory, cars[5].Customization);
        // The factory part is not yet owned, because this car is not bought.
        Assert.Equal((6, 1, false), (cars.carsInfo.Length, cars.CarsBuyed, cust[0][factory[0].num].Buyed));

        cars[5].Buyed = true;
        cars[5].Customization[0].num = 20;

        // On an owned car, putting on part 20 also marks it as bought. The factory table must keep
        // its own number, or every later copy would start with this one.
        Assert.Equal((20, true), (cars[5].Customization[0].num, cust[0][20].Buyed));
        Assert.NotEqual(20, factory[0].num);
    }

    /// <summary>
    /// Without premium the item falls back to 1 as soon as it is put on.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyAVipKeepsWearingTheVipItem(bool premium, int worn)
    {
        game.isPremium = premium;
        cars[0].Customization[2].num = 0;

        Assert.Equal(worn, cars[0].Customization[2].num);
    }

    /// <summary>
    /// With every rank at 100, 350 points lift rank 1 only to 2 and leave 250. Rank 17 is the last
    /// and keeps no points, so the 30 left over on reaching it are dropped.
    /// </summary>
    [GameTheory]
    [InlineData(1, 99, 1, 99)]
    [InlineData(1, 100, 2, 0)]
    [InlineData(1, 350, 2, 250)]
    [InlineData(16, 130, 17, 0)]
    [InlineData(17, 5000, 17, 0)]
    public void ExperienceGainsAtMostOneRank(int rank, int experience, int newRank, int left)
    {
        ExtensionMethods.ExpInfo.RanksInfo.ForEach(row => row.Exp = 100);
        game.level = stat.rank = statistics.Rank = rank;

        game.exp = experience;

        // Gaining a rank also costs one point of rating, hence rank - newRank.
        Assert.Equal((newRank, left, (float)(rank - newRank)), (game.level, game.exp, game.Rating));
        Assert.Equal((newRank, newRank), (stat.rank, statistics.Rank));
    }

    /// <summary>
    /// The bound is tested before the move and the result is not clamped: with a ceiling of 2, 1.5
    /// still goes to 2.5, but 2 stays. Owning car 5 lifts the ceiling to its power of 5. Place 4
    /// counts as not finishing, place 5 changes nothing, and neither does any place at rank 1.
    /// </summary>
    [GameTheory]
    [InlineData(1, 0, 0f, 0, 0f)]
    [InlineData(2, 0, 1.5f, 0, 2.5f)]
    [InlineData(2, 0, 2f, 0, 2f)]
    [InlineData(2, 5, 4f, 0, 5f)]
    [InlineData(2, 5, 5f, 0, 5f)]
    [InlineData(2, 0, -2.5f, 4, -3.5f)]
    [InlineData(2, 0, -3f, 4, -3f)]
    [InlineData(2, 0, 0f, 5, 0f)]
    public void TheRatingMovesWhileInsideItsBoundsAndAStrongCarLiftsTheCeiling(int rank, int car, float from, int place, float to)
    {
        var table = ExtensionMethods.RatingConfig;
        (table.CoefPlace1, table.CoefDNF, table.Max, table.Min) = (1, -1, 2, -3);
        ExtensionMethods.CarsConstants.CarsInfo[5].RatingPower = 5;
        (game.level, game.Rating, cars[car].Buyed) = (rank, from, true);

        game.SetPlaceRating(place);

        Assert.Equal(to, game.Rating);
    }

    [GameFact]
    public void AligningSkinsAddsWhatIsMissingAndKeepsWhatWasWon()
    {
        game.Skins = [new CarSkins { Skins = [new Skin { Buyed = true }] }];

        game.SkinsCheckAndAdds();

        Assert.Equal(Enumerable.Range(0, 20), game.Skins.Select(car => car.CarId));
        Assert.All(game.Skins, car => Assert.Equal([0, 1, 2], car.Skins.Select(skin => skin.Index)));
        // The skin that was won must stay the same object and the only one bought.
        Assert.Same(game.Skins[0].Skins[0], Assert.Single(game.Skins.SelectMany(car => car.Skins), skin => skin.Buyed));
    }

    [GameFact]
    public void EachDayCountsOnce()
    {
        // The shifts add up to days 0, 0, 3 and 3, so only the first and the third call open a new
        // day.
        foreach (var daysLater in (int[])[0, 0, 3, 0])
        {
            play.MoveClock(TimeSpan.FromDays(daysLater));
            statistics.SendRetention();
            Assert.Equal(statistics.retention.Length, statistics.getTotalDaysInGame);
        }

        Assert.Equal(["2026.06.15", "2026.06.18"], statistics.retention.Select(entry => entry.day));
        // Each new day logs two numbers: the days since the first start, counted from 1, and the
        // days actually played. The second visit therefore gives day_4 and day_2.
        Assert.Equal(
            ["day_1", "day_1", "day_4", "day_2"],
            play.Log.Where(entry => entry.Message.Contains("retention")).Select(entry => entry.Message.Split(' ')[^1]));
    }

    [GameFact]
    public void TheFirstOfferGivesWayToTheSecondAfterADay()
    {
        offers.SetStartAppDay();
        play.MoveClock(TimeSpan.FromHours(22.5));
        // A second call must not restart the day: 22.5 hours in, an hour and a half is left, less
        // the second already begun.
        offers.SetStartAppDay();
        Assert.Equal(("01:29:59", false), (offers.GetTimeOffer1(), offers.isOffer2Available(true)));
        // Each call with true counts as one showing, and the offer comes up only at these counts.
        Assert.Equal([3, 6, 9, 18], Enumerable.Range(1, 20).Where(_ => offers.isOffer1Available(true)).ToList());

        play.MoveClock(TimeSpan.FromHours(1.5));

        Assert.Equal(("00:00:00", false), (offers.GetTimeOffer1(), offers.isOffer1Available(false)));
        // The list begins with 1, so the refused call made during the first day did not use up a
        // showing.
        Assert.Equal([1, 3, 6, 12, 18], Enumerable.Range(1, 20).Where(_ => offers.isOffer2Available(true)).ToList());
    }

    [GameFact]
    public void NotificationsAreFoundByNameAndRemovedByNameOrId()
    {
        notifications.Add(1, "chest");
        notifications.Add(2, "chest");
        notifications.Add(3, "king");

        notifications.Remove(1);
        notifications.Remove("king");

        // With id 1 removed, "chest" leads to its second entry, and a name that is gone gives -1.
        Assert.Equal([0, 2, -1], ((string[])["", "chest", "king"]).Select(notifications.GetNotificationId));
    }
}
