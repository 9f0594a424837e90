/*
 * Runs the limited-time offer through the live game: the card in the menu, the window behind it,
 * the purchase, and the skin roulette that follows a car purchase. The offer lives in
 * ProgressManager.game as a car id and an end time, with a separate flag that puts the special
 * offer in the car offer's place. Most tests begin in InMenuWithCarOffer, which leaves an offer
 * pending and its window closed, then buy, close, wait or enter the menu again and compare what is
 * owned before and after.
 */
namespace Rustmaw.Tests;

public sealed class LimitedOfferTests
{
    /// <summary>
    /// The berserker prices are expected for this car, so another id here needs other purchases in
    /// the price check.
    /// </summary>
    private const int OfferedCar = 7;

    /// <summary>
    /// Looked up through the top panel at each use, so no test holds on to a window across a scene
    /// load.
    /// </summary>
    private static LimitedTimeOffer_Controller Window => TopPanel_Controller.instance!.LimitedTimeOffer_Controller;
    private static LimitedTimeOffer_But_Controller Card => TopPanel_Controller.instance!.LimitedTimeOffer_But_Controller;
    private static ProgressManager.Game Game => ProgressManager.game;

    [GameFact]
    public void TheCarOfferGrantsTheCarFullyUpgradedAndOneSkinOnce()
    {
        var game = InMenuWithCarOffer();
        game.Click("LimitedOfferBtn");
        game.RunSeconds(1);

        var (full, discount) = (ExtensionMethods.InAppInfo.GetPurchaseItem(Purchase.berserker), ExtensionMethods.InAppInfo.GetPurchaseItem(Purchase.berserker_discount));
        Assert.Equal((full.price, discount.price), (Window.PriceOld_Text.Value, Window.PriceNew_Text.Value));
        Assert.Equal(ExtensionMethods.CarsConstants.CarsInfo[OfferedCar].Name, Window.CarName_Text.Key);
        // Later checks compare with these counts, so cars and skins that the save already owns do
        // not matter.
        var (owned, skins) = (ProgressManager.statistics.Cars_Owned, BoughtSkins());

        game.Click("OfferBuyBtn");
        var row = ExtensionMethods.CarsConstants.CarsInfo[OfferedCar];
        var car = ProgressManager.cars[OfferedCar];
        Assert.True(car.Buyed);
        Assert.Equal((row.MaxEngine, row.MaxTurbo, row.MaxRotation, row.MaxTorque), (car.Engine, car.Turbo, car.Rotation, car.Torque));
        Assert.Equal((OfferedCar, OfferedCar), (ProgressManager.activeprog.activeCarID, ProgressManager.activeprog.activeCarID_InGame));
        // A sale clears the offer at once: -1 stands for no car and DateTime.MinValue for no end
        // time.
        Assert.Equal((-1, DateTime.MinValue), (Game.LimitedOffer_CarId, Game.LimitedOffer_TimerEND));
        // The car arrives with the click but the skin only when the roulette stops, hence the same
        // count here and one more after the wait.
        Assert.Equal(skins, BoughtSkins());

        game.WaitUntil(() => !Window.IsRolling);
        Assert.Equal(skins + 1, BoughtSkins());
        Assert.True(Game.Skins[Window.LastPick.Car].Skins[Window.LastPick.Skin].Buyed);
        // Pressing buy again on a sold offer, with five seconds to take effect, must add neither a
        // car nor a skin.
        Window.BuyPress();
        game.RunSeconds(5);
        Assert.Equal((owned + 1, skins + 1), (ProgressManager.statistics.Cars_Owned, BoughtSkins()));

        // Reading the state after a restart shows that the car and the skin were saved, not just
        // held in memory.
        var again = game.Restart();
        Assert.Equal((true, skins + 1), again.Ask(static () => (ProgressManager.cars[OfferedCar].Buyed, BoughtSkins())));
    }

