/*
 * Exercises the banners that PopUpsManager slides over the game: friend and race requests, friends
 * coming online, chests and achievements. A request is first prepared for a friend and appears
 * only when that friend's avatar arrives, so most tests call the two steps in turn and then look
 * at ContentObj or the visible texts. Each test has its own game, because xUnit creates a new
 * instance of the class for every test.
 */
using System.Reflection;
using static Rustmaw.GameManager;

namespace Rustmaw.Tests;

public sealed class BannerTests
{
    private readonly TestGame game = Stage.Start();
    private readonly Friend ann = new() { Id = 5, Nickname = "Ann" };
    private readonly Friend bob = new() { Id = 6, Nickname = "Bob" };

    /// <summary>
    /// Field initialisers run before the constructor body, so the game has started and
    /// GameManager.instance exists when the stage is set.
    /// </summary>
    public BannerTests() => GameManager.instance.CurrentStage = GameStage.Menu;

    private static PopUpsManager PopUps => PopUpsManager.instance;

    [GameFact]
    public void YesAnswersTheSenderWhoIsShown()
    {
        PopUps.prepareShowReqvestRace(ann);
        // An avatar for someone other than the prepared sender must not open the banner.
        PopUps.OnAvatarReceivedLocalRace(bob.Id, 0);
        Assert.False(PopUps.ContentObj.Active);
        PopUps.OnAvatarReceivedLocalRace(ann.Id, 0);
        // Bob's request is prepared while Ann's banner is still up, and Yes must nevertheless
        // answer Ann.
        PopUps.prepareShowReqvest(bob);

        game.Click("RaceInvitation/Row/Yes");

        Assert.Same(ann, FriendsLobby_Logic.QRRequestFriend);
        Assert.False(PopUps.ContentObj.Active);
    }

    [GameFact]
    public void EachBootStartsItListeningOnceOver()
    {
        PopUps.init();
        PopUps.init();

        // The event's backing field is private, so its handlers can be counted only by reflection.
        // A second init that subscribed again would list PopUps twice.
        var pushes = typeof(MPRequests).GetField(nameof(MPRequests.OnDropFirstPlace), BindingFlags.NonPublic | BindingFlags.Static);
        Assert.Single(((Delegate)pushes!.GetValue(null)!).GetInvocationList(), handler => handler.Target == PopUps);
    }

    [GameFact]
    public void ANewBannerReplacesTheOldOneAndGetsItsWholeTime()
    {
        PopUps.DropFirstPlace();
        game.RunSeconds(4.3f);
        PopUps.prepareShowReqvest(ann);
        PopUps.OnAvatarReceivedLocal(ann.Id, -1);

        // The old banner had already used 4.3 seconds. If its timer were still running, it would
        // close the new one before these 7.9 seconds are over.
        game.RunSeconds(7.9f);
        Assert.Equal(["Ann", "SENT A FRIEND REQUEST"], game.VisibleTexts);
        game.RunSeconds(0.7f);
        Assert.False(PopUps.ContentObj.Active);
    }

    /// <summary>
    /// Each of the last three cases changes one thing in the first: the setting, the avatar or the
    /// stage.
    /// </summary>
    [GameTheory]
    [InlineData("Menu", true, 0, true)]
    [InlineData("Menu", false, 0, false)]
    [InlineData("Menu", true, 999, false)]
    [InlineData("Race", true, 0, false)]
    public void AFriendIsAnnouncedOnlyWhereItIsWelcome(string stage, bool wanted, int avatar, bool shown)
    {
        (GameManager.instance.CurrentStage, ProgressManager.settings.isPopUps) = (Enum.Parse<GameStage>(stage), wanted);

        PopUps.prepareShowFriendsOnline(ann);
        PopUps.OnAvatarReceivedLocalOnline(ann.Id, avatar);

        Assert.Equal(shown, PopUps.ContentObj.Active);
    }

    [GameFact]
    public void TheDailyChestIsAnnouncedOnceAndFromTheSecondRank()
    {
        ChestsManager.instance.ShortenDailyWait(10);
        game.RunSeconds(1);
        Assert.Empty(game.VisibleTexts);

        // Raising the rank is all the test changes before the banner appears. The wait of 4
        // seconds below covers both its closing and a possible repeat.
        ProgressManager.game.level = 2;
        game.WaitForText("Open the Loot Box to Get Reward");
        game.RunSeconds(4);

        Assert.Empty(game.VisibleTexts);
    }

    [GameFact]
    public void AnAchievementIsAnnouncedOnceButNotDuringTheBoot()
    {
        // The call refused during Connect must not use up the announcement, so the first one in
        // Race still shows and only the second is held back.
        bool[] shown = [Announce(GameStage.Connect), Announce(GameStage.Race), Announce(GameStage.Race)];

        Assert.Equal([false, true, false], shown);

        static bool Announce(GameStage stage)
        {
            GameManager.instance.CurrentStage = stage;
            // Closing first makes Active speak for this call alone and not for a banner left open
            // by the one before.
            PopUps.close();
            PopUps.ShowAchivs("FLIP IT!", "OK", null, 2, 3);
            return PopUps.ContentObj.Active;
        }
    }

    [GameFact]
    public void EachPictureAndChestIconShowsInItsOwnHolder()
    {
        PopUps.prepareShowFriendsOnline(ann);
        PopUps.getAvatarOnLine(ann.Id, new Texture(8, 8));
        // A picture received as a texture goes to the Real holder, while a numbered avatar, as for
        // Bob below, goes to the Game holder.
        Assert.Equal((true, false), (PopUps.OnLineRealObj.ActiveInScene, PopUps.OnLineGameObj.ActiveInScene));

        PopUps.prepareShowReqvest(bob);
        PopUps.OnAvatarReceivedLocal(bob.Id, 2);
        Assert.Equal((false, true, false), (PopUps.OnLinePref.Node.Active, PopUps.ReqvestGameObj.ActiveInScene,
            PopUps.ReqvestRealObj.ActiveInScene));

        ProgressManager.game.level = 2;
        PopUps.ShowChests("", 1, 2);
        Assert.Equal([false, true, false],
            new[] { PopUps.ChestsIcoDaily, PopUps.ChestsIcoChampion, PopUps.ChestsIcoRacers }.Select(icon => icon.Node.ActiveInScene));
        game.WaitForText("Open the Loot Box to Get Reward");
    }
}
