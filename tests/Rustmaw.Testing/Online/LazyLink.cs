using Korvane.Multiplayer;
using Korvane.Multiplayer.Managers;
using Rustmaw.Desktop;
using Rustmaw.Protocol;

namespace Rustmaw.Testing;

/// <summary>The launcher's own link, made on first use: a test that never goes online pays for no server and no keys.</summary>
internal sealed class LazyLink(World world, Func<ServerAddress> address) : IServerLink
{
    public ServerAddress Address => address();
    public string DeviceId => Link.DeviceId;

    private ServerLink Link => field ??= new ServerLink(Address, world.Options.DataFolder, world.Write);

    /// <returns>The way to the game's current client, if it has one.</returns>
    public static Func<GameClient?> Provide(World world, Func<ServerAddress> address)
    {
        world.Provide<IServerLink>(new LazyLink(world, address));
        return () => MPConnection.OpenSession;
    }

    public string Protect(string secret) => Link.Protect(secret);

    public string? Unprotect(string stored) => Link.Unprotect(stored);
}
