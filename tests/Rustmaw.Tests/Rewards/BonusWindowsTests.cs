/*
 * Drives the menu's bonus windows (the refund, the follow-us pages, the update gift and the
 * free-coins robot) in a running game and checks when they offer themselves and what they pay.
 * Tests start from InMenu, which enters the menu with a rank 5 save and an ad client that lets
 * videos pay. They then write the saved counters in ProgressManager.game directly, press buttons
 * or call the window's methods, and let game time run before comparing balances. Find looks for
 * windows under the top panel, so the menu must already be up when it is called.
 */
namespace Rustmaw.Tests;

public sealed class BonusWindowsTests
{
    private static ProgressManager.Game Game => ProgressManager.game;

    [GameFact]
    public void TheRefundPaysForAWatchedVideoAndIsForfeitedByClosing()
    {
        var game = InMenu();
        foreach (var watch in (bool[])[true, false])
        {
            // The round before leaves CashBackCount at 0, so both values are set again. The 250 is
            // what the watched round must add to the balance.
            Game.CashBackCount = Game.ChargedFee = 250;
            var before = Game.currency;
            Assert.True(CashBackLigs.instance!.Show());
            game.RunSeconds(1);

            if (watch)
                game.Click("CashBackVideoBtn");
            else
            {
                // Escape forfeits the refund, and the direct VideoPress straight after it stands
                // for a press that arrives while the window is closing. It must add nothing.
                game.Tap(Key.Escape);
                CashBackLigs.instance.VideoPress();
            }
            game.RunSeconds(3);

            Assert.Equal(before + (watch ? 250 : 0), Game.currency);
            Assert.Equal(0, Game.CashBackCount);
            Assert.False(CashBackLigs.instance.CashBackLigsOpen);
        }
        // The last round left CashBackCount at 0, so Show refuses and reports it by returning
        // false.
        Assert.False(CashBackLigs.instance!.Show());

        // A free race keeps its fee for the prizes, but there is nothing to give back.
        (Game.CashBackCount, Game.ChargedFee) = (250, 0);
        Assert.False(CashBackLigs.instance.Show());
    }

    [GameFact]
    public void EachPagePaysOnceHoweverOftenItIsPressed()
    {
        var game = InMenu();
        var follow = Find<ConnectTo_Subscribes_Controller>();
        follow.Show();
        game.RunSeconds(2);
        game.Click("FollowUsBtn");
        game.RunSeconds(1);
        var before = Game.currency;

        // Two presses in the same frame and a third after three seconds cover a press repeated
        // while the first is being handled and one made after the payment. Together they must add
        // a single FBRuby.
        follow.FBPress();
        follow.FBPress();
        game.RunSeconds(3);
        follow.FBPress();

        Assert.Equal(before + ExtensionMethods.GameConstants.FBRuby, Game.currency);
        Assert.True(Game.Subscribes_FB);
        Assert.False(Game.Subscribes_Youtube);
    }

    [GameFact]
    public void TheFollowUsButtonStaysUnderTheChestsAndTheSettings()
    {
        var game = InMenu();
        Find<ConnectTo_Subscribes_Controller>().Show();
        game.RunSeconds(2);
        Assert.True(game.CanClick("FollowUsBtn"));

        game.Click("GiftBoxBtn");
        game.RunSeconds(2);
        Assert.False(game.CanClick("FollowUsBtn"));
        game.Tap(Key.Escape);
        game.RunSeconds(2);

        game.Click("SettingsBtn");
        game.RunSeconds(2);
        Assert.False(game.CanClick("FollowUsBtn"));
        game.Tap(Key.Escape);
        game.RunSeconds(3);
        // The button is checked again once both windows have gone, since hiding it for good would
        // pass the two checks above.
        Assert.True(game.CanClick("FollowUsBtn"));
    }

    [GameFact]
    public void TheUpdateGiftComesOnceAfterAChangeOfVersionAndNotOnAFirstInstall()
    {
        var game = InMenu();
        var gift = Find<UpdateRewardView>();
        // Entering the menu has already recorded the running version, which is why a new player is
        // not due a gift.
        Assert.Equal(ProgressManager.PlayerAccount.clientVersion, Game.LastRunVersion);
        Assert.False(UpdateRewardView.IsDue());

        (Game.LastRunVersion, Game.level) = ("0.9", 20);
        var (rubies, tokens) = (Game.currency, Game.Tokens);
        Assert.True(UpdateRewardView.IsDue());
        // The second call comes before any frame has run, so the first must have ended the claim
        // at once. At level 20 the gift is row 16 of Info, and its coins and tix may be added a
        // single time.
        gift.Show();
        gift.Show();
        game.RunSeconds(1);

        Assert.Equal((rubies + gift.Info[16].Coins, tokens + gift.Info[16].Tix), (Game.currency, Game.Tokens));
        Assert.False(UpdateRewardView.IsDue());
    }

    [GameFact]
    public void TheRobotPaysForAVideoOnceAndThenRests()
    {
        var game = InMenu();
        var robot = Menu_FreeCoins.instance!;
        var amount = ExtensionMethods.GameConstants.GetLigsPrices()[0];
        // One ruby below the first price is low enough for the robot to offer its video. With a
        // price of 100 the balance goes from 99 to 199, which is the 2 * amount - 1 expected
        // below.
        Game.currency = amount - 1;
        game.RunSeconds(2);
        Assert.True(robot.IsOffering);

        game.Click("FreeCoinsBtn");
        game.RunSeconds(4);
        // This press comes after the payment and must add nothing, although the button may still
        // be on its way out.
        game.Click("FreeCoinsBtn");
        game.RunSeconds(4);

        Assert.Equal(2 * amount - 1, Game.currency);
        Assert.False(robot.IsOffering);
        // Despite its name the field holds a moment still to come, up to which the robot rests.
        Assert.True(Game.FreeCoins_LastGetTime > Time.Now);
    }

    [GameFact]
    public void TheRobotRemindsAtItsOwnPaceHoweverOftenTheMenuComesBack()
    {
        var game = InMenu();
        var robot = Menu_FreeCoins.instance!;
        Game.currency = 0;
        game.RunSeconds(2);
        Assert.True(robot.IsOffering);
        // Repeated calls stand for the menu coming back. If they started further reminder loops or
        // restarted the pace, the count below would not be 3.
        for (var back = 0; back < 3; back++)
            robot.SetTVForScreen();

        var (reminders, reminding) = (0, false);
        // Reminders are counted where the flag turns from false to true, so one that lasts many
        // frames counts once. The loop runs 30.5 * 120 = 3660 frames.
        for (var frame = 0; frame < 30.5f * 120; frame++)
        {
            game.RunFrames(1);
            var now = robot.ShowAnim.GetBool(Menu_FreeCoins.IsRemind);
            reminders += now && !reminding ? 1 : 0;
            reminding = now;
        }

        Assert.Equal(3, reminders);
    }

    private static TestGame InMenu()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rank = 5 });
        // The ad client is in place before the menu is entered, so the windows have it from the
        // start.
        game.World.Provide<IAdsClient>(new RewardingAds());
        Menu.Enter(game);
        return game;
    }

    /// <summary>
    /// Inactive objects are searched too, because a closed window may be switched off. The first
    /// match is taken, and having none fails the test here.
    /// </summary>
    private static T Find<T>() where T : Component => TopPanel_Controller.instance!.FindAllInChildren<T>(includeInactive: true)[0];
}
