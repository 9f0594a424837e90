namespace Rustmaw.Protocol;

/// <summary>What a frame is about. Each kind lists the <see cref="Fields"/> of its body, to the server and from it.</summary>
public enum MessageKind : byte
{
    /// <summary>To: name, password, zone. From: user, data.</summary>
    Login = 1,

    /// <summary>From: code, text.</summary>
    LoginError = 2,

    /// <summary>No fields either way.</summary>
    Logout = 3,

    /// <summary>To: command, data, and room when it is meant for one. From: command, data.</summary>
    Extension = 4,

    /// <summary>From: room, variables, users.</summary>
    RoomJoined = 5,

    /// <summary>From: user.</summary>
    UserEntered = 6,

    /// <summary>To: room. From: the id of the user who left.</summary>
    LeaveRoom = 7,

    /// <summary>To: variables. From: id, variables.</summary>
    UserVariables = 8,

    /// <summary>To: room, variables. From: variables.</summary>
    RoomVariables = 9,

    /// <summary>To: room, text, data. From: id, text, data.</summary>
    PublicMessage = 10,

    /// <summary>To: the recipient's id, text, data. From: the sending user, text, data.</summary>
    PrivateMessage = 11,

    /// <summary>No fields. The server sends it back once it has handled everything before it.</summary>
    RoundTrip = 12,
}
