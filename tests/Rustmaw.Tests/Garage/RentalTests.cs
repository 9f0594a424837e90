/*
 * Plays rented cars through the expiry window and the garage, and checks the hangar panel for a
 * car with upgrades. The methods start from Saves.AfterTutorial, and the Also callback writes to
 * the static ProgressManager, where three of them plant rentals: start time plus HourToEnd decides
 * whether a rental has lapsed at launch or runs out during play. The game is then moved on by
 * clicks, keys and run seconds, and the assertions read the same statics and the scene's
 * controllers, so the order of waits and checks matters.
 */
namespace Rustmaw.Tests;

public sealed class RentalTests
{
    /// <summary>
    /// Serves both as the car's ID and as its index into ProgressManager.cars.
    /// </summary>
    private const int Smokestack = 5;

    /// <summary>
    /// The two rows send the closing press by a click on the shade and by Escape; both must meet
    /// the same delay.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExpiredRentalIsOfferedOnceBoughtOnceAndClosedOnlyAfterItsFirstSeconds(bool byBackKey)
    {
        var game = TestGame.Start(Saves.AfterTutorial with
        {
            Rank = 6,
            Rubies = 5000,
            Cars = [Smokestack],
            ActiveCar = Smokestack,
            Also = static () =>
            {
                // A start years back plus 24 hours has long passed, so the rental is already over
                // when the game launches.
                ProgressManager.game.CarsForTime.Add(new ProgressManager.CarForTime { CarId = Smokestack, TimeStart = new DateTime(2020, 1, 1), HourToEnd = 24 });
                ProgressManager.game.CarsForTimeStats.Add(new ProgressManager.CarForTimeStats { CarId = Smokestack, Wins = 2 });
            },
        });
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.Car_Expired);
        // With the rented car gone, the car used in races falls back to 0, and the panel has to
        // show that car's default icon.
        Assert.Equal(0, ProgressManager.activeprog.activeCarID_InGame);
        Assert.Same(ExtensionMethods.SkinsInfo.Cars[0].DefaultIco, CurrentCarInfo.instance!.icon.Sprite);
        // The entry is gone by the time the window shows, so the same rental cannot raise a second
        // offer.
        Assert.Empty(ProgressManager.game.CarsForTime);
        game.RunSeconds(1);
        // One second after the window is seen, a press must still be ignored. The two frames give
        // a wrongly accepted press time to change the stage before the check.
        Close();
        game.RunFrames(2);
        Assert.Equal(GameManager.GameStage.Car_Expired, GameManager.instance.CurrentStage);

        game.Click("KeepCarBtn");
        game.RunFrames(1);
        // Calls the buy handler directly one frame after the button was clicked, so the purchase
        // is asked for again before the first request has had time to settle.
        Scenes.Find<CarExpired_Controller>()!.BuyRubyPress();
        game.RunSeconds(1);

        var price = ExtensionMethods.GetCarInfoByID(Smokestack)!.Price;
        Assert.True(ProgressManager.cars[Smokestack].Buyed);
        // One price may be taken in spite of the repeated request: a price of 1200 would have to
        // leave 3800, while a double charge would leave 2600.
        Assert.Equal(5000 - price, ProgressManager.game.currency);
        Assert.Equal(Smokestack, ProgressManager.activeprog.activeCarID_InGame);
        Assert.Equal(-1, GameManager.instance.CarExpiredIndex);

