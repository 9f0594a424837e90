/*
 * Raises one hint, dialog or banner at a time over the preloader's screen. Each shot passes its
 * action to Over, which brings up the game, quiets it, runs the action and waits a second. Because
 * the action runs inside Over, the instances it reads are those of the game just started. Hint and
 * FromRival build such actions for the hint pictures and for the banners about a friend.
 */
using Korvane.DebugModule;
using Korvane.Multiplayer.Friends;

namespace Rustmaw.Dev;

/// <summary>What can come up over any screen: hints, dialogs and banners.</summary>
internal static class OverlayShots
{
    /// <summary>
    /// Shared by the three friend banners and the merge dialog. FromRival reports the avatar under
    /// this same Id, so banner and answer speak of one player.
    /// </summary>
    private static readonly Friend Rival = new() { Id = 7, Nickname = "GRINDER" };

    [Shot("hint-flip")]
    public static TestGame FlipHint() => Hint("flip");

    [Shot("hint-landing")]
    public static TestGame LandingHint() => Hint("landing");

    [Shot("hint-nitro")]
    public static TestGame NitroHint() => Hint("nitro");

    [Shot("hint-upgrade")]
    public static TestGame UpgradeHint() => Hint("upgrade");

    [Shot("hint-chests")]
    public static TestGame ChestsHint() => Hint("chests");

    [Shot("hint-friends")]
    public static TestGame FriendsHint() => Hint("friends");

    [Shot("hint-hotrod")]
    public static TestGame HotrodHint() => Hint("hotrod");

    [Shot("loading")]
    public static TestGame Loading() => Over(() =>
    {
        LoadingPanel.instance.StartLoading();
        LoadingPanel.instance.ChangeProgress("LOADING");
    });

    [Shot("dialog-question")]
    public static TestGame Question() =>
        Over(() => Window.instance.Show("QUIT", "EXIT THE GAME?", new ButtonInfo("OK"), new ButtonInfo("NO")));

    /// <summary>What a rewarded video says when there is none to show.</summary>
    [Shot("dialog-no-video")]
    public static TestGame NoVideo() => Over(static () => Window.instance.Show(AdvertWrapper.NoVideoText, true, new ButtonInfo("OK")));

    /// <summary>What a player is told when the disk refuses a save.</summary>
    [Shot("dialog-not-saved")]
    public static TestGame NotSaved() => Over(static () =>
        Window.instance.ShowUntilAnswered(ProgressManager.NotSavedTitle, ProgressManager.NotSavedText, new ButtonInfo("OK")));

    /// <summary>What a player is told when the data folder refuses the game at start, with a long folder.</summary>
    [Shot("start-failure")]
    public static TestGame StartFailed() => Over(static () =>
        Entry.Fail(World.Current, StartFailure.ReadOnly, "/home/a-player-with-a-long-name/.local/share/rustmaw"));

    [Shot("merge")]
    public static TestGame Merge() => Over(() => CloudProgressView.instance.Show(
        new ProgressManager.CloudProgress { game = new() { level = 12, currency = 48250, cups = 1370 } },
        "this",
        "earlier",
        [new("earlier", Rival.Nickname, "", [])]));

    [Shot("banner-king")]
    public static TestGame King() => Over(() => PopUpsManager.instance.NewKing(null!));

    [Shot("banner-first-place")]
    public static TestGame FirstPlace() => Over(() => PopUpsManager.instance.DropFirstPlace());

    [Shot("banner-chest")]
    public static TestGame Chest() => Over(() =>
    {
        // The level is set before the banner is asked for, so anything that reads it while the
        // banner is built finds 2.
        ProgressManager.game.level = 2;
        PopUpsManager.instance.ShowChests("", ChestsManager.DailyChest, 3);
    });

    [Shot("banner-achievement")]
    public static TestGame Achievement() => Over(() => PopUpsManager.instance.ShowAchivs(
        "FLIP IT!", "Add friends and challenge them in the arena.", Art.Sprite("icons/star"), 2, 0));

    /// <summary>
    /// Each prepare call is paired with the callback of its own kind of banner; the three shots
    /// here use three different pairs.
    /// </summary>
    [Shot("banner-online")]
    public static TestGame Online() => FromRival(banner => banner.prepareShowFriendsOnline(Rival), banner => banner.OnAvatarReceivedLocalOnline);

    [Shot("banner-request")]
    public static TestGame Request() => FromRival(banner => banner.prepareShowReqvest(Rival), banner => banner.OnAvatarReceivedLocal);

    [Shot("banner-invitation")]
    public static TestGame Invitation() =>
        FromRival(banner => banner.prepareShowReqvestRace(Rival), banner => banner.OnAvatarReceivedLocalRace);

    /// <summary>
    /// The picture's name has to equal a window's Name exactly. A name that matches none would
    /// switch them all off and leave no hint to see.
    /// </summary>
    private static TestGame Hint(string picture) => Over(() =>
    {
        Transition.instance.SetAlfa(false);
        // Sets every window, not just the wanted one, so a picture that was already on is switched
        // off in the same pass.
        Transition.instance.Windows.ForEach(window => window.Active = window.Name == picture);
    });

    /// <summary>
    /// Plays both halves of a banner that waits for an avatar: announce prepares it, then answer
    /// picks the callback, which is called at once as if the avatar had arrived. The order matters,
    /// since the callback completes what announce prepared.
    /// </summary>
    private static TestGame FromRival(Action<PopUpsManager> announce, Func<PopUpsManager, Action<int, int>> answer) => Over(() =>
    {
        announce(PopUpsManager.instance);
        answer(PopUpsManager.instance)(Rival.Id, 3);
    });

    /// <summary>The preloader's picture stands in for whichever screen is beneath.</summary>
    private static TestGame Over(Action show)
    {
        var game = BootShots.Preloader();
        // Stopped before anything is shown, so that the start-up sequences do not carry on
        // underneath and change the screen during the second that follows.
        ServerSynchronization.instance!.StopSequences();
        GameManager.instance.CurrentStage = GameManager.GameStage.Menu;
        show();
        return game.After(1);
    }
}
