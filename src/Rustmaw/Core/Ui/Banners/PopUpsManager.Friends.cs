using static Rustmaw.GameManager;

namespace Rustmaw;

// A banner about another player waits until the server has sent that player's avatar.
public sealed partial class PopUpsManager
{
    private const float OnlineTime = 2;
    private const float RequestTime = 8;
    private const float InvitationTime = 4;

    private Friend? friendOnline;
    private Friend? friend;

    /// <summary>What <see cref="friend"/> asks for is friendship, and not a race.</summary>
    private bool friendReq;

    public required Banner OnLinePref { get; init; }
    public required Banner ReqvestPref { get; init; }
    public required Banner RaceReqvestPref { get; init; }

    private static bool MayInterrupt => IsWanted && Stage is not (GameStage.none or GameStage.QuickRace or GameStage.FriendsRace
        or GameStage.QuickRaceNoBack or GameStage.PrepareToRace or GameStage.StartRace or GameStage.Race);

    public void prepareShowFriendsOnline(Friend f)
    {
        if (!IsWanted)
            return;

        friendOnline = f;
        MPRequests.GetAvatar(f.Id);
    }

    public void prepareShowReqvest(Friend f) => Prepare(f, isFriendRequest: true);

    public void prepareShowReqvestRace(Friend f) => Prepare(f, isFriendRequest: false);

    public void OnAvatarReceivedLocal(int id, int number)
    {
        var avatars = ExtensionMethods.DefaultIcons.Avatars;
        if (number < 0 && friendReq && friend?.Id == id)
            number = Rng.Range(0, avatars.Count);
        OnAvatar(id, avatars.ElementAtOrDefault(number));
    }

    private static void JoinRace(Friend host)
    {
        if (Stage == GameStage.FriendsRace)
            return;

        Click();
        FriendsLobby_Logic.QRRequestFriend = host;
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene05_arena, GameStage.FriendsRace);
    }

    private static void Accept(Friend sender)
    {
        Click();
        FriendsManager.FriendRequestAccept(sender);
    }

    private static void Click() => Audio.PlayAction(Audio.Action.OnGUI_ButClick1);

    private void Prepare(Friend sender, bool isFriendRequest)
    {
        if (FriendsLobby_Logic.isFriendsRaceStarted || Stage is GameStage.FriendsRace or GameStage.Connect)
            return;

        (friend, friendReq) = (sender, isFriendRequest);
        MPRequests.GetAvatar(sender.Id);
    }

    private void getAvatar(int id, Texture picture) => OnAvatar(id, Sprite.From(picture));

    private void OnAvatar(int id, Sprite? avatar)
    {
        if (friendOnline is { } arrival && arrival.Id == id)
        {
            friendOnline = null;
            if (avatar is not null && MayInterrupt)
                ShowOnLine(arrival, avatar);
        }

        if (friend is { } sender && sender.Id == id)
        {
            friend = null;
            if (avatar is not null && MayInterrupt && !FriendsLobby_Logic.isFriendsRaceStarted)
                ShowReqvest(sender, avatar);
        }
    }

    private void ShowOnLine(Friend arrival, Sprite avatar)
    {
        Log.Info("Show online");
        (OnLinePref.Headline.Value, OnLinePref.Picture.Sprite) = (arrival.Nickname, avatar);
        Show(OnLinePref, OnlineTime);
    }

    /// <summary>The buttons answer the sender who is shown, whoever else has asked meanwhile.</summary>
    private void ShowReqvest(Friend sender, Sprite avatar)
    {
        var banner = friendReq ? ReqvestPref : RaceReqvestPref;
        (banner.Headline.Value, banner.Picture.Sprite) = (sender.Nickname, avatar);
        Bind(banner.No!, Click);
        Bind(banner.Yes!, friendReq ? () => Accept(sender) : () => JoinRace(sender));
        Show(banner, friendReq ? RequestTime : InvitationTime);
    }

    private void Bind(Button button, Action answer)
    {
        button.Clicked.RemoveAll();
        button.Clicked.Add(answer);
        button.Clicked.Add(close);
    }
}
