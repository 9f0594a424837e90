/*
 * Keeps the player in a race room with friends, from entering the arena until a race loads or the
 * player leaves. OnEnable subscribes to the friends manager; OnStart then rejoins the room of the
 * last race or asks for a new one. The join callbacks seat the members and accept an invitation
 * that was waiting in QRRequestFriend. Requests go out through FriendsManager, and many of its
 * events lead back to RefreshInfo, which rebuilds the lists for the screen. Derived classes show
 * the results by overriding the virtual methods. The static flags outlive the scene, which is how
 * a lobby knows that it follows a race.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>
/// The arena's room of up to four friends, which the host fills by invitation and races from, and the friend lists that its
/// screen shows. Every arena opens with a room of the player's own; an accepted invitation moves the player to the host's.
/// </summary>
public abstract partial class FriendsLobby_Logic : MPQRLobby, IOnlineActivity
{
    public const string BotName = "Deded";
    public const int RoomSize = 4;

    /// <summary>
    /// The first is how long ConnectionCheck waits for the room to be joined, the second how long
    /// HostLeft waits for news that the departed host is offline.
    /// </summary>
    private const float SecondsToConnect = 7, HostLeftWatch = 5;

    public enum State
    {
        /// <summary>
        /// The default value, so the first call of Show for a real list differs from it and gets
        /// past the check for an unchanged state.
        /// </summary>
        none,
        Friends,
        Invations,
        Search,
        Pendings,
    }

    /// <summary>Once an invitation sent from this lobby, also when sent again.</summary>
    public List<Friend> FriendsSendetInvite { get; } = [];

    /// <summary>
    /// Set on joining a room and not reset by MakeOwnRoom, so ConnectionCheck covers the first join
    /// and not later changes of room.
    /// </summary>
    public bool isUserConected { get; private set; }

    /// <summary>
    /// Set by Back. From then on LeaveQuickRace does nothing and a race start that still arrives is
    /// ignored.
    /// </summary>
    public bool isLobbyLeaved { get; private set; }

    /// <summary>
    /// The list is new after each refresh, but the copy is shallow: its entries are the same
    /// objects as in the list it was copied from.
    /// </summary>
    public List<Friend> Friends { get; private set; } = [];

    public List<Friend> SearchRes { get; private set; } = [];

    public List<Friend> Pendings { get; private set; } = [];

    public List<Friend> QRInvations { get; private set; } = [];

    public State CurrentState { get; set; }

    /// <summary>
    /// The friend of the latest offline, online or deleted event, as RefreshFriends serves all
    /// three. HostLeft compares it by reference with the host who went.
    /// </summary>
    private Friend? _friendOffline;
    /// <summary>
    /// The running HostLeft watch, held so that a newer watch or OnDisable can stop it.
    /// ConnectionCheck and AvatarLoading are not held here.
    /// </summary>
    private Sequence? CheckerMain;
    /// <summary>
    /// Counts at the last refresh, after duplicates were removed; Announce compares against them to
    /// decide on the sound.
    /// </summary>
    private int lastPendingsCount, lastQRInvationsCount;
    private bool isLoadingAvatars;

    protected static int OwnId => ProgressManager.locinfo.playerID;

    private static List<LevelInfo> Levels => ExtensionMethods.LevelsConstants.MPLevels;

    private static List<Sprite> Avatars => ExtensionMethods.DefaultIcons.Avatars;

    /// <summary>The friend who plays along in the arena's tutorial, with the last of the built-in pictures.</summary>
    public static Friend Bot() => new()
    {
        Nickname = BotName,
        Name = BotName,
        State = FriendState.Online,
        Id = MPUser.TutorialBot,
        Rank = 1,
        avatarID = Avatars.Count - 1,
    };

    /// <summary>A car's look, as the room hears it from the player: its id, three items and skin.</summary>
    public static int[] OwnTuning() => MPUser.TuningOf(ProgressManager.activeprog.activeCarID);

    public static int[] GetOnlyTuning(int[] tuning) => MPUser.GetOnlyTuning(tuning);

    /// <summary>Invites the player's friends of the social network, after a login when the player is not logged in.</summary>
    public void FbInvite()
    {
        if (Scenes.Find<FB_Controller_RMW4>() is not { } facebook)
            return;
        if (FBManager.isLogged)
        {
            SendFacebookInvite();
            return;
        }

        // The handler is set before the login starts, so an answer that comes at once already
        // finds it.
        FBManager.logineg = afterLogin;
        facebook.OnFacebook();

        // A client that is not ready starts no login, so no answer would ever come.
        if (!FBManager.isInited)
            afterLogin(false);
    }

    public void afterLogin(bool logined)
    {
        if (logined)
            SendFacebookInvite();
        else
            OnFBInviteComplete(new FacebookResult { Error = "The login for the invitation failed." });
    }

    public void Back()
    {
        // Must come before the flag is set, because the override below skips the leaving once
        // isLobbyLeaved is true.
        LeaveQuickRace();
        isLobbyLeaved = true;
        // Otherwise the next OnStart would try to rejoin the room that was just left.
        isFriendsRaceStarted = false;
    }

    void IOnlineActivity.Abandon() => Back();

    public override void LeaveQuickRace()
    {
        // Back can run more than once, from the button, from Abandon and from OnDisable, and only
        // the first run may leave the room.
        if (!isLobbyLeaved)
            base.LeaveQuickRace();
    }

    /// <summary>A room holds four; to a fuller one the invitation is noted but not sent.</summary>
    public void SendInvite(Friend f, Button? sendet)
    {
        FriendsSendetInvite.Add(f);
        sendet?.Interactable = false;
        if (usersInRoom.Count >= RoomSize)
            return;

        FriendsManager.QRInvitationSend(f);
        if (f.State == FriendState.Offline)
            Push(f, "invites you to play", ntfFriend: -1, ntfRace: 2);
    }

    public void KickUser(int id)
    {
        // A friend is listed once for each invitation sent, so all entries with the id have to go.
        FriendsSendetInvite.RemoveAll(friend => friend.Id == id);
        FriendsManager.QRKickUser(id);
    }

    public virtual void AcceptInvite(Friend f) => Answer(f, FriendsManager.QRInvitationAccept);

    public void DeclineInvite(Friend f) => Answer(f, FriendsManager.QRInvitationDecline);

    /// <summary>The host's race button. The tutorial's bot needs no countdown, as no other game waits for it.</summary>
    public void StartTimer()
    {
        FriendsManager.QRStartLobbyTimer();
        if (UserInRoom(MPUser.TutorialBot) is null)
            return;

        // A push that came in now would load the level a second time.
        RemoveListeners();
        // QuickRace takes an index into Levels, while IDs are passed less one: a level with ID 3
        // is asked for as index 2.
        QuickRace(Rng.Pick(Levels).ID - 1);
    }

    public void QuickRace(int lvl)
    {
        // A ready flag left at true would carry over into the coming race. Without a joined room
        // the loop runs over an empty list.
        foreach (var member in MPConnection.Session.JoinedRoom?.Users ?? [])
            member.Variables.PutObject(UserVariables.Ready, new DataObject().PutBool(UserVariables.Ready, false));
        // Read by OnStart when the arena opens again, which then tries the previous room before
        // making a new one.
        isFriendsRaceStarted = true;
        MultiplayerRaceManager.SetPlayers(usersInRoom);
        ProgressManager.activeprog.activeMPLevelID = lvl;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.arena, AnalyticsEvent.Action.arena, "started");
        // An index outside the table loads its nearest end: with 5 levels, 7 loads index 4 and -1
        // loads index 0. The table must not be empty, as Clamp throws when the upper limit is
        // below the lower.
        instance.LoadLevel(Levels[Math.Clamp(lvl, 0, Levels.Count - 1)].Name);
    }

    public virtual void ShowFriends() => Show(State.Friends);

    public virtual void ShowInvations() => Show(State.Invations);

    public virtual void ShowSearch()
    {
        // Checked here as well as in Show, so that choosing the open search again does not throw
        // away its results.
        if (CurrentState == State.Search)
            return;
        SearchRes = [];
        Show(State.Search);
    }

    public void SearchFriends(string s) => FriendsManager.FriendSearch(s, ExtensionMethods.GameConstants.FriendMaxCount);

    public void AddFriend(Friend f)
    {
        FriendsManager.FriendAdd(f);
        if (f.State == FriendState.Offline)
            Push(f, "wants add you to friends", ntfFriend: 2, ntfRace: -1);
    }

    public void AcceptRequest(Friend f) => AnswerRequest(f, FriendsManager.FriendRequestAccept);

    public void DeliceRequest(Friend f) => AnswerRequest(f, FriendsManager.FriendRequestDecline);

    public void DeleteFriend(Friend f) => FriendsManager.FriendRequestDelete(f);

    /// <summary>Rebuilds the screen's copies of the friends manager's lists.</summary>
    public virtual void RefreshInfo()
    {
        Friends = [.. FriendsManager.AllFriends];
        var all = FriendsManager.AllFriends;
        // The bot is on the friend list until both tutorial flags are set, and is then taken off.
        // Without active progress the pattern fails and the bot stays.
        if (ProgressManager.activeprog is { TutorialLobby: true, TutorialArena: true })
        {
            if (all.FindIndex(IsBot) is >= 0 and var index)
                all.RemoveAt(index);
        }
        else
        {
            var bot = Bot();
            SetAvatar(bot.Name, bot.avatarID, null);
            if (!all.Exists(IsBot))
                all.Add(bot);
        }

        // Players who are not online all share one id, so requests are told apart by login name.
        var pending = FriendsManager.PendingRequests;
        // Keeps the first request of each name. With separate entries named A, B, A, the third is
        // found by name at index 0 but by itself at index 2, so it is removed.
        pending.RemoveAll(request => pending.FindIndex(other => other.Name == request.Name) != pending.IndexOf(request));
        Pendings = [.. pending];
        lastPendingsCount = Announce(Pendings.Count, lastPendingsCount);
        Pendings.ForEach(request => MPRequests.GetAvatar(request.Name));

        var invitations = FriendsManager.QRInvitations;
        // The same keep-the-first rule, but here the id tells the entries apart.
        invitations.RemoveAll(invitation => invitations.FindIndex(other => other.Id == invitation.Id) != invitations.IndexOf(invitation));
        QRInvations = [.. invitations];
        lastQRInvationsCount = Announce(QRInvations.Count, lastQRInvationsCount);
    }

    /// <summary>A picture for the friend with that login name: a built-in one by number, or one of the player's own.</summary>
    public virtual void SetAvatar(string name, int id, Texture? t)
    {
        // With neither picture nor number, a built-in one is drawn at random. For 10 pictures the
        // bounds are 0 and 9; Max holds the upper bound at 1 when the table has one picture or
        // none.
        if (t is null && id < 0)
            id = Rng.Range(0, Math.Max(1, Avatars.Count - 1));
        // Limited only from above, so a negative number that comes with a picture of the player's
        // own is kept.
        id = Math.Min(id, Avatars.Count - 1);
        // The same player can be a different object in the friend list and in the search results,
        // so both are updated.
        foreach (var friend in new[] { FriendsManager.AllFriends.Find(f => f.Name == name), SearchRes.Find(f => f.Name == name) })
        {
            if (friend is null)
                continue;
            // A call without a picture changes the number only and leaves a picture already loaded
            // in place.
            friend.texture = t ?? friend.texture;
            friend.avatarID = id;
        }
        foreach (var member in usersInRoom.Where(member => member.Name == name && member.Picture is null))
            (member.avatar, member.avatarID) = (t, id);
    }

    public void LoadAvatars(float waitTimeout) => Run(AvatarLoading(waitTimeout));

    protected static bool IsBot(Friend friend) => friend.Id == MPUser.TutorialBot;

    /// <summary>
    /// An override that has no place for the user throws InvalidOperationException; Seat catches
    /// exactly that type and reports failure.
    /// </summary>
    protected virtual void UserAdded(MPUser user) { }

    protected virtual void UserDeleted(int id) { }

    protected virtual void UserChangedCar(int id, int car, int[] tuning) { }

    protected virtual void OnName(int id, string name) { }

    protected virtual void OnTimeTick(int seconds) { }

    protected virtual void OnStartRace(int level) => QuickRace(level);

    protected virtual void RefreshPanelFriends() { }

    /// <summary>An invitation of the social network's friends has gone out.</summary>
    protected virtual void FacebookSendInvitation() { }

    /// <summary>An invitation of the social network's friends ended without going out.</summary>
    protected virtual void OnFBInviteComplete(FacebookResult result) { }

    /// <summary>The room the player was in is gone: the player hosts a new one.</summary>
    protected virtual void OnOwnRoomMade() { }

    /// <summary>
    /// Matches on the login name and changes only the nickname, so lookups by Name go on working.
    /// The lists are not rebuilt here.
    /// </summary>
    protected virtual void OnUserChangeName(Friend f)
    {
        foreach (var list in new[] { Friends, QRInvations, SearchRes, Pendings })
        {
            foreach (var friend in list.Where(friend => friend.Name == f.Name))
                friend.Nickname = f.Nickname;
        }
    }

    protected virtual void OnInvitationError(Friend? f, InvitationState s)
    {
        Log.Info(s.ToString());
        // A guest gets a new room on every error, a host only after the first two states. So an
        // expired invitation leaves a host in the room with a message, while a guest is moved as
        // well.
        if (s is InvitationState.InviterHasGone or InvitationState.Kicked || !isMain)
            MakeOwnRoom();
        var text = s switch
        {
            InvitationState.Expired or InvitationState.RoomIsFull => "GAME UNAVAILABLE",
            InvitationState.InviterHasGone => "Host left",
            InvitationState.RaceIsStarted => "Game already started",
            InvitationState.Kicked => "YOU WERE KICKED",
            _ => null,
        };
        if (text is not null)
            Deny(text);
    }

    protected override void OnEnable()
    {
        // Each subscription below has its counterpart in OnDisable. A new one needs both, or the
        // manager would go on calling a lobby that is no longer shown.
        base.OnEnable();
        FriendsManager.OnFriendsLoaded += RefreshInfo;
        FriendsManager.OnFriendOffline += RefreshFriends;
        FriendsManager.OnFriendOnline += RefreshFriends;
        FriendsManager.OnFriendDeleted += RefreshFriends;
        FriendsManager.OnFriendSearch += OnSearch;
        FriendsManager.OnFriendQRInvitationReceived += RefreshInfo;
        FriendsManager.OnFriendQRInvitationError += OnInvitationError;
        FriendsManager.OnFriendAdded += RefreshInfo;
        FriendsManager.OnFriendAddRequest += RefreshInfo;
        FriendsManager.OnPendingRequestsLoaded += OnPending;
        FriendsManager.OnFriendChangeName += OnUserChangeName;
        RefreshInfo();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.arena, AnalyticsEvent.Action.arena, "entered");
    }

    protected override void OnStart()
    {
        var level = Rng.Pick(Levels).ID;
        var rejoined = false;
        if (isFriendsRaceStarted)
        {
            // Being static, isMain still holds the role from before the race; only the host gives
            // the old room its next level, and does so before rejoining.
            if (isMain)
                MPRoom.LastJoinedRoom?.ChangeLevelID(level);
            rejoined = JoinPreviousLobby();
        }
        if (!rejoined)
            FriendsManager.QRCreateRoom(0, 0, level, OwnTuning(), RoomSize);
        LoadAvatars(1);
        Run(ConnectionCheck());
    }

    protected override void OnDisable()
    {
        CheckerMain?.Stop();
        FriendsManager.OnFriendsLoaded -= RefreshInfo;
        FriendsManager.OnFriendOffline -= RefreshFriends;
        FriendsManager.OnFriendOnline -= RefreshFriends;
        FriendsManager.OnFriendDeleted -= RefreshFriends;
        FriendsManager.OnFriendSearch -= OnSearch;
        FriendsManager.OnFriendQRInvitationReceived -= RefreshInfo;
        FriendsManager.OnFriendQRInvitationError -= OnInvitationError;
        FriendsManager.OnFriendAdded -= RefreshInfo;
        FriendsManager.OnFriendAddRequest -= RefreshInfo;
        FriendsManager.OnPendingRequestsLoaded -= OnPending;
        FriendsManager.OnFriendChangeName -= OnUserChangeName;
        // Only a return to the menu leaves the room. When the lobby closes because a race loads,
        // the room is kept so that it can be rejoined.
        if (Instances.Find<GameManager>()?.CurrentStage == GameStage.Menu)
            Back();
    }

    protected override void OnUserJoinLobby(List<MPRoom.VariableUser> users)
    {
        isMain = MPRoom.LastJoinedRoom?.IsMainPlayer() ?? false;
        isUserConected = true;
        // Runs before the seating, because Seat passes over users that UserInRoom does not find.
        base.OnUserJoinLobby(users);
        // In the room's order, so that every member sees the same bays.
        foreach (var user in users)
        {
            // The first member without a place ends the seating, and a waiting invitation is then
            // not accepted in this call.
            if (!Seat(user.id, user.tuning))
                return;
        }
        AcceptRequested();
    }

    protected override void OnUserEnterLobby(int userID, int[] tuning)
    {
        isMain = MPRoom.LastJoinedRoom?.IsMainPlayer() ?? false;
        // The bot's name and picture come from Bot() instead of the base class, and it is added
        // only when missing, so a repeated entry makes no second member.
        if (userID == MPUser.TutorialBot)
        {
            var bot = Bot();
            if (UserInRoom(userID) is null)
                usersInRoom.Add(new MPUser { ID = userID });
            var member = UserInRoom(userID)!;
            (member.Name, member.avatarID) = (bot.Name, bot.avatarID);
        }
        else
        {
            base.OnUserEnterLobby(userID, tuning);
        }
        if (Seat(userID, tuning))
            AcceptRequested();
    }

    protected override void OnUserExitLobby(int userID)
    {
        // Leaving the room does not prove that the host is gone for good. A guest therefore only
        // starts a watch here, and HostLeft decides.
        if (MPConnection.Session.JoinedRoom is not null && MPRoom.LastJoinedRoom is { } room && !isMain
            && userID == room.GetMainPlayerID())
        {
            CheckerMain?.Stop();
            CheckerMain = Run(HostLeft(userID));
        }
        base.OnUserExitLobby(userID);
        UserDeleted(userID);
        RefreshInfo();
    }

    protected override void OnUserNameReceived(int id, string nickname)
    {
        base.OnUserNameReceived(id, nickname);
        OnName(id, nickname);
    }

    protected override void OnQRUserChangeCar(int userId, int[] tuning) { }

    protected override void OnQRLobbyStartsIn(int seconds)
    {
        // The ticks for 1 and 0 both qualify; the stage check keeps the change from being made
        // twice.
        if (seconds <= 1 && instance.CurrentStage != GameStage.QuickRaceNoBack)
            instance.OnStateChange(GameStage.QuickRaceNoBack);
        OnTimeTick(seconds);
    }

    protected override void OnQRLobbyLoadRace(int level)
    {
        base.OnQRLobbyLoadRace(level);
        if (!isLobbyLeaved && !ProgressManager.game.BossLevelStart)
            OnStartRace(level);
    }

    protected override void OnAvatarReceivedSelf(int id, Texture picture) => UserInRoom(id)?.avatar = picture;

    // Numbers above the table take its last picture; a negative one means that the player has a picture of their own.
    protected override void OnAvatarReceivedLocal(int id, int avatar_id)
    {
        if (avatar_id >= 0 && Avatars.Count > 0 && UserInRoom(id) is { } member)
            member.avatarID = Math.Min(avatar_id, Avatars.Count - 1);
    }

    protected override void OnAvatarReceivedByName(string name, int avatar_id, Texture? picture)
    {
        // With 12 pictures, number 40 becomes 11. A negative number passes through: room members
        // ignore it, the friend entry takes it, and SetAvatar swaps it for a random one if no
        // picture came along.
        var clamped = Math.Min(avatar_id, Avatars.Count - 1);
        if (avatar_id >= 0 && usersInRoom.Find(member => member.Name == name) is { } member)
            member.avatarID = clamped;
        FriendsManager.AllFriends.Find(friend => friend.Name == name)?.avatarID = clamped;
        SetAvatar(name, clamped, picture);
    }

    /// <summary>Leaves the room for a new one of the player's own.</summary>
    protected void MakeOwnRoom()
    {
        LeaveQuickRace();
        MPRoom.Create();
        // The listeners and the cleared screen have to be ready before QRCreateRoom, whose answer
        // arrives through the join callbacks.
        AddListeners();
        OnOwnRoomMade();
        FriendsManager.QRCreateRoom(0, 0, Rng.Pick(Levels).ID, OwnTuning(), RoomSize);
        RefreshInfo();
    }

    protected static void Deny(string text)
    {
        Audio.PlayAction(Audio.Action.OnGuiDenied);
        Window.instance.Show("OOPS!", text, new ButtonInfo("OK"));
    }

    /// <summary>
    /// Plays only on a rise, but the caller stores every count. From 3 down to 1 is silent, and a
    /// following 2 sounds again.
    /// </summary>
    private static int Announce(int count, int last)
    {
        if (count > last)
            Audio.PlayAction(Audio.Action.OnNotifications);
        return count;
    }

    private static void Push(Friend f, string text, int ntfFriend, int ntfRace) => MPRequests.Send_Try_Push(
        f.Name, f.PushID, ProgressManager.account.playerName, text, ntfFriend, ntfRace, -1, -1);

    /// <summary>
    /// False means only that UserAdded found no place. An id that is not in the room counts as
    /// done, so the caller carries on.
    /// </summary>
    private bool Seat(int id, int[] tuning)
    {
        if (UserInRoom(id) is not { } member)
            return true;
        // The car is set first, so that UserAdded already sees the member with it.
        member.TakeCar(tuning);
        try
        {
            UserAdded(member);
            return true;
        }
        catch (InvalidOperationException full)
        {
            Log.Error(full.Message);
            return false;
        }
    }

    private void AcceptRequested()
    {
        if (QRRequestFriend is { } host)
        {
            ShowFriends();
            // Accepting refreshes the lists and can change the invitations, so the loop runs over
            // a copy.
            foreach (var invitation in FriendsManager.QRInvitations.Where(invitation => invitation.Id == host.Id).ToList())
                AcceptInvite(invitation);
        }
        // Cleared whether or not an invitation matched: a request gets one attempt and does not
        // return in a later room.
        QRRequestFriend = null;
        RefreshInfo();
    }

    private void Show(State state)
    {
        if (CurrentState == state)
            return;
        CurrentState = state;
        RefreshInfo();
    }

    private void Answer(Friend f, Action<Friend> answer)
    {
        // An invitation that has meanwhile gone from the manager's list is not answered, and the
        // screen stays as it is.
        if (!FriendsManager.QRInvitations.Contains(f))
            return;
        answer(f);
        // Set directly and not through Show, which would skip the refresh if this list were
        // already open.
        CurrentState = State.Invations;
        RefreshInfo();
    }

    private void AnswerRequest(Friend f, Action<Friend> answer)
    {
        answer(f);
        // The answer has been sent by now. If that already took the request off the list, the
        // state change and refresh below are skipped.
        if (!FriendsManager.PendingRequests.Contains(f))
            return;
        CurrentState = State.Invations;
        // By name, as an id may be shared by several players who are not online.
        FriendsManager.PendingRequests.RemoveAll(request => request.Name == f.Name);
        Pendings = [];
        RefreshInfo();
    }

    private void RefreshInfo(Friend _) => RefreshInfo();

    private void RefreshInfo(List<Friend> _) => RefreshInfo();

    /// <summary>The requests that wait for the player's answer have been loaded again.</summary>
    public void OnPending(List<Friend> list) => RefreshInfo();

    private void RefreshFriends(Friend f)
    {
        _friendOffline = f;
        RefreshInfo();
        RefreshPanelFriends();
    }

    private void OnSearch(string name, List<Friend> found)
    {
        SearchRes = found;
        RefreshInfo();
    }

    private IEnumerator<Wait> ConnectionCheck()
    {
        // The wait ends on joining or when the time is up, so the flag is read again to tell which
        // it was.
        yield return Wait.Until(() => isUserConected, SecondsToConnect);
        if (isUserConected)
        {
            Log.Info("Arena Connect ON!!!");
            yield break;
        }

        Log.Info("Arena Connect off");
        Window.instance.Show("Connection lost!", "Check your internet connection and try again", new ButtonInfo("OK", () =>
        {
            Time.Scale = 1;
            // Takes in this lobby too, whose Abandon is Back, so the rooms are left before the
            // connect scene loads.
            foreach (var activity in Scenes.FindAll<IOnlineActivity>())
                activity.Abandon();
            instance.OnStateChange(GameStage.Connect);
            instance.LoadLevel(ScenesNames.Connect, GameStage.none);
        }));
    }

    private IEnumerator<Wait> HostLeft(int hostId)
    {
        // Looked up before the wait, as the friend may be gone from the list afterwards. A host
        // who is not a friend gives null, and the watch then runs out without effect.
        var host = FriendsManager.AllFriends.Find(friend => friend.Id == hostId);
        yield return Wait.Until(() => host is not null && ReferenceEquals(host, _friendOffline), HostLeftWatch);
        if (host is null || !ReferenceEquals(host, _friendOffline))
            yield break;

        // Used up here, so that the same event cannot satisfy a later watch at once.
        _friendOffline = null;
        MakeOwnRoom();
        Deny("Host left");
        CheckerMain = null;
    }

    private IEnumerator<Wait> AvatarLoading(float waitTimeout)
    {
        // One pass at a time; a call during a running pass ends without doing anything.
        if (isLoadingAvatars)
            yield break;
        isLoadingAvatars = true;

        var waiting = new List<Friend>();
        foreach (var friend in FriendsManager.AllFriends.ToList())
        {
            // Three cases: a loaded picture of the friend's own is applied, a negative number
            // without one is queued for a request, and a built-in number is applied directly.
            if (friend.avatarID == MPUser.NoAvatar && friend.texture is not null)
                SetAvatar(friend.Name, MPUser.NoAvatar, friend.texture);
            else if (friend.avatarID < 0)
                waiting.Add(friend);
            else
                SetAvatar(friend.Name, friend.avatarID, null);
        }
        // Asked for one after another, each with its own time limit: 5 friends at a limit of 1
        // take at most about 5 seconds.
        foreach (var friend in waiting)
        {
            MPRequests.GetAvatar(friend.Name);
            yield return Wait.Until(() => friend.texture is not null, waitTimeout);
        }
        // Has to be cleared before the next pass starts, or that pass would end at the check
        // above. Passes repeat until one finds nobody waiting.
        isLoadingAvatars = false;
        if (waiting.Count > 0)
            LoadAvatars(2);

        // The copy fixes the hits to fetch, because a new search can replace SearchRes during the
        // waits.
        foreach (var hit in SearchRes.Where(hit => hit.texture is null).ToList())
        {
            MPRequests.GetAvatar(hit.Name);
            yield return Wait.Until(() => hit.texture is not null, waitTimeout);
        }
    }

    private void SendFacebookInvite()
    {
        FBManager.InviteFriendsRequest();
        FacebookSendInvitation();
    }
}
