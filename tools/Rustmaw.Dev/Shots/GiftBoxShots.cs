/*
 * Sets the chest progress in the hangar and then enters the gift boxes by the main menu's own
 * handler. Open does this for either state, and the later shots build on Ready. From there they
 * close the hall, take a box by its button, or hand the controller a chosen result through Given.
 */
using Korvane.Multiplayer.Friends;

namespace Rustmaw.Dev;

/// <summary>The gift-boxes hall, waiting, ready, and while an opened box shows what it gave.</summary>
internal static class GiftBoxShots
{
    [Shot("gifts")]
    public static TestGame Waiting() => Open(ready: false);

    [Shot("gifts-ready")]
    public static TestGame Ready() => Open(ready: true);

    [Shot("gifts-closed")]
    public static TestGame Closed()
    {
        var game = Ready();
        TopPanel_Controller.instance!.BackPress();
        return game.After(1.5f);
    }

    /// <summary>A friend passed the player while the boxes were open, and the notice comes up as they close.</summary>
    [Shot("gifts-closed-overtaken")]
    public static TestGame ClosedOvertaken()
    {
        var game = Ready();
        // The overtaking is reported while the hall is still open, and only then is it closed. The
        // wait is on the notice itself, since it doesn't come up at once.
        ConnectionManager.instance.OnFriendMeBeat(new Friend { Name = "racer99", Nickname = "Sprocket" }, 2, 3, 398, 412);
        TopPanel_Controller.instance!.BackPress();
        game.WaitUntil(() => TopPanel_Controller.instance.MeI_Beat_Controller.IsShown);
        return game.After(1.5f);
    }

    [Shot("gifts-opening")]
    public static TestGame Opening()
    {
        var game = Ready();
        game.Click("Box1TakeBtn");
        // Timing starts from the presentation and not from the click, so 0.6 seconds always falls
        // at the same point of the opening.
        game.WaitUntil(() => GiftBoxes_Controller.instance!.IsPresenting);
        return game.After(0.6f);
    }

    [Shot("gifts-bonus")]
    public static TestGame Bonus() => Given(ChestsManager.ChestType.champion, new ChestsInfoScript.ChestResult(900, TBonus.X2Nitro));

    [Shot("gifts-customisation")]
    public static TestGame Customisation() => Given(ChestsManager.ChestType.mission, new ChestsInfoScript.ChestResult(400, TBonus.Cust));

    /// <summary>The bonus that such a box gave, past its rubies.</summary>
    private static TestGame Given(ChestsManager.ChestType kind, ChestsInfoScript.ChestResult result)
    {
        var game = Ready();
        // The result is passed in, so the picture doesn't depend on what a box happens to give.
        // The two clicks on the shade then move past the rubies, with pauses between them for the
        // motions.
        GiftBoxes_Controller.instance!.getChest(kind, result);
        game.RunSeconds(0.5f);
        game.Click("GiftRewardShade");
        game.RunSeconds(0.3f);
        game.Click("GiftRewardShade");
        return game.After(0.7f);
    }

    private static TestGame Open(bool ready)
    {
        var game = MenuShots.Menu();
        var chests = ChestsManager.instance;
        if (ready)
        {
            // One more than the whole wait, so that the daily box is past its time and not just at
            // its edge. The stars and mission progress are set to their full targets.
            chests.ShortenDailyWait(chests.DailyWaitTime + 1);
            ProgressManager.game.ChestStarsGeted = ExtensionMethods.ChestsInfo.ChempionMax;
            ProgressManager.chests.CurrnetProgress = (int)chests.MissionTarget;
        }
        else
        {
            ProgressManager.game.ChestStarsGeted = 6;
            // Three short of the target but never below zero: a target of 5 gives 2, and a target
            // of 2 gives 0.
            ProgressManager.chests.CurrnetProgress = Math.Max((int)chests.MissionTarget - 3, 0);
        }
        // Pressed last, so the hall opens on the progress set above.
        Instances.Find<MainMenu_Controller>()!.GiftBoxPress();
        return game.After(3);
    }
}
