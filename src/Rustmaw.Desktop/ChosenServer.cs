using System.Data.Common;
using System.Net.Sockets;
using System.Security.Cryptography;
using Korvane.Multiplayer;
using Rustmaw.Protocol;
using Rustmaw.Server;

namespace Rustmaw.Desktop;

/// <summary>The server that a run plays on: the one the player named, else the build's, else one inside this process.</summary>
internal sealed class ChosenServer : IDisposable
{
    private const string BuiltInFolder = "server";

    private GameServer? builtIn;
    private Task<ServerLink> link = null!;

    /// <summary>
    /// Finds the server and makes this device's link to it on another thread, starting the built-in server if that is the
    /// one, since all that takes longer than opening the window. <see cref="Link"/> then waits for it.
    /// </summary>
    public static ChosenServer Start(World world, ServerAddress? named)
    {
        var chosen = new ChosenServer();
        chosen.link = Task.Run(() =>
        {
            using var scope = world.Enter();
            var address = named ?? MPSettings.Server ?? chosen.StartBuiltIn(world);
            return new ServerLink(address, world.Options.DataFolder, world.Write);
        });
        return chosen;
    }

    /// <summary>Provides the world with its link, once the server is up.</summary>
    public void Link(World world)
    {
        using var scope = world.Enter();
        try
        {
            world.Provide<IServerLink>(link.GetAwaiter().GetResult());
        }
        catch (Exception exception) when (exception is IOException or SocketException or UnauthorizedAccessException
            or CryptographicException or DbException or InvalidDataException)
        {
            throw new DesktopException($"Cannot set up the server in {world.Options.DataFolder}: {exception.Message}", exception);
        }
    }

    public void Dispose()
    {
        // A server that failed to start has nothing to stop, and its fault is told by Link, or lost behind another.
        ((IAsyncResult)link).AsyncWaitHandle.WaitOne();
        builtIn?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static LogKind KindOf(ServerLogLevel level) => level switch
    {
        ServerLogLevel.Error => LogKind.Error,
        ServerLogLevel.Warning => LogKind.Warning,
        _ => LogKind.Info,
    };

    private ServerAddress StartBuiltIn(World world)
    {
        builtIn = GameServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(world.Options.DataFolder, BuiltInFolder),
            Log = (level, line) => world.Write(new LogEntry(KindOf(level), $"server: {line}")),
        }).GetAwaiter().GetResult();
        return builtIn.Address;
    }
}