        // Past the first seconds, a press beside the window closes it.
        game.RunSeconds(2);
        // At least 1 + 1 + 2 seconds have run since the window was seen, so the press that was
        // ignored before must now lead to the menu.
        Close();
        game.RunFrames(2);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);

        // Captures byBackKey, so the early and the late press of a row take the same route.
        void Close()
        {
            if (byBackKey)
                game.Tap(Key.Escape);
            else
                game.Click("CarExpiredShade");
        }
    }

    [GameFact]
    public void ARentalCountsDownInItsColoursAndTakesTheCarBackWhenItEndsInTheGarage()
    {
        const int Snaggle = 2, Stomper = 3;
        var game = TestGame.Start(Saves.AfterTutorial with
        {
            Rank = 6,
            Cars = [Snaggle, Stomper, Smokestack],
            ActiveCar = Smokestack,
            Also = static () =>
            {
                // Uses the game's clock, which moves with the frames that are run, so RunSeconds
                // below really uses up the rentals.
                var now = Time.UtcNow;
                // Leaves 30 minutes of 1 hour, 28 of 30 hours, and 3 seconds of 3600. The last has
                // to outlive the start and run out during the later wait.
                foreach (var (car, start, hours) in new[] { (Snaggle, now.AddMinutes(-30), 1), (Stomper, now.AddHours(-2), 30), (Smokestack, now.AddSeconds(-3597), 1) })
                {
                    ProgressManager.game.CarsForTime.Add(new ProgressManager.CarForTime { CarId = car, TimeStart = start, HourToEnd = hours });
                    ProgressManager.game.CarsForTimeStats.Add(new ProgressManager.CarForTimeStats { CarId = car });
                }
            },
        });
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);

        var cards = Scenes.Find<ControllerForScrollCars>()!.CI;
        var halfLeft = cards.Single(card => card.ID == Snaggle);
        // Half an hour less the few seconds played reads 00:29 and some seconds. The seconds are
        // left out because they depend on how long the scene took to load.
        Assert.StartsWith("00:29:", halfLeft.TimerTimeTop!.Value);
        // Half of the hour has gone. The tolerance of 0.01 is 36 seconds of 3600, more than the
        // time spent getting here.
        Assert.Equal(0.5f, halfLeft.TimerFill!.FillAmount, tolerance: 0.01f);
        Assert.Equal(Palette.Brass, halfLeft.TimerFill.Color);
        // 28 hours left read as a time of day.
        Assert.StartsWith("03:59:", cards.Single(card => card.ID == Stomper).TimerTimeTop!.Value);

        // Four seconds exceed the three that the last rental had at launch, so it ends while the
        // garage is open.
        game.RunSeconds(4);
        var ended = cards.Single(card => card.ID == Smokestack);
        Assert.False(ProgressManager.cars[Smokestack].Buyed);
        // Losing the car also resets its engine level to 0 and moves the active car to 0.
        Assert.Equal((0, 0), (ProgressManager.cars[Smokestack].Engine, ProgressManager.activeprog.activeCarID));
        Assert.Equal((Localization.Get("AVAILABLE"), Localization.Get("SELECTED")), (ended.OwnedText.Value, ended.EquipedText.Value));
        Assert.False(ended.TimerObj!.Active);
        // The ended rental keeps its entry here, unlike in the expiry window, where the list is
        // empty once the window shows.
        Assert.Equal(3, ProgressManager.game.CarsForTime.Count);
    }

    [GameFact]
    public void TheBackKeyClosesTheExpiredRentalOnlyAfterItsFirstSeconds()
    {
        var game = TestGame.Start(Saves.AfterTutorial with
        {
            Rank = 6,
            Cars = [Smokestack],
            Also = static () => ProgressManager.game.CarsForTime.Add(
                new ProgressManager.CarForTime { CarId = Smokestack, TimeStart = new DateTime(2020, 1, 1), HourToEnd = 24 }),
        });
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.Car_Expired);
        // Pressed as soon as the stage is seen, which is inside the delay, so the stage must stay
        // as it is.
        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.Equal(GameManager.GameStage.Car_Expired, GameManager.instance.CurrentStage);

        game.RunSeconds(3);
        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
    }

    [GameFact]
    public void TheHangarShowsTheCarThatGoesIntoRacesWithItsSkinAndLevels()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with
        {
            Cars = [1],
            ActiveCar = 1,
            Also = static () => (ProgressManager.cars[1].Engine, ProgressManager.cars[1].Skin) = (2, 0),
        });
        Menu.Enter(game);

        var panel = CurrentCarInfo.instance!;
        var (_, baseLevel, most) = UpgradesLogic.Levels(1, UpgradesLogic.UpgType.engine);
        // The bar counts in tenths and adds bought levels to the base: a base of 3 with 2 bought
        // gives (3 + 2) / 10 = 0.5.
        Assert.Equal((baseLevel + 2) / 10f, panel.speedCurr.FillAmount);
        Assert.Equal(most / 10f, panel.speedMax.FillAmount);
        Assert.Same(ExtensionMethods.SkinsInfo.Cars[1].Skins[0].Ico, panel.icon.Sprite);
        Assert.False(panel.Silhouette.Active);
    }
}
