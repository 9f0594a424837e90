namespace Rustmaw.Server;

/// <summary>What members tell their room besides commands: variables, chat, and that they leave.</summary>
internal static class RoomMessages
{
    public static void Handle(RoomDirectory rooms, Player player, MessageKind kind, DataObject body)
    {
        var roomId = body.GetInt(Fields.Room);
        var variables = body.GetObject(Fields.Variables);
        switch (kind)
        {
            case MessageKind.UserVariables when variables is not null && variables.Keys.All(name => MaySet(variables, name)):
                SetUserVariables(rooms, player, variables);
                break;
            case MessageKind.RoomVariables when variables?.TypeOf(RoomVariables.LevelId) == DataType.Int:
                var levelId = variables.GetInt(RoomVariables.LevelId);
                rooms.AsMember(player, roomId, seat => (seat.Room as FriendsRoom)?.SetLevel(seat, levelId));
                break;
            case MessageKind.PublicMessage:
                rooms.AsMember(player, roomId, seat => seat.Room.Broadcast(kind, new DataObject()
                    .PutInt(Fields.Id, player.Id)
                    .PutString(Fields.Text, body.GetShortText(Fields.Text))
                    .PutObject(Fields.Data, body.GetChatData())));
                break;
            case MessageKind.LeaveRoom:
                rooms.AsMember(player, roomId, seat => seat.Room.Remove(seat));
                break;
        }
    }

    // Poses are most of the traffic, so the update is encoded before the lock over all rooms is taken.
    private static void SetUserVariables(RoomDirectory rooms, Player player, DataObject variables)
    {
        var frame = new Message(
            MessageKind.UserVariables, new DataObject().PutInt(Fields.Id, player.Id).PutObject(Fields.Variables, variables))
            .Encode();
        rooms.WithSeat(player, seat =>
        {
            seat.Variables.PutAll(variables);
            seat.Room.Broadcast(frame);
        });
    }

    private static bool MaySet(DataObject variables, string name) => name switch
    {
        // The other games narrow a pose to single precision and feed it to their physics.
        UserVariables.VelocityX or UserVariables.VelocityY or UserVariables.Spin
            or UserVariables.X or UserVariables.Y or UserVariables.Rotation =>
            variables.TypeOf(name) == DataType.Double && float.IsFinite((float)variables.GetDouble(name)),
        UserVariables.Nitro or UserVariables.InLobby => variables.TypeOf(name) == DataType.Bool,
        _ => false,
    };
}
