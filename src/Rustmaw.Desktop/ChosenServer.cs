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

    /// <summary>Provides the world with its link, starting the built-in server if that is the one.</summary>
    public static ChosenServer LinkTo(World world, ServerAddress? named)
    {
        using var scope = world.Enter();
        var chosen = new ChosenServer();
        try
        {
            var address = named ?? MPSettings.Server ?? chosen.StartBuiltIn(world);
            world.Provide<IServerLink>(new ServerLink(address, world.Options.DataFolder, world.Write));
            return chosen;
        }
        catch (Exception exception) when (exception is IOException or SocketException or UnauthorizedAccessException
            or CryptographicException or DbException or InvalidDataException)
        {
            chosen.Dispose();
            throw new DesktopException($"Cannot set up the server in {world.Options.DataFolder}: {exception.Message}", exception);
        }
    }

    public void Dispose() => builtIn?.DisposeAsync().AsTask().GetAwaiter().GetResult();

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
