namespace Korvane.Multiplayer.Managers;

/// <summary>The joined room as a lobby sees it. There is at most one; making it joins nothing.</summary>
public sealed partial class MPRoom
{
    public const int NoSmile = -1;

    private MPRoom() { }

    public delegate void DelUserJoinLobby(List<VariableUser> users);
    public delegate void DelUserEnterLobby(int userID, int[] tuning);
    public delegate void DelUserExitLobby(int userID);
    public delegate void DelUserMessageReceived(bool isMe, int userId, string message, int smileId);
    public delegate void DelLevelChanged(int level_id);

    /// <summary>The player has come into the lobby, and finds these users there.</summary>
    public event DelUserJoinLobby? OnUserJoinLobby;

    /// <summary>Somebody has joined the room, or is back in its lobby after a race.</summary>
    public event DelUserEnterLobby? OnUserEnterLobby;
    public event DelUserExitLobby? OnUserExitLobby;
    public event DelUserMessageReceived? OnUserMessageReceived;
    public event DelLevelChanged? OnLevelChanged;

    private static MPRoom? pLastRoom;

    public static MPRoom? LastJoinedRoom => pLastRoom;

    /// <summary>The live wrapper while the session is still in its room: the one whose variables can be read.</summary>
    public static MPRoom? Current => MPConnection.Session.JoinedRoom is null ? null : LastJoinedRoom;

    /// <summary>The live wrapper, made if there is none.</summary>
    public static MPRoom Create()
    {
        if (LastJoinedRoom is { } existing)
        {
            MPDebug.Log("You can not create new room. Please remove your last room!");
            return existing;
        }

        var room = pLastRoom = new MPRoom();
        MPConnection.Follow(room.OnSfsChanged);
        return room;
    }

    /// <summary>Stops listening, without leaving the room.</summary>
    public void DeleteEvents()
    {
        MPConnection.Unfollow(OnSfsChanged, Detach);
        OnUserMessageReceived = null;
        if (LastJoinedRoom == this)
            pLastRoom = null;
    }

    public void LeaveLastJoinedRoom()
    {
        MPConnection.Session.LeaveRoom();
        DeleteEvents();
    }

    /// <summary>Back from a race: reports the others who are in the lobby already.</summary>
    public void JoinLastLobby() =>
        ReportUsers(MPConnection.Session.JoinedRoom?.Users.Where(user => !user.IsMe && IsInLobby(user)) ?? []);

    public void SendMessage(string message, int smileId) =>
        MPRequests.QRSendMessage(message, new DataObject().PutInt(Keys.SmileId, smileId));

    /// <summary>Only the host of a friends room may.</summary>
    public void ChangeLevelID(int level_id) =>
        MPConnection.Session.SetRoomVariables(new DataObject().PutInt(RoomVariables.LevelId, level_id));

    private static bool IsInLobby(User user) => user.Variables.GetBool(UserVariables.InLobby);

    private static int[] TuningOf(User user) =>
        user.Variables.GetObject(UserVariables.Tuning)?.GetIntArray(UserVariables.Tuning) ?? [];

    private void OnSfsChanged(GameClient client)
    {
        client.RoomJoined += OnUserJoinRoom;
        client.UserEntered += OnUserEnterRoom;
        client.UserExited += OnUserExitRoom;
        client.PublicMessage += OnPublicMessage;
        client.UserVariablesUpdated += OnUserVariableUpdate;
        client.RoomVariablesUpdated += OnRoomVarialbleUpdate;
    }

    private void Detach(GameClient client)
    {
        client.RoomJoined -= OnUserJoinRoom;
        client.UserEntered -= OnUserEnterRoom;
        client.UserExited -= OnUserExitRoom;
        client.PublicMessage -= OnPublicMessage;
        client.UserVariablesUpdated -= OnUserVariableUpdate;
        client.RoomVariablesUpdated -= OnRoomVarialbleUpdate;
    }

    private void ReportUsers(IEnumerable<User> users) =>
        OnUserJoinLobby?.Invoke([.. users.Select(user => new VariableUser(user.Id, TuningOf(user)))]);

    private void OnUserJoinRoom(Room room) => ReportUsers(room.Users);

    private void OnUserEnterRoom(Room room, User user) => OnUserEnterLobby?.Invoke(user.Id, TuningOf(user));

    private void OnUserExitRoom(Room room, User user) => OnUserExitLobby?.Invoke(user.Id);

    private void OnPublicMessage(User sender, string text, DataObject data) =>
        OnUserMessageReceived?.Invoke(
            sender.IsMe, sender.Id, text, data.Contains(Keys.SmileId) ? data.GetInt(Keys.SmileId) : NoSmile);

    private void OnUserVariableUpdate(User user, IReadOnlyList<string> changed)
    {
        if (changed.Contains(UserVariables.InLobby) && IsInLobby(user))
            OnUserEnterLobby?.Invoke(user.Id, TuningOf(user));
    }

    private void OnRoomVarialbleUpdate(Room room, IReadOnlyList<string> changed)
    {
        if (changed.Contains(RoomVariables.LevelId))
            OnLevelChanged?.Invoke(room.Variables.GetInt(RoomVariables.LevelId));
    }

    public sealed record VariableUser(int id, int[] tuning);
}
