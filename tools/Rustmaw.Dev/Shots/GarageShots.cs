/*
 * Starts a game from a prepared save, walks from the hangar into the garage by its button and then
 * opens a tab or moves to a card. Player is the save they share, and shots that need other cars
 * copy it using a with expression. Enter does the walking and returns once the garage scene is
 * loaded and has run for a moment. The expired rental takes another way: it is reported before the
 * garage is entered, so that shot waits for a game stage instead.
 */
namespace Rustmaw.Dev;

/// <summary>The garage's tabs, from a player at rank 6 with a few cars.</summary>
internal static class GarageShots
{
    private static readonly Save Player = Saves.AfterTutorial with
    {
        Rubies = 2450,
        Rank = 6,
        Cars = [1, 2],
        ActiveCar = 1,
        Also = static () =>
        {
            (ProgressManager.game.Upgrade1Engine, ProgressManager.cars[1].Engine) = (4, 1);
            // Comes before the next line, which indexes into Skins and needs the entries to exist.
            ProgressManager.game.SkinsCheckAndAdds();
            ProgressManager.game.Skins[1].Skins[0].Buyed = true;
            ProgressManager.cust[CustomizationInfoScript.Flags][3].Buyed = true;
        },
    };

    [Shot("garage-cars")]
    public static TestGame Cars() => Enter().After(2);

    /// <summary>A car for sale in the centre: the list draws back over the buy button.</summary>
    [Shot("garage-car-for-sale")]
    public static TestGame CarForSale()
    {
        var game = Enter();
        game.Click("Card4");
        return game.After(2);
    }

    /// <summary>The first car in the centre: the left door is shut.</summary>
    [Shot("garage-first-car")]
    public static TestGame FirstCar() => Enter(Player with { ActiveCar = 0, Cars = [0, 1, 2] }).After(2);

    /// <summary>The last car in the centre: the right door is shut.</summary>
    [Shot("garage-last-car")]
    public static TestGame LastCar()
    {
        var game = Enter();
        var last = GarageLayout.CardOrder().Length - 1;
        // The index is the length of the card order less one, so it follows the list as cars are
        // added. The longer wait leaves time to scroll there.
        Instances.Find<GarageScrolls>()!.SetPanelNum(last);
        return game.After(3);
    }

    [Shot("garage-upgrades")]
    public static TestGame Upgrades()
    {
        var game = Enter();
        game.Click("UPGRADES");
        return game.After(2);
    }

    [Shot("garage-skins")]
    public static TestGame Skins() => Tuning(null);

    [Shot("garage-discs")]
    public static TestGame Discs() => Tuning("DISCS");

    [Shot("garage-flags")]
    public static TestGame Flags() => Tuning("FLAGS");

    [Shot("garage-trails")]
    public static TestGame Trails() => Tuning("TURBO");

    /// <summary>
    /// With null no second click is made and the tab that TUNING opens on stays, which is the skins
    /// shot. Otherwise the name is that of the sub-tab's node.
    /// </summary>
    private static TestGame Tuning(string? subTab)
    {
        var game = Enter();
        game.Click("TUNING");
        game.RunSeconds(1);
        if (subTab is not null)
            game.Click(subTab);
        return game.After(1.5f);
    }

    /// <summary>Two rented cars: one with most of its time left, one nearly out of it.</summary>
    [Shot("garage-rentals")]
    public static TestGame Rentals() => Enter(Player with
    {
        Cars = [1, 2, 3],
        Also = static () =>
        {
            // Runs the shared preparation first, because this Also takes the place of the one in
            // Player.
            Player.Also!();
            // Start times are counted back from the current time, so the clocks look the same on
            // any day: of 24 hours, car 2 has 18 left and car 3 has 3.
            foreach (var (car, hoursAgo) in new[] { (2, 6), (3, 21) })
                ProgressManager.game.CarsForTime.Add(new ProgressManager.CarForTime { CarId = car, TimeStart = Time.UtcNow.AddHours(-hoursAgo), HourToEnd = 24 });
        },
    }).After(2);

    [Shot("garage-rental-over")]
    public static TestGame RentalOver()
    {
        var game = TestGame.Start(Saves.AfterTutorial with
        {
            Rank = 6,
            Also = static () =>
            {
                // A fixed start long past makes the 24 hours run out whatever the current day is.
                // The matching stats entry has the same CarId.
                ProgressManager.game.CarsForTime.Add(new ProgressManager.CarForTime { CarId = 5, TimeStart = new DateTime(2020, 1, 1), HourToEnd = 24 });
                ProgressManager.game.CarsForTimeStats.Add(new ProgressManager.CarForTimeStats { CarId = 5, Wins = 4, Overtakes = 9, Gained = 640 });
            },
        });
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.Car_Expired);
        return game.After(1.5f);
    }

    public static TestGame Enter(Save? save = null)
    {
        var game = TestGame.Start(save ?? Player);
        game.Click("GarageBtn");
        // The click only begins the change of scene, so nothing in the garage may be touched
        // before this wait ends.
        game.WaitForScene(GarageLayout.Name);
        return game.After(1.5f);
    }
}
