namespace Rustmaw.Server;

/// <summary>One connection as the game logic sees it, from before the first login until it ends.</summary>
/// <param name="origin">The network address it comes from.</param>
internal sealed class Session(string origin, Action<byte[]> send) : Peer
{
    public string Origin => origin;

    /// <summary>Logged in without an account: may only register and log out.</summary>
    public bool IsGuest { get; set; }

    public Player? Player { get; set; }

    public override void Send(byte[] frame) => send(frame);

    public override string ToString() => Player is { } player ? $"{origin} ({player.Title})" : origin;
}
