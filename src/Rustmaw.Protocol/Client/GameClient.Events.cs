namespace Rustmaw.Protocol;

public sealed partial class GameClient
{
    private readonly List<Exception> _listenerErrors = [];

    /// <summary>The attempt to connect is over: true when it succeeded.</summary>
    public event Action<bool>? ConnectFinished;

    /// <summary>An established connection ended.</summary>
    public event Action<DisconnectReason>? ConnectionLost;

    /// <summary>The own user, and the login's data.</summary>
    public event Action<User, DataObject>? LoggedIn;

    /// <summary>One of the <see cref="LoginErrors"/>, and its text.</summary>
    public event Action<int, string>? LoginFailed;

    public event Action? LoggedOut;

    /// <summary>A reply or a push: its command word and its parameters.</summary>
    public event Action<string, DataObject>? ExtensionResponse;

    /// <summary>The server put this client into a room.</summary>
    public event Action<Room>? RoomJoined;

    /// <summary>Another user came into the joined room.</summary>
    public event Action<Room, User>? UserEntered;

    /// <summary>A user left the room. When it is the own user, <see cref="JoinedRoom"/> is already null.</summary>
    public event Action<Room, User>? UserExited;

    /// <summary>A member of the room, the own user included, and the names of the variables that it set.</summary>
    public event Action<User, IReadOnlyList<string>>? UserVariablesUpdated;

    /// <summary>The joined room, and the names of the variables that were set.</summary>
    public event Action<Room, IReadOnlyList<string>>? RoomVariablesUpdated;

    /// <summary>The sender, which may be the own user, the text and the data.</summary>
    public event Action<User, string, DataObject>? PublicMessage;

    /// <inheritdoc cref="PublicMessage"/>
    public event Action<User, string, DataObject>? PrivateMessage;

    /// <summary>The own user, while logged in. The joined room lists this same object.</summary>
    public User? Me { get; private set; }

    /// <summary>The room this client is in: at most one at a time.</summary>
    public Room? JoinedRoom { get; private set; }

    /// <summary>Hands the events that have arrived to their listeners, in order. Call it once a frame.</summary>
    public void ProcessEvents()
    {
        // What arrives meanwhile waits for the next call, so that a busy server cannot hold the frame.
        for (var left = _events.Count; left > 0 && _events.TryDequeue(out var happening); left--)
            happening();

        if (_listenerErrors.Count == 0)
            return;
        var errors = new AggregateException(_listenerErrors);
        _listenerErrors.Clear();
        throw errors;
    }

    public void RemoveAllListeners()
    {
        ConnectFinished = null;
        ConnectionLost = null;
        LoggedIn = null;
        LoginFailed = null;
        LoggedOut = null;
        ExtensionResponse = null;
        RoomJoined = null;
        UserEntered = UserExited = null;
        UserVariablesUpdated = null;
        RoomVariablesUpdated = null;
        PublicMessage = PrivateMessage = null;
    }

    private void Apply(Message message)
    {
        Trace("Received", message);
        var body = message.Body;
        switch (message.Kind)
        {
            case MessageKind.Login:
                var me = Me = new User(ObjectOf(body, Fields.User), isMe: true);
                Raise(LoggedIn, listener => listener(me, ObjectOf(body, Fields.Data)));
                break;
            case MessageKind.LoginError:
                Raise(LoginFailed, listener => listener(body.GetInt(Fields.Code), TextOf(body)));
                break;
            case MessageKind.Logout:
                Me = null;
                JoinedRoom = null;
                Raise(LoggedOut, listener => listener());
                break;
            case MessageKind.Extension:
                Raise(ExtensionResponse, listener => listener(body.GetString(Fields.Command) ?? "", ObjectOf(body, Fields.Data)));
                break;
            case MessageKind.PrivateMessage:
                var sender = UserOf(ObjectOf(body, Fields.User));
                Raise(PrivateMessage, listener => listener(sender, TextOf(body), ObjectOf(body, Fields.Data)));
                break;
            case MessageKind.RoomJoined:
                Join(body);
                break;
            default:
                if (JoinedRoom is { } room)
                    ApplyToRoom(room, message.Kind, body);
                break;
        }
    }

    private void Join(DataObject body)
    {
        var users = new List<User>();
        foreach (var wire in body.GetArray(Fields.Users) ?? [])
        {
            var user = UserOf(wire);
            user.Variables = ObjectOf(wire, Fields.Variables);
            users.Add(user);
        }
        var room = JoinedRoom = new Room(body.GetInt(Fields.Room), ObjectOf(body, Fields.Variables), users);
        Raise(RoomJoined, listener => listener(room));
    }

    private void ApplyToRoom(Room room, MessageKind kind, DataObject body)
    {
        var user = room.FindUser(body.GetInt(Fields.Id));
        var variables = ObjectOf(body, Fields.Variables);
        switch (kind)
        {
            case MessageKind.UserEntered:
                var newcomer = UserOf(ObjectOf(body, Fields.User));
                room.Users = [.. room.Users, newcomer];
                Raise(UserEntered, listener => listener(room, newcomer));
                break;
            case MessageKind.LeaveRoom when user is not null:
                room.Users = [.. room.Users.Where(member => member != user)];
                if (user.IsMe)
                    JoinedRoom = null;
                Raise(UserExited, listener => listener(room, user));
                break;
            case MessageKind.UserVariables when user is not null:
                user.Variables.PutAll(variables);
                Raise(UserVariablesUpdated, listener => listener(user, variables.Keys));
                break;
            case MessageKind.RoomVariables:
                room.Variables.PutAll(variables);
                Raise(RoomVariablesUpdated, listener => listener(room, variables.Keys));
                break;
            case MessageKind.PublicMessage when user is not null:
                Raise(PublicMessage, listener => listener(user, TextOf(body), ObjectOf(body, Fields.Data)));
                break;
        }
    }

    private User UserOf(DataObject wire) => Me?.Id == wire.GetInt(Fields.Id) ? Me : new User(wire, isMe: false);

    private static DataObject ObjectOf(DataObject body, string field) => body.GetObject(field) ?? new DataObject();

    private static string TextOf(DataObject body) => body.GetString(Fields.Text) ?? "";

    private void Raise<TListener>(TListener? listeners, Action<TListener> call) where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception error)
            {
                (ListenerFailed ?? _listenerErrors.Add)(error);
            }
        }
    }
}
