using System.Data.Common;
using System.Net.Sockets;
using System.Security.Cryptography;
using Korvane.Multiplayer;
using Rustmaw.Protocol;
using Rustmaw.Server;

namespace Rustmaw.Desktop;

/// <summary>The server that a run plays on: the one the player named, else the build's, else one inside this process.</summary>
/// <param name="onFault">Without a server there is no game: the run should stop, and <see cref="ThrowIfFailed"/> tells why.</param>
internal sealed class ChosenServer(ServerAddress? named, Action onFault) : IDisposable
{
    private const string BuiltInFolder = "server";

    private static readonly Dictionary<string, string> PlayerTexts = new()
    {
        [DiskFault.Full] = StartFailure.DiskFull,
        [DiskFault.ReadOnly] = StartFailure.ReadOnly,
        [DiskFault.Forbidden] = StartFailure.Forbidden,
    };

    private GameServer? builtIn;
    private volatile bool startsBuiltIn;
    private Task<ServerLink>? link;

    /// <summary>
    /// Finds the server and makes this device's link to it on another thread, starting the built-in server if that is the
    /// one. The world has the link at once, and what asks it anything before it is made waits for it.
    /// </summary>
    public void Start(World world)
    {
        using var scope = world.Enter();
        link = Task.Run(() =>
        {
            using var inWorld = world.Enter();
            var address = named ?? MPSettings.Server ?? StartBuiltIn(world);
            return new ServerLink(address, world.Options.DataFolder, world.Write);
        });
        link.ContinueWith(_ => onFault(), TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
        world.Provide<IServerLink>(new ComingLink(link));
    }

    /// <summary>Whether the exception is, or carries, the fault that kept the server from being set up.</summary>
    public bool Caused(Exception exception) =>
        link is { IsFaulted: true, Exception.InnerExceptions: var faults }
        && (faults.Contains(exception) || (exception.InnerException is { } inner && Caused(inner)));

    /// <summary>Why the server could not be set up, once that is known; nothing while it is up or still coming.</summary>
    public DesktopException? Failure(World world) => Diagnose(world)?.Failure;

    /// <summary>What the window tells a player who cannot mend the cause by reading a console: a text, with the folder.</summary>
    public (string Text, string Folder)? PlayerReason(World world) =>
        Diagnose(world) is ({ } text, var failure) ? (text, world.Options.DataFolder) : null;

    private (string? Text, DesktopException Failure)? Diagnose(World world)
    {
        if (link is not { IsFaulted: true })
            return null;
        try
        {
            link.GetAwaiter().GetResult();
            return null;
        }
        catch (Exception exception) when (exception is IOException or SocketException or UnauthorizedAccessException
            or CryptographicException or DbException or InvalidDataException)
        {
            // A database names its fault only by number, such as "SQLite Error 14" or "disk I/O error", and a refusal does
            // not say whether the folder is read-only.
            var folder = world.Options.DataFolder;
            var known = (exception is DbException or UnauthorizedAccessException
                    ? DiskFault.Probe(Path.Combine(folder, BuiltInFolder)) ?? DiskFault.Probe(folder)
                    : null)
                ?? DiskFault.Describe(exception);
            // The keys' own message only says that the data could not be protected.
            var cause = known ?? (exception is CryptographicException
                ? $"the keys in {Path.Combine(folder, ServerLink.FolderName)} cannot be read"
                : exception.Message.TrimEnd('.'));
            var failure = new DesktopException(
                startsBuiltIn
                    ? $"Cannot start the game's own server in {folder}: {cause}."
                    : $"Cannot keep this device's files in {folder}: {cause}.",
                exception);
            return (known is null ? null : PlayerTexts.GetValueOrDefault(known), failure);
        }
    }

    /// <exception cref="DesktopException">The server could not be set up.</exception>
    public void ThrowIfFailed(World world)
    {
        if (Failure(world) is { } failure)
            throw failure;
        // Any other fault is not one of setting up, and goes on as it is.
        if (link is { IsFaulted: true })
            link.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        // A server that failed to start has nothing to stop, and its fault is told by ThrowIfFailed, or lost behind another.
        ((IAsyncResult?)link)?.AsyncWaitHandle.WaitOne();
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
        startsBuiltIn = true;
        builtIn = GameServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(world.Options.DataFolder, BuiltInFolder),
            Log = (level, line) => world.Write(new LogEntry(KindOf(level), $"server: {line}")),
        }).GetAwaiter().GetResult();

        // What fails after this is the device's own files, not the server.
        startsBuiltIn = false;
        return builtIn.Address;
    }

    /// <summary>The link while it is being made: each question waits for it.</summary>
    private sealed class ComingLink(Task<ServerLink> making) : IServerLink
    {
        public ServerAddress Address => Made.Address;
        public string DeviceId => Made.DeviceId;
        private ServerLink Made => making.GetAwaiter().GetResult();

        public string Protect(string secret) => Made.Protect(secret);

        public string? Unprotect(string stored) => Made.Unprotect(stored);
    }
}
