using static Rustmaw.GameManager;

namespace Rustmaw;

// A banner about another player waits until the server has sent that player's avatar.
public sealed partial class PopUpsManager
{
    private const float OnlineTime = 2;
    private const float RequestTime = 8;
    private const float InvitationTime = 4;

    /// <summary>No user has this id, so nobody's avatar is awaited.</summary>
    private const int NoFriend = int.MinValue;

    private Friend? friendOnline;
    private int OnlineFriendId = NoFriend;

    private Friend? friend;
    private int ReqvestFriendId = NoFriend;
    private string ReqName = "";

    /// <summary>What <see cref="friend"/> asks for is friendship, and not a race.</summary>
    private bool friendReq;

    /// <summary>The sender whom the request banner shows, whom its buttons answer, whoever else has asked meanwhile.</summary>
    private Friend? shownSender;

    public required Banner OnLinePref { get; init; }
    public required Text OnLineName { get; init; }
    public required Node OnLineGameObj { get; init; }
    public required Image OnLineIco { get; init; }
    public required Node OnLineRealObj { get; init; }
    public required Image OnLineIcoReal { get; init; }

    public required Banner ReqvestPref { get; init; }
    public required Node ReqvestGameObj { get; init; }
    public required Image ReqvestIco { get; init; }
    public required Node ReqvestRealObj { get; init; }
    public required Image ReqvestIcoReal { get; init; }
    public required Text ReqvestCuption { get; init; }
    public required Text ReqvestName { get; init; }
    public required Button ReqvestYes { get; init; }
    public required Button ReqvestNo { get; init; }

    public required Banner RaceReqvestPref { get; init; }
    public required Node RaceReqvestGameObj { get; init; }
    public required Image RaceReqvestIco { get; init; }
    public required Node RaceReqvestRealObj { get; init; }
    public required Image RaceReqvestIcoReal { get; init; }
    public required Text RaceReqvestName { get; init; }
    public required Button RaceReqvestYes { get; init; }
    public required Button RaceReqvestNo { get; init; }

    private static bool MayInterrupt => IsWanted && Stage is not (GameStage.none or GameStage.QuickRace or GameStage.FriendsRace
        or GameStage.QuickRaceNoBack or GameStage.PrepareToRace or GameStage.StartRace or GameStage.Race);

    private static bool MayAsk => !FriendsLobby_Logic.isFriendsRaceStarted && MayInterrupt;

    private static List<Sprite> DefaultAvatars => ExtensionMethods.DefaultIcons.Avatars;

    public void prepareShowFriendsOnline(Friend f)
    {
        if (!IsWanted)
            return;

        (friendOnline, OnlineFriendId) = (f, f.Id);
        MPRequests.GetAvatar(f.Id);
    }

    public void prepareShowReqvest(Friend f) => Prepare(f, isFriendRequest: true);

    public void prepareShowReqvestRace(Friend f) => Prepare(f, isFriendRequest: false);

    /// <summary>A built-in avatar for the sender of a friend request; a negative number stands for any of them.</summary>
    public void OnAvatarReceivedLocal(int id, int number)
    {
        if (!friendReq || !IsAwaited(id))
            return;
        if (number < 0)
            number = Rng.Range(0, DefaultAvatars.Count);
        if (DefaultAvatars.ElementAtOrDefault(number) is { } avatar)
            ShowReqvest(ReqName, avatar, InvitationTime, real: false);
    }

    /// <summary>A built-in avatar for the sender of a race invitation.</summary>
    public void OnAvatarReceivedLocalRace(int id, int number)
    {
        if (!friendReq && IsAwaited(id) && DefaultAvatars.ElementAtOrDefault(number) is { } avatar)
            ShowReqvest(ReqName, avatar, InvitationTime, real: false);
    }

    /// <summary>A built-in avatar for the friend who came online.</summary>
    public void OnAvatarReceivedLocalOnline(int id, int number)
    {
        if (id == OnlineFriendId)
            ShowOnLine(DefaultAvatars.ElementAtOrDefault(number), real: false);
    }

