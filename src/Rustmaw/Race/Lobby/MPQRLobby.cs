/*
 * Keeps the list of the room's members up to date and offers the room's and the server's events as
 * overridable handlers. OnEnable creates the room object and subscribes; leaving, the start of the
 * race or destruction unsubscribes. Joining rebuilds usersInRoom, entering and exiting change
 * single entries, and Admit asks for the name and avatar of each person, which arrive later
 * through their own handlers. Leaving and race loading also tell the server that the player is out
 * of the lobby, whereas destruction only detaches.
 */
namespace Korvane.Multiplayer.Managers;

/// <summary>A lobby's link to the room in which its race will be driven. Overrides of its handlers call the base first.</summary>
public abstract class MPQRLobby : Component
{
    /// <summary>
    /// The room whose events are subscribed to. It is held here so that unsubscribing reaches the
    /// same object even if LastJoinedRoom has changed since.
    /// </summary>
    private MPRoom? room;

    /// <summary>One entry an id. Names come a moment later.</summary>
    public List<MPUser> usersInRoom { get; } = [];

    public virtual void JoinQuickRace(int carPower, int carPowerRadius, int level_id, int[] tuning, int maxPlayers) =>
        MPRequests.QuickRaceJoin(carPower, carPowerRadius, level_id, tuning, maxPlayers);

    public virtual void LeaveQuickRace()
    {
        // Detaching first keeps events caused by the leaving from reaching this lobby.
        RemoveListeners();
        MPRoom.LastJoinedRoom?.LeaveLastJoinedRoom();
    }

    /// <summary>Returns to the room of the last race, if there still is one.</summary>
    public virtual bool JoinPreviousLobby()
    {
        if (MPRoom.LastJoinedRoom is not { } previous)
            return false;

        // Takes back the false that RemoveListeners sent. No handlers are attached here; OnEnable
        // does that.
        SetInLobby(true);
        previous.JoinLastLobby();
        return true;
    }

    public virtual void LoadAvatar(int user_id) => MPRequests.GetAvatar(user_id);

    public virtual void ChangeCar(int[] tuning) => MPRequests.QRLobbyChangeCar(tuning);

    protected override void OnEnable()
    {
        // AddListeners reads LastJoinedRoom as it stands at that moment, so this call goes first.
        MPRoom.Create();
        AddListeners();
    }

    protected override void OnDestroy() => StopListening();

    protected void AddListeners()
    {
        // Subscribing twice would run each handler twice per event, so earlier subscriptions are
        // dropped first.
        StopListening();
        room = MPRoom.LastJoinedRoom;
        // Without a room these three are skipped, and only the MPRequests events are attached.
        room?.OnUserJoinLobby += OnUserJoinLobby;
        room?.OnUserEnterLobby += OnUserEnterLobby;
        room?.OnUserExitLobby += OnUserExitLobby;
        MPRequests.OnUserNameReceived += OnUserNameReceived;
        MPRequests.OnQRLobbyStartsIn += OnQRLobbyStartsIn;
        MPRequests.OnQRUserChangeCar += OnQRUserChangeCar;
        MPRequests.OnQRLobbyLoadRace += OnQRLobbyLoadRace;
        MPRequests.OnAvatarReceivedByName += OnAvatarReceivedByName;
        MPRequests.OnAvatarReceivedLocal += OnAvatarReceivedLocal;
        MPRequests.OnAvatarReceivedSelf += OnAvatarReceivedSelf;
        MPRequests.OnQRLobbyTimerStopped += OnQRLobbyTimerStopped;
    }

    /// <summary>Also tells the room that the player is no longer in its lobby.</summary>
    protected void RemoveListeners()
    {
        SetInLobby(false);
        StopListening();
    }

    protected MPUser? UserInRoom(int id) => usersInRoom.Find(user => user.ID == id);

    protected virtual void OnUserJoinLobby(List<MPRoom.VariableUser> users)
    {
        // Everyone gets a new entry on a join, so references to earlier ones go stale.
        usersInRoom.Clear();
        foreach (var user in users)
            Admit(user.id).tuning = user.tuning;
    }

    /// <summary>
    /// The tuning is not stored here; an override that needs it must apply it itself.
    /// </summary>
    protected virtual void OnUserEnterLobby(int userID, int[] tuning) => Admit(userID);

    protected virtual void OnUserExitLobby(int userID) => usersInRoom.RemoveAll(user => user.ID == userID);

    /// <summary>
    /// A name for someone who has already left finds no entry and is dropped.
    /// </summary>
    protected virtual void OnUserNameReceived(int id, string nickname) => UserInRoom(id)?.Name = nickname;

    protected virtual void OnQRLobbyLoadRace(int level) => RemoveListeners();

    protected virtual void OnQRUserChangeCar(int userId, int[] tuning) { }

    protected virtual void OnQRLobbyStartsIn(int seconds) { }

    protected virtual void OnAvatarReceivedSelf(int id, Texture picture) { }

    protected virtual void OnAvatarReceivedLocal(int id, int avatar_id) { }

    protected virtual void OnAvatarReceivedByName(string name, int avatar_id, Texture? picture) { }

    protected virtual void OnQRLobbyTimerStopped() { }

    /// <summary>
    /// Sends nothing when no session is open, so leaving also works after the connection is lost.
    /// </summary>
    private static void SetInLobby(bool isIn) =>
        MPConnection.OpenSession?.SetUserVariables(new DataObject().PutBool(UserVariables.InLobby, isIn));

    /// <summary>A member who is back from the results enters again, and keeps the entry that they have.</summary>
    private MPUser Admit(int id)
    {
        // The entry is in the list before the requests go out, so that the replies can find it.
        if (UserInRoom(id) is not { } user)
            usersInRoom.Add(user = new MPUser { ID = id });
        // Bots have no account to ask about, so the requests are for people only.
        if (!user.IsBot)
        {
            MPRequests.GetUserName(id);
            LoadAvatar(id);
        }
        return user;
    }

    /// <summary>
    /// Must mirror AddListeners: a handler left on an MPRequests event would keep this component
    /// alive and still be called. Removing one that is not attached does nothing, so repeated calls
    /// are fine.
    /// </summary>
    private void StopListening()
    {
        room?.OnUserJoinLobby -= OnUserJoinLobby;
        room?.OnUserEnterLobby -= OnUserEnterLobby;
        room?.OnUserExitLobby -= OnUserExitLobby;
        room = null;
        MPRequests.OnUserNameReceived -= OnUserNameReceived;
        MPRequests.OnQRLobbyStartsIn -= OnQRLobbyStartsIn;
        MPRequests.OnQRUserChangeCar -= OnQRUserChangeCar;
        MPRequests.OnQRLobbyLoadRace -= OnQRLobbyLoadRace;
        MPRequests.OnAvatarReceivedByName -= OnAvatarReceivedByName;
        MPRequests.OnAvatarReceivedLocal -= OnAvatarReceivedLocal;
        MPRequests.OnAvatarReceivedSelf -= OnAvatarReceivedSelf;
        MPRequests.OnQRLobbyTimerStopped -= OnQRLobbyTimerStopped;
    }
}
