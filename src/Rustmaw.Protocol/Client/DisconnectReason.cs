namespace Rustmaw.Protocol;

public enum DisconnectReason
{
    /// <summary>The network or the server ended the connection.</summary>
    Lost,

    /// <summary><see cref="GameClient.Disconnect"/> was called.</summary>
    Requested,
}
