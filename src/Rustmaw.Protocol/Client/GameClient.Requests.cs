namespace Rustmaw.Protocol;

// A request made while not connected is dropped with a warning: nothing is kept for later.
public sealed partial class GameClient
{
    /// <summary>Logs in with a <see cref="PasswordDigest"/>; an empty name enters as a guest.</summary>
    public void LogIn(string name, string passwordDigest, string zone = "") =>
        Send(MessageKind.Login, new DataObject()
            .PutString(Fields.Name, name).PutString(Fields.Password, passwordDigest).PutString(Fields.Zone, zone));

    /// <summary>Logs out and keeps the connection.</summary>
    public void LogOut() => Send(MessageKind.Logout, new DataObject());

    /// <summary>Sends one of the <see cref="Commands"/> to the zone, or to <paramref name="room"/> when there is one.</summary>
    public void SendExtension(string command, DataObject? parameters = null, Room? room = null)
    {
        var body = new DataObject().PutString(Fields.Command, command).PutObject(Fields.Data, parameters ?? new DataObject());
        Send(MessageKind.Extension, room is null ? body : body.PutInt(Fields.Room, room.Id));
    }

    /// <summary>Leaves the joined room, if there is one. It stays the joined room until the own exit arrives.</summary>
    public void LeaveRoom()
    {
        if (JoinedRoom is not null)
            SendToRoom(MessageKind.LeaveRoom, new DataObject());
    }

    /// <summary>Sets the own user's variables. The whole room hears of it, this client included.</summary>
    public void SetUserVariables(DataObject variables) =>
        Send(MessageKind.UserVariables, new DataObject().PutObject(Fields.Variables, variables));

    public void SetRoomVariables(DataObject variables) =>
        SendToRoom(MessageKind.RoomVariables, new DataObject().PutObject(Fields.Variables, variables));

    public void SendPublicMessage(string text, DataObject? data = null) =>
        SendToRoom(MessageKind.PublicMessage, Chat(text, data));

    /// <summary>Writes to an online friend. A delivered message comes back to its sender too.</summary>
    public void SendPrivateMessage(int recipientId, string text, DataObject? data = null) =>
        Send(MessageKind.PrivateMessage, Chat(text, data).PutInt(Fields.Id, recipientId));

    private static DataObject Chat(string text, DataObject? data) =>
        new DataObject().PutString(Fields.Text, text).PutObject(Fields.Data, data ?? new DataObject());

    private void SendToRoom(MessageKind kind, DataObject body)
    {
        if (JoinedRoom is null)
            Log?.Invoke($"A {kind} request was dropped: no room is joined.");
        else
            Send(kind, body.PutInt(Fields.Room, JoinedRoom.Id));
    }

    private void Send(MessageKind kind, DataObject body)
    {
        if (!IsConnected)
        {
            Log?.Invoke($"A {body.GetString(Fields.Command) ?? kind.ToString()} request was dropped: not connected.");
            return;
        }

        var message = new Message(kind, body);
        var frame = message.Encode();
        if (frame.Length > WireLimits.MaxRequestBytes)
        {
            Log?.Invoke($"A {body.GetString(Fields.Command) ?? kind.ToString()} request was dropped: it is too large.");
            return;
        }
        Trace("Sent", message);
        Activity++;
        _socket?.Send(frame);
    }
}
