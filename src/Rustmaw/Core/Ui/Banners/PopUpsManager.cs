/*
 * Decides whether a notification may appear, fills in its panel and times its stay. Server events
 * arrive through the handlers that init subscribes, while achievements and chests come in by
 * direct calls; each checks the player's setting and mostly the game stage too. All of them end in
 * Show, which hides the other panels, activates the wanted one and restarts Timer. Timer plays the
 * opening and closing clips and finally calls close, which the answer buttons also call. The
 * running timer and the active state of ContentObj are shared by every kind of message.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The notification banner. There is one: a new message replaces the one that is up.</summary>
public sealed partial class PopUpsManager : Component
{
    /// <summary>
    /// Seconds between the start of the closing clip and the moment close switches the content off;
    /// a longer clip would be cut short.
    /// </summary>
    private const float ClosingTime = 0.5f;
    private const float KingTime = 2;
    private const float DropFirstTime = 4;
    private const int FirstChestLevel = 2;

    /// <summary>
    /// The timer of the message that is up, or null once it has run out. Show stops it before
    /// starting another, or the old timer would close the new message early.
    /// </summary>
    private Sequence? _delayCorut;

    public static PopUpsManager instance => Instances.GetKept<PopUpsManager>(static () => new Template(PopUpsLayout.Name).Build());

    public required Node ContentObj { get; init; }
    public required Animator Anim { get; init; }

    public required Banner KingPref { get; init; }
    public required Text DailyTornamentEndText { get; init; }

    public required Banner DropFirstPref { get; init; }

    public required Banner AchivsPref { get; init; }
    public required Image AchivsIco { get; init; }
    public required Text AchivsTitle { get; init; }
    public required Text AchivsDesc { get; init; }

    public required Banner ChestsPref { get; init; }
    public required Image ChestsIcoDaily { get; init; }
    public required Image ChestsIcoChampion { get; init; }
    public required Image ChestsIcoRacers { get; init; }
    public required Text ChestsText { get; init; }

    // Each kind of chest is announced once, until one of that kind has been collected.
    public bool dailyShow { get; set; }
    public bool ChampionShow { get; set; }
    public bool MissionShow { get; set; }

    private static bool IsWanted => ProgressManager.settings.isPopUps;

    private static GameStage Stage => GameManager.instance.CurrentStage;

    /// <summary>
    /// Looks at the buttons of both requests, whichever is up. Hidden content never counts as held,
    /// so Timer cannot wait forever on a button that closed its own banner.
    /// </summary>
    private bool IsHeld =>
        ContentObj.Active && Array.Exists(Answers, answer => answer is { IsRunning: true, State: ControlState.Pressed });

    /// <summary>
    /// Built on first use, because the buttons are assigned by the object initializer and do not
    /// exist yet when field initializers run.
    /// </summary>
    private Button[] Answers => field ??= [ReqvestYes, ReqvestNo, RaceReqvestYes, RaceReqvestNo];

    /// <summary>Starts listening to the server. Every boot calls it, so it first lets go of what it hears already.</summary>
    public void init()
    {
        // Without this, a second boot would leave each handler subscribed twice and every message
        // would be handled twice. A handler added below needs its counterpart in Unsubscribe.
        Unsubscribe();
        FriendsManager.OnFriendAddRequest += prepareShowReqvest;
        FriendsManager.OnFriendQRInvitationReceived += prepareShowReqvestRace;
        FriendsManager.OnFriendOnline += prepareShowFriendsOnline;
        MPRequests.OnAvatarReceivedLocal += OnAvatarReceivedLocal;
        MPRequests.OnAvatarReceivedLocal += OnAvatarReceivedLocalRace;
        MPRequests.OnAvatarReceivedLocal += OnAvatarReceivedLocalOnline;
        MPRequests.OnAvatarReceivedSelf += getAvatar;
        MPRequests.OnAvatarReceivedSelf += getAvatarOnLine;
        MPRequests.OnKingUpdated += NewKing;
        MPRequests.OnDropFirstPlace += DropFirstPlace;
    }

    /// <summary>Announces achievement <paramref name="i"/>, unless that has been done. Title and text are keys.</summary>
    public void ShowAchivs(string title, string text, Sprite? img, float dilay, int i)
    {
        if (!IsWanted || Stage == GameStage.Connect || ProgressManager.achivs[i].popUpShow)
            return;

        // Marked only after the checks have passed, so an achievement held back by the setting or
        // the stage can still be announced by a later call.
        ProgressManager.achivs[i].popUpShow = true;
        Show(AchivsPref, dilay, Audio.Action.OnAchievementUnlockNotifications);
        (AchivsIco.Sprite, AchivsIco.Enabled) = (img, img is not null);
        (AchivsTitle.Key, AchivsDesc.Key) = (title, text);
    }

    /// <param name="text">Not shown.</param>
    /// <param name="index">0 daily, 1 champion, 2 mission.</param>
    public void ShowChests(string text, int index, float dilay)
    {
        // Leaving here sets no flag, so a chest that comes at a bad moment can be announced later.
        if (!IsWanted || ProgressManager.game.level < FirstChestLevel
            || Stage is GameStage.none or GameStage.Results or GameStage.Chests or GameStage.Connect)
            return;

        // A known kind that was already announced matches no case and shows nothing: a second call
        // with index 1 fails the guard of case 1, and the last case excludes 1. Any other index
        // shows the panel without an icon, each time.
        switch (index)
        {
            case 0 when !dailyShow:
                dailyShow = true;
                ShowChest(ChestsIcoDaily, dilay);
                break;
            case 1 when !ChampionShow:
                ChampionShow = true;
                ShowChest(ChestsIcoChampion, dilay);
                break;
            case 2 when !MissionShow:
                MissionShow = true;
                ShowChest(ChestsIcoRacers, dilay);
                break;
            case not (0 or 1 or 2):
                Show(ChestsPref, dilay);
                break;
        }
    }

    public void DropFirstPlace()
    {
        if (IsWanted)
            Show(DropFirstPref, DropFirstTime);
    }

    public void NewKing(MPLeaderUser king)
    {
        // The setting governs the statistics request below as well as the banner.
        if (!IsWanted)
            return;

        // Removing first keeps a single subscription when another king is named before the
        // statistics arrive.
        MPRequests.OnStatisticsReceived -= getStats;
        MPRequests.OnStatisticsReceived += getStats;
        MPRequests.GetStatistics();
        Show(KingPref, KingTime);
        DailyTornamentEndText.Key = "THE DAILY TOURNAMENT HAS ENDED";
    }

    /// <summary>
    /// Leaves the timer running. When a button closes the banner, Timer finds the content inactive,
    /// skips the closing clip and calls this again, which changes nothing; a new Show stops it
    /// before that.
    /// </summary>
    public void close()
    {
        ContentObj.Active = false;
        unactiveAll();
    }

    protected override void OnDestroy() => Unsubscribe();

    private static void getStats(MPStatistics stat)
    {
        // Listens for one answer only, so statistics requested elsewhere later do not come through
        // here.
        MPRequests.OnStatisticsReceived -= getStats;
        var statistics = ProgressManager.statistics;
        // The old count must be saved before the next line overwrites it.
        ProgressManager.game.OldCrowns = statistics.crown;
        (statistics.crown, statistics.Nitro_King) = (stat.crowns, stat.was_king);
    }

    private void ShowChest(Image icon, float dilay)
    {
        // Show hides every chest icon, so the icon can be activated only afterwards.
        Show(ChestsPref, dilay);
        icon.Node.Active = true;
        ChestsText.Key = "Open the Loot Box to Get Reward";
    }

    /// <summary>Hides the panel of every kind, and the chest icons.</summary>
    private void unactiveAll()
    {
        // Inactive nodes are included because close has already switched their parent off by the
        // time it calls this.
        foreach (var banner in ContentObj.FindAllInChildren<Banner>(includeInactive: true))
            banner.Node.Active = false;
        foreach (var icon in new[] { ChestsIcoDaily, ChestsIcoChampion, ChestsIcoRacers })
            icon.Node.Active = false;
    }

    private void Unsubscribe()
    {
        FriendsManager.OnFriendAddRequest -= prepareShowReqvest;
        FriendsManager.OnFriendQRInvitationReceived -= prepareShowReqvestRace;
        FriendsManager.OnFriendOnline -= prepareShowFriendsOnline;
        MPRequests.OnAvatarReceivedLocal -= OnAvatarReceivedLocal;
        MPRequests.OnAvatarReceivedLocal -= OnAvatarReceivedLocalRace;
        MPRequests.OnAvatarReceivedLocal -= OnAvatarReceivedLocalOnline;
        MPRequests.OnAvatarReceivedSelf -= getAvatar;
        MPRequests.OnAvatarReceivedSelf -= getAvatarOnLine;
        MPRequests.OnKingUpdated -= NewKing;
        MPRequests.OnDropFirstPlace -= DropFirstPlace;
    }

    /// <summary>The steps that every kind shares: the sound, its panel alone, and the time that it stays.</summary>
    private void Show(Banner banner, float dilay, Audio.Action sound = Audio.Action.OnNotifications)
    {
        Audio.PlayAction(sound);
        // Runs before the activation below, since it would otherwise hide the new panel too. The
        // content must be active before Timer starts, as the animator sits on it.
        unactiveAll();
        banner.Node.Active = ContentObj.Active = true;
        _delayCorut?.Stop();
        _delayCorut = Run(Timer(dilay));
    }

    /// <summary>
    /// Shows the banner for its time, then lets it leave, but not from under a press on one of its buttons: it waits for the
    /// release, and a press that catches it leaving brings it back.
    /// </summary>
    private IEnumerator<Wait> Timer(float dilay)
    {
        Anim.Play(PopUpsLayout.OpenClip);
        yield return Wait.Seconds(dilay);
        while (true)
        {
            yield return Wait.Until(() => !IsHeld);
            // An answer may have closed the banner already, and then there is nothing to animate.
            if (ContentObj.Active)
                Anim.Play(PopUpsLayout.ClosedClip);
            // Counts down frame by frame instead of waiting once, so that a press is noticed at
            // once. With frames of 0.25 seconds, left goes 0.5, 0.25, 0 and the loop ends after
            // two.
            for (var left = ClosingTime; left > 0 && !IsHeld; left -= Time.Delta)
                yield return Wait.Frame;
            if (!IsHeld)
                break;
            // The next round waits only for the release and then closes again; the full display
            // time is not repeated.
            Anim.Play(PopUpsLayout.OpenClip);
        }
        _delayCorut = null;
        close();
    }
}
