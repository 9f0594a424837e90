/*
 * Covers the VIP subscription window: buying a plan, being a member already, the rotating previews
 * of car skins, and the places that open it, which are the shop, the garage and entering the menu.
 * Tests start from one of two saves, Player without VIP and Member with it. The window returns to
 * the stage that it was opened from, so many checks compare CurrentStage after it closes.
 */
using static Rustmaw.GameManager;

namespace Rustmaw.Tests;

public sealed class SubscriptionTests
{
    /// <summary>
    /// Goes into the save and also multiplies the gift, so the two cannot drift apart.
    /// </summary>
    private const int Rank = 7;

    private static readonly Save Player = Saves.AfterTutorial with
    {
        Rank = Rank,
        Rubies = 500,
        Also = static () => ProgressManager.game.SkinsCheckAndAdds(),
    };

    /// <summary>
    /// Setting Also replaces Player's delegate and does not add to it, so the call that prepares
    /// the skins is repeated here.
    /// </summary>
    private static readonly Save Member = Player with
    {
        Also = static () =>
        {
            ProgressManager.game.SkinsCheckAndAdds();
            ProgressManager.game.isPremium = true;
        },
    };

    /// <summary>
    /// Each row names a plan's button and the line that its purchase must log once. All four plans,
    /// the demo one included, must grant the same gift.
    /// </summary>
    [GameTheory]
    [InlineData("BuySubWeekBtn", "supscription vipclub week")]
    [InlineData("BuySubMonthBtn", "supscription vipclub month")]
    [InlineData("BuySubYearBtn", "supscription vipclub 6months")]
    [InlineData("BuySubTestBtn", "supscription vipclub demo")]
    public void EachPlanGrantsVipAndTheRankGiftOnceAndKeepsItOnTheServer(string plan, string report)
    {
        var game = TestGame.Start(Player);
        Menu.Enter(game);
        var saves = 0;
        // Subscribed after the menu is up, so saves made while the game starts are not counted.
        MPRequests.OnProgressSaved += _ => saves++;
        // The gift grows with rank: the daily ruby reward times 7, on top of the 500 in the save.
        var gift = ExtensionMethods.InAppInfo.Subscription_RubyDayReward * Rank;

        // Reached as a player does, from the shop.
        game.Click("RubiesBtn");
        game.RunSeconds(1);
        game.Click("SubscriptionBtn");
        game.RunSeconds(1);
        Assert.Equal(GameStage.Subscription, GameManager.instance.CurrentStage);
        Assert.Contains($"{ExtensionMethods.InAppInfo.Subscription_RubyDayReward}", Panel.TextRubyDescr.Value);

        game.Click(plan);
        game.RunSeconds(1);

        Assert.Equal(500 + gift, ProgressManager.game.currency);
        Assert.True(ProgressManager.game.isPremium);
        Assert.All([0, 1, 2], type => Assert.True(ProgressManager.cust[type][CustomizationInfo.VipItem].IsVip));
        Assert.All(ProgressManager.game.Skins.SelectMany(car => car.Skins), skin => Assert.True(skin.IsVip));
        Assert.Equal(1, game.Logged(report));
        Assert.True(saves > 0, "the grant kept nothing on the server");
        Assert.Equal(GameStage.Menu, GameManager.instance.CurrentStage);

        // A member sees only that he is one, and is never paid twice.
        Panel.Show();
        game.RunSeconds(1);
        Assert.True(Panel.haveSub.Node.ActiveInScene);
        Assert.All([Panel.BuySubTest, Panel.BuySubWeek, Panel.BuySubMonth, Panel.BuySubYear], button => Assert.False(button.Node.ActiveInScene));
        // The member's button closes nothing but the question of pay: a second gift would raise
        // the rubies beyond the first.
        game.Click("HaveSubBtn");
        game.RunSeconds(1);
        Assert.Equal(500 + gift, ProgressManager.game.currency);
    }

