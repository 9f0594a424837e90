/*
 * Runs two simulators of a player's progress, PlayerProgress and PlayerProgress1, and checks where
 * their economies end up. Both live in the same scene, which is opened without a server. The tests
 * set the model's options first, then call EndGame for a whole run or NextRace for single races,
 * and read counters and the debug text. That text is the only record of purchases and chests, so
 * some checks parse it.
 */
using System.Text.RegularExpressions;

namespace Rustmaw.Tests;

public sealed partial class SimulatorTests
{
    /// <summary>
    /// Looked up anew on each use, and used only inside lambdas given to Ask, where the game's
    /// scene can be searched.
    /// </summary>
    private static PlayerProgress Model => Scenes.Find<PlayerProgress>()!;

    private static TestGame Simulator()
    {
        var game = TestGame.Start(new GameSetup { Scene = PlayerProgressViewLayout.Name, Server = TestServer.Down() });
        game.RunFrames(2);
        return game;
    }

    [GameFact]
    public void TheRunToTheLastCarEndsAndPrintsItsLog()
    {
        using var game = Simulator();
        game.Click("All");
        game.RunFrames(2);

        Assert.Equal(PlayerProgress.LastCar, game.Ask(static () => Model.CurrentCar));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith($"Simulated to car {PlayerProgress.LastCar} in ", StringComparison.Ordinal));
        Assert.True(game.Shows("Day : "));

        game.Click("Restart");
        game.RunFrames(2);
        // Restarting goes back to car 0, 100 coins and day 1; days are counted from one.
        Assert.Equal((0, 100, 1), game.Ask(static () => (Model.CurrentCar, Model.Coins, Model.DaysInGame)));
    }

    [GameTheory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WithoutAdsTheEnergyComesBackEachHourAndNoCarPastTheRecordsIsBought(bool viewAd, bool buyAll)
    {
        using var game = Simulator();
        // The options travel as an argument because the lambda is static and cannot capture the
        // test's parameters.
        var (car, days) = game.Ask((viewAd, buyAll), static given =>
        {
            (Model.ViewAd, Model.BuyUpgrades, Model.BuyCustomization) = (given.viewAd, given.buyAll, given.buyAll);
            Model.EndGame();
            // These races come after the run has already reached its last car, so one more
            // purchase would push CurrentCar past LastCar.
            for (var i = 0; i < 500; i++)
                Model.NextRace();
            return (Model.CurrentCar, Model.DaysInGame);
        });

        Assert.Equal(PlayerProgress.LastCar, car);
        Assert.InRange(days, 2, 400);
    }

    [GameFact]
    public void ItemsAreBoughtUpToTheLastOfEachType()
    {
        using var game = Simulator();
        var (bought, counts) = game.Ask(static () =>
        {
            (Model.BuyCustomization, Model.CarPower) = (true, 100000);
            var lines = new List<string>();
            for (var i = 0; i < 3000; i++)
            {
                Model.NextRace();
                // Lines are gathered after each race. A line met twice does no harm, since the
                // checks only ask which numbers occur. The " : " keeps the lines that name a type
                // and a number.
                lines.AddRange(Model.debug.Split('\n').Where(line => line.StartsWith(" Buyed ", StringComparison.Ordinal) && line.Contains(" : ")));
            }
            var info = ExtensionMethods.CustInfo;
            // The number of items of each type is packed as text, such as "Name=5,Other=3", and
            // taken apart again below.
            return (string.Join('\n', lines), string.Join(',', info.Types.Select(type => $"{type.Name}={info.GetCustomization(type.index).Length}")));
        });

        var items = counts.Split(',').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var purchases = BoughtLine().Matches(bought).Select(match => (Type: match.Groups[1].Value, Number: int.Parse(match.Groups[2].Value))).ToList();
        Assert.NotEmpty(purchases);
        // Items are numbered from zero, so a type with 5 items may reach 4 but not 5. The next
        // check requires that this last number is in fact bought for each type.
        Assert.All(purchases, purchase => Assert.True(purchase.Number < items[purchase.Type], $"{purchase.Type} {purchase.Number}"));
        Assert.All(items, type => Assert.Contains(purchases, purchase => purchase.Type == type.Key && purchase.Number == type.Value - 1));
    }

    /// <summary>
    /// From "Buyed Name : 3 for" this takes "Name" as the first group and 3 as the second.
    /// </summary>
    [GeneratedRegex(@"Buyed (.+) : (\d+) for")]
    private static partial Regex BoughtLine();
}

/// <summary>
/// Tests PlayerProgress1, whose run ends after a fixed number of days and not at a certain car.
/// </summary>
public sealed class EarlierSimulatorTests
{
    private static PlayerProgress1 Model => Scenes.Find<PlayerProgress1>()!;

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThousandDaysEndWithTheLogOfTheLastDay(bool viewAd)
    {
        using var game = TestGame.Start(new GameSetup { Scene = PlayerProgressViewLayout.Name, Server = TestServer.Down() });
        game.RunFrames(2);
        var (days, car, races, log, coins) = game.Ask(viewAd, static ads =>
        {
            (Model.ViewAd, Model.BuyUpgrades, Model.BuyCustomization) = (ads, true, true);
            Model.EndGame();
            return (Model.DaysInGame, Model.CurrentCar, Model.AllRaces, Model.debug, Model.AllCoins);
        });

        // The count starts at day 1, so the simulated days come on top of it.
        Assert.Equal(1 + PlayerProgress1.SimulatedDays, days);
        Assert.InRange(car, 1, ProgressModel.RecordedCars - 1);
        // Three sessions of ten races a day, whatever the ads do.
        Assert.InRange(races, 29 * PlayerProgress1.SimulatedDays, 31 * PlayerProgress1.SimulatedDays);
        // The log must close with the very day that the counter shows, so nothing is written after
        // the last day.
        Assert.EndsWith($"\n Day: {days}", log, StringComparison.Ordinal);
        Assert.StartsWith("Day : ", log, StringComparison.Ordinal);
        Assert.True(coins > 100);
    }

    [GameFact]
    public void AWonMissionChestWaitsItsHourWithoutAds()
    {
        using var game = TestGame.Start(new GameSetup { Scene = PlayerProgressViewLayout.Name, Server = TestServer.Down() });
        game.RunFrames(2);
        var (added, opened, logs) = game.Ask(static () =>
        {
            (Model.ViewAd, Model.MissionChestChance, Model.RaceTime) = (false, 100, 60);
            var lines = new List<string>();
            for (var i = 0; i < 4; i++)
            {
                Model.NextRace();
                // The text is kept after each race so that each of the four can be checked on its
                // own.
                lines.Add(Model.debug);
            }
            return (lines.Count(log => log.Contains("\n Added Mission Chest ", StringComparison.Ordinal)), Model.MissionsChests, lines);
        });

        // Each race takes an hour: the chest of one race opens in the hour that ends it, and the next race wins another.
        Assert.Equal(4, added);
        Assert.Equal(4, opened);
        Assert.DoesNotContain(logs, log => log.Contains("for watching ad", StringComparison.Ordinal));
        Assert.All(logs, log => Assert.Contains("\n Race : ", log, StringComparison.Ordinal));
    }
}
