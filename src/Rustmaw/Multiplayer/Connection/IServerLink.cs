namespace Korvane.Multiplayer;

/// <summary>The server that this run plays on, as the host provides it to the world. A world without one stays offline.</summary>
public interface IServerLink
{
    static IServerLink? Current => World.Current.Find<IServerLink>();

    ServerAddress Address { get; }

    /// <summary>What this server knows the device by. It is enough to get the account back, so it is a secret.</summary>
    string DeviceId { get; }

    /// <summary>The form in which a secret may be stored.</summary>
    string Protect(string secret);

    /// <summary>Nothing if the text was not protected here.</summary>
    string? Unprotect(string stored);
}