    public void pressNo()
    {
        Click();
        close();
    }

    public void pressAccept()
    {
        Click();
        if (shownSender is { } sender)
            FriendsManager.FriendRequestAccept(sender);
        close();
    }

    public void pressNoRace() => pressNo();

    public void pressYesRace()
    {
        if (Stage != GameStage.FriendsRace && shownSender is { } host)
        {
            Click();
            FriendsLobby_Logic.QRRequestFriend = host;
            GameManager.instance.LoadLevel(GameManager.ScenesNames.scene05_arena, GameStage.FriendsRace);
        }
        close();
    }

    public void pressYes() => pressYesRace();

    private static void Click() => Audio.PlayAction(Audio.Action.OnGUI_ButClick1);

    private void Prepare(Friend sender, bool isFriendRequest)
    {
        if (FriendsLobby_Logic.isFriendsRaceStarted || Stage is GameStage.FriendsRace or GameStage.Connect)
            return;

        friendReq = isFriendRequest;
        (ReqName, ReqvestFriendId, friend) = (sender.Nickname, sender.Id, sender);
        MPRequests.GetAvatar(sender.Id);
    }

    /// <summary>Whether the answer is the awaited sender's; if so, the wait is over.</summary>
    private bool IsAwaited(int id)
    {
        if (friend is null || id != ReqvestFriendId)
            return false;
        (shownSender, friend, ReqvestFriendId) = (friend, null, NoFriend);
        return true;
    }

    /// <summary>The own picture of the sender of a request.</summary>
    public void getAvatar(int id, Texture picture)
    {
        if (IsAwaited(id))
            ShowReqvest(ReqName, Sprite.From(picture), InvitationTime, real: true);
    }

    /// <summary>The own picture of the friend who came online.</summary>
    public void getAvatarOnLine(int id, Texture picture)
    {
        if (id == OnlineFriendId)
            ShowOnLine(Sprite.From(picture), real: true);
    }

    private void ShowOnLine(Sprite? img, bool real)
    {
        var arrival = friendOnline!;
        (friendOnline, OnlineFriendId) = (null, NoFriend);
        if (img is null || !MayInterrupt)
            return;

        Log.Info("Show online");
        Show(OnLinePref, OnlineTime);
        OnLineName.Value = arrival.Nickname;
        Hold(OnLineRealObj, OnLineIcoReal, OnLineGameObj, OnLineIco, img, real);
    }

    /// <summary>The friend request, which stays its own time whatever <paramref name="dilay"/> says; else the invitation.</summary>
    private void ShowReqvest(string name, Sprite img, float dilay, bool real)
    {
        if (!MayAsk)
            return;
        if (!friendReq)
        {
            ShowRaceReqvest(name, img, dilay, real);
            return;
        }

        Show(ReqvestPref, RequestTime);
        (ReqvestName.Value, ReqvestCuption.Key) = (name, "SENT A FRIEND REQUEST");
        Hold(ReqvestRealObj, ReqvestIcoReal, ReqvestGameObj, ReqvestIco, img, real);
        Bind(ReqvestNo, pressNo);
        Bind(ReqvestYes, pressAccept);
    }

    private void ShowRaceReqvest(string name, Sprite img, float dilay, bool real)
    {
        if (!IsWanted)
            return;

        Show(RaceReqvestPref, dilay);
        RaceReqvestName.Value = name;
        Hold(RaceReqvestRealObj, RaceReqvestIcoReal, RaceReqvestGameObj, RaceReqvestIco, img, real);
        Bind(RaceReqvestNo, pressNoRace);
        Bind(RaceReqvestYes, pressYesRace);
    }

    /// <summary>Shows the picture in the holder of its kind, and hides the other.</summary>
    private static void Hold(Node realObj, Image realIco, Node gameObj, Image gameIco, Sprite img, bool real)
    {
        (realObj.Active, gameObj.Active) = (real, !real);
        (real ? realIco : gameIco).Sprite = img;
    }

    private static void Bind(Button button, Action answer)
    {
        button.Clicked.RemoveAll();
        button.Clicked.Add(answer);
    }
}