    /// <summary>
    /// Closing the window or leaving the scene while the roulette turns must still grant the skin
    /// it last pointed at, exactly once.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARouletteCutShortGrantsItsLastPick(bool leaveTheScene)
    {
        var game = InMenuWithCarOffer();
        Window.Show(box: false);
        game.RunSeconds(1);
        var skins = BoughtSkins();
        game.Click("OfferBuyBtn");
        // Both waits are short enough for the roulette to be turning still, which the next check
        // confirms before it is cut short.
        game.RunSeconds(leaveTheScene ? 0.5f : 1.5f);
        Assert.True(Window.IsRolling);
        // Taken before the cut, because the scene change may replace the window that holds it.
        var pick = Window.LastPick;

        // The garage comes well before the roulette would have stopped by itself.
        if (leaveTheScene)
        {
            GameManager.instance.LoadLevel(GameManager.ScenesNames.scene04_garage, GameManager.GameStage.Garage);
            game.WaitForScene(nameof(GameManager.ScenesNames.scene04_garage));
        }
        else
        {
            game.Tap(Key.Escape);
            // Only two frames pass after the key, so the grant has to come with the closing and
            // not with a later stop of the roulette.
            game.RunFrames(2);
            Assert.False(Window.showed);
        }

        Assert.Equal(skins + 1, BoughtSkins());
        Assert.True(Game.Skins[pick.Car].Skins[pick.Skin].Buyed);
        var again = game.Restart();
        Assert.Equal(skins + 1, again.Ask(static () => BoughtSkins()));
    }

    [GameFact]
    public void ASecondCarOfferNeverAwardsTheSkinThatTheFirstDid()
    {
        var game = InMenuWithCarOffer();
        // Leaves the first two skins to be won, one for each offer: whichever the first roulette
        // gives, the second has a single new one left.
        foreach (var skin in Game.Skins.SelectMany(car => car.Skins).Skip(2))
            skin.Buyed = true;
        // Counted after the marking, so the final + 2 covers just the two roulette wins.
        var skins = BoughtSkins();

        game.Click("LimitedOfferBtn");
        game.RunSeconds(1);
        game.Click("OfferBuyBtn");
        game.WaitUntil(() => !Window.IsRolling);
        var first = Window.LastPick;
        game.Click("CloseBtn");
        game.RunSeconds(1);

        (Game.LimitedOffer_CarId, Game.LimitedOffer_TimerEND) = (OfferedCar + 1, Time.Now.AddHours(1));
        // The first sale cleared the offer, so a second one for car 8 had to be set by hand. Show
        // then fills skinsOnWin, from which the skin already won must be missing.
        Window.Show(box: true);
        Assert.DoesNotContain(first, Window.skinsOnWin);
        game.RunSeconds(1);
        game.Click("OfferBuyBtn");
        game.WaitUntil(() => !Window.IsRolling);
        Assert.NotEqual(first, Window.LastPick);
        Assert.Equal(skins + 2, BoughtSkins());
    }

