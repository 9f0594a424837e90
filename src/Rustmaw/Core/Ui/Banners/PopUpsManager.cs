using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The notification banner. There is one: a new message replaces the one that is up.</summary>
public sealed partial class PopUpsManager : Component
{
    private const float ClosingTime = 0.5f;
    private const float KingTime = 2;
    private const float DropFirstTime = 4;
    private const int FirstChestLevel = 2;

    private readonly bool[] announcedChests = new bool[3];
    private Sequence? delayCorut;

    public static PopUpsManager instance => Instances.GetKept<PopUpsManager>(new Template(PopUpsLayout.Name).Build);

    public required Node ContentObj { get; init; }
    public required Animator Anim { get; init; }
    public required Banner KingPref { get; init; }
    public required Banner DropFirstPref { get; init; }
    public required Banner AchivsPref { get; init; }
    public required Banner ChestsPref { get; init; }

    /// <summary>By chest kind: daily, champion, mission.</summary>
    public required Sprite[] ChestIcons { get; init; }

    // Each kind of chest is announced once, until one of that kind has been collected.
    public bool dailyShow { get => announcedChests[0]; set => announcedChests[0] = value; }
    public bool ChampionShow { get => announcedChests[1]; set => announcedChests[1] = value; }
    public bool MissionShow { get => announcedChests[2]; set => announcedChests[2] = value; }

    private static bool IsWanted => ProgressManager.settings.isPopUps;

    private static GameStage Stage => GameManager.instance.CurrentStage;

    /// <summary>Starts listening to the server. Every boot calls it, so it first lets go of what it hears already.</summary>
    public void init()
    {
        Unsubscribe();
        FriendsManager.OnFriendAddRequest += prepareShowReqvest;
        FriendsManager.OnFriendQRInvitationReceived += prepareShowReqvestRace;
        FriendsManager.OnFriendOnline += prepareShowFriendsOnline;
        MPRequests.OnAvatarReceivedLocal += OnAvatarReceivedLocal;
        MPRequests.OnAvatarReceivedSelf += getAvatar;
        MPRequests.OnKingUpdated += NewKing;
        MPRequests.OnDropFirstPlace += DropFirstPlace;
    }

    /// <summary>Announces achievement <paramref name="i"/>, unless that has been done. Title and text are keys.</summary>
    public void ShowAchivs(string title, string text, Sprite? img, float dilay, int i)
    {
        if (!IsWanted || Stage == GameStage.Connect || ProgressManager.achivs[i].popUpShow)
            return;

        ProgressManager.achivs[i].popUpShow = true;
        (AchivsPref.Headline.Key, AchivsPref.Detail!.Key) = (title, text);
        SetPicture(AchivsPref, img);
        Show(AchivsPref, dilay, Audio.Action.OnAchievementUnlockNotifications);
    }

    /// <param name="text">Not shown.</param>
    /// <param name="index">0 daily, 1 champion, 2 mission.</param>
    public void ShowChests(string text, int index, float dilay)
    {
        if (announcedChests.ElementAtOrDefault(index) || !IsWanted || ProgressManager.game.level < FirstChestLevel
            || Stage is GameStage.none or GameStage.Results or GameStage.Chests or GameStage.Connect)
            return;

        var icon = ChestIcons.ElementAtOrDefault(index);
        if (icon is not null)
            announcedChests[index] = true;
        SetPicture(ChestsPref, icon);
        Show(ChestsPref, dilay);
    }

    public void DropFirstPlace()
    {
        if (IsWanted)
            Show(DropFirstPref, DropFirstTime);
    }

    public void NewKing(MPLeaderUser king)
    {
        if (!IsWanted)
            return;

        MPRequests.OnStatisticsReceived -= getStats;
        MPRequests.OnStatisticsReceived += getStats;
        MPRequests.GetStatistics();
        Show(KingPref, KingTime);
    }

    public void close()
    {
        ContentObj.Active = false;
        foreach (var banner in ContentObj.FindAllInChildren<Banner>())
            banner.Node.Active = false;
    }

    protected override void OnDestroy() => Unsubscribe();

    private static void SetPicture(Banner banner, Sprite? picture) =>
        (banner.Picture.Sprite, banner.Picture.Enabled) = (picture, picture is not null);

    private static void getStats(MPStatistics stat)
    {
        MPRequests.OnStatisticsReceived -= getStats;
        var statistics = ProgressManager.statistics;
        ProgressManager.game.OldCrowns = statistics.crown;
        (statistics.crown, statistics.Nitro_King) = (stat.crowns, stat.was_king);
    }

    private void Unsubscribe()
    {
        FriendsManager.OnFriendAddRequest -= prepareShowReqvest;
        FriendsManager.OnFriendQRInvitationReceived -= prepareShowReqvestRace;
        FriendsManager.OnFriendOnline -= prepareShowFriendsOnline;
        MPRequests.OnAvatarReceivedLocal -= OnAvatarReceivedLocal;
        MPRequests.OnAvatarReceivedSelf -= getAvatar;
        MPRequests.OnKingUpdated -= NewKing;
        MPRequests.OnDropFirstPlace -= DropFirstPlace;
    }

    private void Show(Banner banner, float dilay, Audio.Action sound = Audio.Action.OnNotifications)
    {
        Audio.PlayAction(sound);
        close();
        banner.Node.Active = ContentObj.Active = true;
        delayCorut?.Stop();
        delayCorut = Run(Timer(dilay));
    }

    private IEnumerator<Wait> Timer(float dilay)
    {
        Anim.Play(PopUpsLayout.OpenClip);
        yield return Wait.Seconds(dilay);
        if (ContentObj.Active)
            Anim.Play(PopUpsLayout.ClosedClip);
        yield return Wait.Seconds(ClosingTime);
        close();
    }
}
