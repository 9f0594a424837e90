/*
 * Stages the menu's reward panels for screenshots. Each shot starts from InMenu, directly or
 * through another shot, puts the player's progress into the state it needs and shows or clicks a
 * panel. The shots of a reward continue from the shot of its offer with one more click, so a
 * change to an offer's state or wait also alters the shots built on it.
 */
namespace Rustmaw.Dev;

/// <summary>The menu's small rewards: the refund of a race that never started, the update gift, the follow-us pages and the robot's rubies.</summary>
internal static class BonusShots
{
    [Shot("cashback")]
    public static TestGame CashBack()
    {
        var game = InMenu();
        // Progress is written before the panel is shown, with the same 250 in both fields.
        ProgressManager.game.CashBackCount = ProgressManager.game.ChargedFee = 250;
        CashBackLigs.instance!.Show();
        return game.After(1.5f);
    }

    [Shot("cashback-reward")]
    public static TestGame CashBackReward()
    {
        var game = CashBack();
        game.Click("CashBackVideoBtn");
        return game.After(0.6f);
    }

    [Shot("update-gift")]
    public static TestGame UpdateGift()
    {
        var game = InMenu();
        // The gate is lifted before Show is called.
        ProgressManager.game.UpdateOnceRewardGated = false;
        Find<UpdateRewardView>().Show();
        return game.After(1);
    }

    [Shot("follow-us-offer")]
    public static TestGame FollowUsOffer()
    {
        var game = InMenu();
        Find<ConnectTo_Subscribes_Controller>().Show();
        return game.After(2);
    }

    /// <summary>The chests over the offered follow-us button, which their shade covers.</summary>
    [Shot("follow-us-under-chests")]
    public static TestGame FollowUsUnderChests()
    {
        var game = FollowUsOffer();
        game.Click("GiftBoxBtn");
        return game.After(2);
    }

    [Shot("follow-us")]
    public static TestGame FollowUs()
    {
        var game = FollowUsOffer();
        // YouTube is marked as already subscribed before the click, and FollowUsReward goes on
        // from here with the other button, FBBtn.
        ProgressManager.game.Subscribes_Youtube = true;
        game.Click("FollowUsBtn");
        return game.After(1.5f);
    }

    [Shot("follow-us-reward")]
    public static TestGame FollowUsReward()
    {
        var game = FollowUs();
        game.Click("FBBtn");
        return game.After(0.6f);
    }

    [Shot("free-rubies")]
    public static TestGame FreeRubies()
    {
        var game = InMenu();
        ProgressManager.game.currency = 20;
        // The amount was written straight into the progress, so the panel is told to refresh by
        // hand.
        TopPanel_Controller.instance!.RefreshRightPanelInfo();
        return game.After(3);
    }

    [Shot("free-rubies-reward")]
    public static TestGame FreeRubiesReward()
    {
        var game = FreeRubies();
        game.Click("FreeCoinsBtn");
        return game.After(0.6f);
    }

    private static TestGame InMenu()
    {
        var game = MenuShots.Menu();
        // Provided once the menu is up and before any shot clicks a button, so that later requests
        // for an ad client get this one.
        game.World.Provide<IAdsClient>(new RewardingAds());
        return game;
    }

    /// <summary>
    /// Searches below the top panel and takes the first match. Inactive objects count, since a
    /// panel may be hidden until its Show; with no match the index throws.
    /// </summary>
    private static T Find<T>() where T : Component => TopPanel_Controller.instance!.FindAllInChildren<T>(includeInactive: true)[0];
}