    [GameFact]
    public void OpenedAgainOverItselfItStillLeadsBackToWhereItWasOpenedFrom()
    {
        var game = TestGame.Start(Member);
        Menu.Enter(game);
        Panel.Show();
        game.RunSeconds(1);
        // The second call comes while the stage is already Subscription. If that were remembered
        // as the place to return to, the window could not lead back to the menu.
        Panel.Show();
        game.RunSeconds(1);

        // The back key closes the page about VIP first, then the window.
        game.Click("InfoBtn");
        game.RunFrames(2);
        Assert.Equal(GameStage.Subscription_new, GameManager.instance.CurrentStage);
        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.Equal(GameStage.Subscription, GameManager.instance.CurrentStage);
        Assert.False(Panel.InfoObj.ActiveInScene);

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(GameStage.Menu, GameManager.instance.CurrentStage);
        Assert.False(Panel.animWindowSub.GetBool(Subscription_Panel.is_ON));
    }

    [GameFact]
    public void ThePreviewsNeverShowOneSkinTwiceAndTheNextButtonWaitsForTheLastPane()
    {
        var game = TestGame.Start(Player);
        Menu.Enter(game);
        Panel.Show();
        for (var cycle = 0; cycle < 6; cycle++)
        {
            // Samples the panes six times, 1.2 seconds apart, to catch them with different skins
            // on display.
            game.RunSeconds(1.2f);
            var shown = Panel.CarPanes.Select(pane => (pane.CarNum, pane.SkinNum)).ToList();
            Assert.Equal(shown.Count, shown.Distinct().Count());
        }

        game.WaitUntil(() => Panel.canClick);
        game.Click("CarChengBtn");
        Assert.False(Panel.canClick);
        // The second click falls while the change is still running, so the same coroutine must
        // stay in place and not be restarted.
        var running = Panel.ShowSkinCorut;
        game.Click("CarChengBtn");
        Assert.Same(running, Panel.ShowSkinCorut);
        game.WaitUntil(() => Panel.canClick);
        Assert.All(Panel.CarPanes, pane => Assert.Equal(ExtensionMethods.GetCarNameByID(pane.CarNum), pane.Car1_Name.Key));
    }

    [GameFact]
    public void NoPaneTakesTheLookThatAPaneBesideItStillShows()
    {
        var game = TestGame.Start(Player);
        Menu.Enter(game);
        // Four looks for three panes: each change has one look left to take, and any other would stand twice.
        var cars = ExtensionMethods.SkinsInfo.Cars;
        // Keeps two cars with two skins each, 2 x 2 = 4 looks. RemoveRange throws if fewer than
        // two are there to begin with.
        cars.RemoveRange(2, cars.Count - 2);
        foreach (var car in cars)
            car.Skins.RemoveRange(2, car.Skins.Count - 2);
        Panel.Show();
        // Looks at every one of 960 frames, because a doubled look could last for a single frame
        // and slip through coarser samples.
        for (var frame = 0; frame < 8 * 120; frame++)
        {
            game.RunFrames(1);
            // A pane at -1 has no car yet, and several such panes would otherwise count as equal.
            var shown = Panel.CarPanes.Where(pane => pane.CarNum != -1).Select(pane => (pane.CarNum, pane.SkinNum)).ToList();
            Assert.Equal(shown.Count, shown.Distinct().Count());
        }
        // Shows that the first skins did open within the loop, so the comparisons above were not
        // all made on empty lists.
        Assert.True(Panel.firstSkinOpenned);
    }