    [GameFact]
    public void AGiftBoxBringsTheOfferUpAndTheCardWaitsForTheMenu()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rank = 5 });
        Menu.Enter(game);
        game.Click("GiftBoxBtn");
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.Chests);
        game.RunSeconds(1);

        // The chest's result is built by hand with the car offer as its bonus, so the offer comes
        // up without depending on a draw.
        GiftBoxes_Controller.instance!.getChest(ChestsManager.ChestType.mission, new ChestsInfoScript.ChestResult(10, TBonus.LimitedOffer_Car));
        game.WaitUntil(() => Window.showed);
        Assert.True(Window.ShowAnim.GetBool(LimitedTimeOffer_Controller.is_BOX));
        Assert.Equal(GameManager.GameStage.LimitedOffer, GameManager.instance.CurrentStage);
        // Both ends are included: the id may be as low as the player's level minus one and as high
        // as 16.
        Assert.InRange(Game.LimitedOffer_CarId, Game.level - 1, 16);
        Assert.True(Window.HeaderTimer_Obj.Active);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", Window.TopTimer_Text.Value);

        // Back to the boxes, where the card stays away, and on to the menu, where it comes.
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.Chests, GameManager.instance.CurrentStage);
        Assert.False(Card.ShowAnim.GetBool(LimitedTimeOffer_But_Controller.is_ON));
        game.Tap(Key.Escape);
        game.RunSeconds(2);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
        Assert.True(game.CanClick("LimitedOfferBtn"));
    }

    [GameFact]
    public void TheTimerEndsTheOffer()
    {
        // A short offer, so that a small move of the clock is enough to end it.
        var game = InMenuWithCarOffer(left: TimeSpan.FromSeconds(30));
        Assert.True(Card.ShowAnim.GetBool(LimitedTimeOffer_But_Controller.is_ON));
        // Opening and closing the window uses up some of the thirty seconds, so anything from 20
        // to 39 is accepted.
        Assert.Matches(@"^00:00:[23]\d$", Card.Timer_Text.Value);

        // 31 seconds are past the end of a 30-second offer however long the setup took, and the
        // frames after it let the card notice.
        game.MoveClock(TimeSpan.FromSeconds(31));
        game.RunFrames(3);
        Assert.False(Card.ShowAnim.GetBool(LimitedTimeOffer_But_Controller.is_ON));
        Assert.False(Card.showed);
        // Several frames run after the end, yet the message must be logged once, so the expiry may
        // not repeat on each frame.
        Assert.Equal(1, game.Logged("Time OFF!!!!!"));

        // Nor does it come back with the menu.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitForScene(nameof(GameManager.ScenesNames.scene03_menu));
        game.RunSeconds(2);
        Assert.False(Card.showed);
        Assert.False(game.CanClick("LimitedOfferBtn"));
    }

    [GameFact]
    public void TheSpecialOfferGrantsItsPackOnceAndThenGivesWayToTheCarOffer()
    {
        var game = InMenuWithCarOffer();
        var item = ExtensionMethods.InAppInfo.GetPurchaseItem(Purchase.SpecialOffer);
        var (rubies, tokens) = (Game.currency, Game.Tokens);

        // The flag puts the special offer in front of the car offer, which stays stored behind it.
        Game.LimitedOffer_SpecialOffer = true;
        Window.Show(box: false);
        game.RunSeconds(1);
        Assert.Equal(($"+{item.Ruby}", $"+{item.Tokens}", item.price),
            (Window.SpecialOfferRuby_Text.Value, Window.SpecialOfferToken_Text.Value, Window.SpecialOfferNewPrice_Text.Value));
        Assert.False(Window.HeaderTimer_Obj.Active);

        game.Click("OfferBuyBtn");
        // A second press right after the sale must pay nothing, so the sums below hold the pack's
        // rubies and tokens once.
        Window.BuyPress();
        game.RunSeconds(2);
        Assert.Equal((rubies + item.Ruby, tokens + item.Tokens), (Game.currency, Game.Tokens));
        Assert.False(ProgressManager.cars[OfferedCar].Buyed);

        // Opened over itself, it still closes back to the menu.
        Window.Show(box: false);
        game.RunSeconds(0.5f);

        // Closed, the window shows the car offer when it opens again.
        game.Click("CloseBtn");
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
        game.Click("LimitedOfferBtn");
        game.RunSeconds(1);
        Assert.True(Window.Car_Objs[0].Active);
        Assert.False(Window.SpecialOffer_Obj.Active);
    }

    [GameFact]
    public void TheSpecialOfferComesOnTheTenthEntryButNotOverTheLeagues()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rank = 3 });
        // The daily calendar is dealt with first and the subscription's date is pushed thirty days
        // ahead, so that neither window stands where the special offer is expected.
        TakeTheDay(game);
        (Game.Subscription_Count, Game.Subscription_LastDateShow) = (100, Time.UtcNow.AddDays(30));
        // Nine entries are already counted, so the next one that counts is the tenth.
        Game.LimitedOffer_SpecialOffer_Counter = 9;
        (Game.LimitedOffer_CarId, Game.LimitedOffer_TimerEND) = (OfferedCar, Time.Now.AddHours(1));

        // Neither the offer nor the card comes over the leagues.
        GameManager.instance.OpenLigs = true;
        EnterMenu(game);
        Assert.Equal(GameManager.GameStage.Ligs, GameManager.instance.CurrentStage);
        Assert.False(Window.showed);
        Assert.False(Card.ShowAnim.GetBool(LimitedTimeOffer_But_Controller.is_ON));
        // An entry that ends in the leagues is not counted, which keeps the tenth for the next
        // visit.
        Assert.Equal(9, Game.LimitedOffer_SpecialOffer_Counter);

        // Leaves the league stage first, so that the next entry is an ordinary visit to the menu.
        GameManager.instance.OnStateChange(GameManager.GameStage.Menu);
        EnterMenu(game);
        Assert.True(Window.showed);
        Assert.True(Window.SpecialOffer_Obj.Active);
        Assert.Equal(GameManager.GameStage.LimitedOffer, GameManager.instance.CurrentStage);

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.False(Window.showed);
        // Closing the window without buying takes the flag down as well.
        Assert.False(Game.LimitedOffer_SpecialOffer);
    }

    [GameFact]
    public void AGiftBoxOfferForAnOwnedCarIsDroppedOnEntry()
    {
        var game = InMenuWithCarOffer();
        // The car was still for sale when the offer was made. Once it is owned, the next entry to
        // the menu resets the id to -1 and the card can no longer be clicked.
        ProgressManager.cars[OfferedCar].Buyed = true;
        EnterMenu(game);
        Assert.Equal(-1, Game.LimitedOffer_CarId);
        Assert.False(game.CanClick("LimitedOfferBtn"));
    }

    [GameFact]
    public void ACarOutsideTheTableShowsTheGatorPricesAndEmptyPricesShowTheirDefaults()
    {
        var game = InMenuWithCarOffer();
        // Car 2 has no prices of its own in the window, so the gator pair stands in for them.
        Game.LimitedOffer_CarId = 2;
        Window.Show(box: false);
        Assert.Equal((ItemPrice(Purchase.gator), ItemPrice(Purchase.gator_discount)), (Window.PriceOld_Text.Value, Window.PriceNew_Text.Value));
        Window.Hide();

        foreach (var purchase in new[] { Purchase.gator, Purchase.gator_discount, Purchase.SpecialOffer })
            ExtensionMethods.InAppInfo.GetPurchaseItem(purchase).price = "";
        // The window puts its prices in place when it is shown, so it was hidden before the change
        // and is opened again here.
        Window.Show(box: false);
        Assert.Equal(("1.99 USD", "0.99 USD"), (Window.PriceOld_Text.Value, Window.PriceNew_Text.Value));
        Window.Hide();
        Game.LimitedOffer_SpecialOffer = true;
        Window.Show(box: false);
        Assert.Equal("1.99 USD", Window.SpecialOfferNewPrice_Text.Value);
        game.RunFrames(2);
    }

    [GameFact]
    public void TheRouletteNeverRepeatsItsPickWhileItHasAnother()
    {
        var game = InMenuWithCarOffer();
        (List<(int, int)> Candidates, (int, int) Previous, (int, int)[] Allowed)[] cases =
        [
            ([], (3, 1), [(0, 0)]),
            ([(4, 2)], (4, 2), [(4, 2)]),
            ([(4, 2), (5, 0)], (4, 2), [(5, 0)]),
            ([(4, 2), (5, 0), (6, 1)], (5, 0), [(4, 2), (6, 1)]),
        ];
        // No candidates give (0, 0), and a lone candidate may repeat. From two on the previous
        // pick is left out: of (4, 2) and (5, 0) after (4, 2), only (5, 0) is allowed.
        foreach (var (candidates, previous, allowed) in cases)
        {
            Window.skinsOnWin.Clear();
            Window.skinsOnWin.AddRange(candidates);
            // The pick is random, so one draw proves little. An even draw that ignored the
            // previous pick would pass fifty rounds with three candidates about once in 600
            // million tries.
            for (var draw = 0; draw < 50; draw++)
                Assert.Contains(Window.GetRandomSkin(previous), allowed);
        }
        game.RunFrames(1);
    }

    private static string ItemPrice(Purchase purchase) => ExtensionMethods.InAppInfo.GetPurchaseItem(purchase).price;

    /// <summary>
    /// Adds up the bought skins of all cars in the current progress. Callers compare two counts, as
    /// the total depends on the save.
    /// </summary>
    private static int BoughtSkins() => ProgressManager.game.Skins.Sum(car => car.Skins.Count(skin => skin.Buyed));

    /// <summary>The menu, with a car offer that a gift box has just brought up and the player has closed.</summary>
    private static TestGame InMenuWithCarOffer(TimeSpan left = default)
    {
        // Leaving out the time left, or passing zero, gives three hours, so an offer that has
        // already run out cannot be asked for here.
        var game = TestGame.Start(Saves.AfterTutorial with { Rank = 5 });
        Menu.Enter(game);
        ProgressManager.game.SkinsCheckAndAdds();
        (Game.LimitedOffer_CarId, Game.LimitedOffer_TimerEND) = (OfferedCar, Time.Now + (left == default ? TimeSpan.FromHours(3) : left));
        // Shown as if from a gift box and then closed, which leaves the card in the menu for the
        // tests to click.
        Window.Show(box: true);
        game.RunSeconds(1);
        game.Click("CloseBtn");
        game.RunSeconds(1);
        return game;
    }

    private static void EnterMenu(TestGame game)
    {
        // Loads the menu even when it is already open, because offers are checked on entry. The
        // three seconds let windows that open by themselves appear.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitForScene(nameof(GameManager.ScenesNames.scene03_menu));
        game.RunSeconds(3);
    }

    private static void TakeTheDay(TestGame game)
    {
        game.WaitForScene(MainMenuLayout.Name);
        // While there is no controller yet the comparison is null against true, which is false, so
        // the wait simply goes on.
        game.WaitUntil(() => Daily_Controller.instance?.AllDays[0].IsTakeable == true);
        game.Click("Day1");
        game.WaitUntil(() => !Daily_Controller.instance!.IsTaking);
        // The reward may or may not have a close button to press by now, so it is clicked only
        // when it can be.
        if (game.CanClick("DailyRewardClose"))
            game.Click("DailyRewardClose");
        game.WaitUntil(() => !Daily_Controller.instance!.IsShowingReward);
    }
}