    [GameFact]
    public void TheVipDiscBecomesTheCarsToWearWhenTheClubClosesOverTheGarage()
    {
        var game = TestGame.Start(Player);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.RunSeconds(1.5f);
        game.Click("TUNING");
        game.RunSeconds(1);
        game.Click("DISCS");
        game.RunSeconds(1);
        game.Click($"Discs{CustomizationInfo.VipItem}");
        game.RunFrames(3);

        game.Click("VipDiscsBtn");
        game.RunSeconds(1);
        Assert.Equal(GameStage.Subscription, GameManager.instance.CurrentStage);
        game.Click("BuySubMonthBtn");
        game.RunSeconds(1);

        Assert.Equal(GameStage.Garage, GameManager.instance.CurrentStage);
        // Cells without a strip compare null with the disc number and drop out. Single then fails
        // unless exactly one disc cell has the VIP id.
        var cell = Scenes.FindAll<TuningItem>().Single(item => item.Strip?.tuningNum == CustomizationInfoScript.Discs && item.ID == CustomizationInfo.VipItem);
        // The cell has to change from VIP to owned without the garage being opened again, as the
        // purchase was made on top of it.
        Assert.False(cell.anim.GetBool(TuningItem.IsVip));
        Assert.True(cell.anim.GetBool(TuningItem.IsOwned));
        game.Click("EquipDiscsBtn");
        game.RunFrames(3);
        // The strip knows which car is being tuned, so the check follows that car and not a fixed
        // id.
        var car = Scenes.FindAll<GlobalControllerFortuning>().Single(strip => strip.tuningNum == CustomizationInfoScript.Discs).carid;
        Assert.Equal(CustomizationInfo.VipItem, ProgressManager.cars[car].Customization[CustomizationInfoScript.Discs].num);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClubIsOfferedOnEnteringTheMenuOnlyToThoseWithoutVip(bool premium)
    {
        var game = TestGame.Start(premium ? Member : Player);

        // The day's calendar has the first turn: take its gift, and come back.
        game.WaitForScene(MainMenuLayout.Name);
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily));
        game.RunSeconds(1);
        game.Click("Day1");
        // Zero means that no day has been collected yet, so the wait ends once the gift is
        // recorded.
        game.WaitUntil(() => ProgressManager.game.dailyDayColected != 0);
        game.RunSeconds(3);
        if (game.CanClick("DailyRewardClose"))
            game.Click("DailyRewardClose");
        game.RunSeconds(1);
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        // The club is offered on entry to the menu, so the scene is loaded again now that the
        // calendar no longer takes the turn.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameStage.Menu);
        game.WaitForScene(MainMenuLayout.Name);
        game.RunSeconds(3);

        Assert.Equal(!premium, Panel.IsOpen);
        Assert.Equal(premium ? GameStage.Menu : GameStage.Subscription, GameManager.instance.CurrentStage);
        if (premium)
            return;
        // The date is moved into the future once the offer was shown.
        Assert.True(ProgressManager.game.Subscription_LastDateShow > Time.UtcNow);
        game.Click("CloseBtn");
        game.RunSeconds(1);
        Assert.Equal(GameStage.Menu, GameManager.instance.CurrentStage);
        Assert.True(game.CanClick("GarageBtn"));
    }

    /// <summary>The caption over a skin's car name never shows the placeholder, wherever a language puts the name.</summary>
    [Theory]
    [InlineData("SKIN FOR *", "SKINS", "SKIN FOR")]
    [InlineData("СКИН ДЛЯ *", "СКИНЫ", "СКИН ДЛЯ")]
    [InlineData("*のスキン", "スキン", "スキン")]
    [InlineData("* 스킨", "스킨", "스킨")]
    [InlineData("*的皮肤", "皮肤", "皮肤")]
    public void TheSkinCaptionDropsTheNamesPlaceholder(string phrase, string skins, string caption) =>
        Assert.Equal(caption, Subscription_Panel.SkinForCaption(phrase, skins));

    /// <summary>
    /// Reached through the top panel at each use, so that after a scene load the tests speak to the
    /// current window.
    /// </summary>
    private static Subscription_Panel Panel => TopPanel_Controller.instance!.Subscription_Panel_Controller;
}
