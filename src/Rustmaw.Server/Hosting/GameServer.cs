/*
 * Builds and runs the web host that carries the game. StartAsync makes the log, the certificate,
 * the zone and the web application in that order, and hands out an instance only once the host is
 * listening. BuildWeb sends requests for the socket path to Connections and the rest to
 * RemoteDocuments. The instance owns the web host, the zone and the log; DisposeAsync takes them
 * down in reverse, because connections hold on to the zone and the log until the host has stopped.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Rustmaw.Server;

/// <summary>A running game server, inside the game's process, a test's or its own. Disposing of it stops it.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>A game older than this is told to update.</summary>
    public const string Version = "1.0.4";

    /// <summary>The name of the database in the data folder.</summary>
    public const string DatabaseFile = "server.db";

    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    private readonly WebApplication _web;
    private readonly Zone _zone;
    private readonly ServerLog _log;
    /// <summary>
    /// An int because Interlocked.Exchange sets it: 0 while the server runs, 1 from the first
    /// DisposeAsync on.
    /// </summary>
    private int _isStopped;

    private GameServer(WebApplication web, Zone zone, ServerLog log, ServerAddress address)
    {
        _web = web;
        _zone = zone;
        _log = log;
        Address = address;
    }

    /// <summary>The address to join.</summary>
    public ServerAddress Address { get; }

    /// <summary>Opens the database and starts listening.</summary>
    /// <exception cref="IOException">The port is taken, or a file cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        var log = new ServerLog(options.Log, options.NetworkClock);
        ServerCertificate? certificate;
        Zone? zone = null;
        WebApplication web;
        try
        {
            certificate = ServerCertificate.For(options);
            zone = new Zone(options, log);
            web = BuildWeb(options, certificate, zone, log);
        }
        catch
        {
            // Still null if the certificate failed, set if BuildWeb did. No instance exists yet,
            // so nobody else could dispose of these.
            zone?.Dispose();
            log.Dispose();
            throw;
        }
        try
        {
            await web.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            await web.DisposeAsync().ConfigureAwait(false);
            zone.Dispose();
            log.Dispose();
            throw;
        }

        // With port 0 the system picks the port during StartAsync, so it is read back from the
        // bound URL and not from the options. Single holds because BuildWeb calls Listen once.
        var (host, port) = (ListenAddress.HostToJoin(options.Listen.Address), new Uri(web.Urls.Single()).Port);
        var address = certificate?.AddressAt(host, port) ?? new ServerAddress(host, port);
        log.Info($"Listening on {options.Listen.Address}, port {port}.");
        return new GameServer(web, zone, log, address with { IsBuiltIn = options.IsBuiltIn });
    }

    /// <summary>Cuts every connection, finishes the writes under way and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // A second call returns at once, even while the first is still stopping the server.
        if (Interlocked.Exchange(ref _isStopped, 1) == 1)
            return;
        // Past this time StopAsync no longer waits for requests to end by themselves, so a
        // lingering connection cannot hold up the shutdown.
        using var patience = new CancellationTokenSource(StopTimeout);
        await _web.StopAsync(patience.Token).ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        _zone.Dispose();
        _log.Dispose();
    }

    private static WebApplication BuildWeb(ServerOptions options, ServerCertificate? certificate, Zone zone, ServerLog log)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(options.Listen, listener =>
            {
                // The game's socket opens with an HTTP/1.1 upgrade request.
                listener.Protocols = HttpProtocols.Http1;
                if (certificate is not null)
                {
                    listener.UseHttps(new HttpsConnectionAdapterOptions
                    {
                        ServerCertificate = certificate.Certificate,
                        ServerCertificateChain = certificate.Chain,
                    });
                }
            });
        });

        var web = builder.Build();
        // Connections get the token that fires when stopping begins, but are disposed of only at
        // ApplicationStopped, after the host has finished stopping.
        var connections = new Connections(zone, options, log, web.Lifetime.ApplicationStopping);
        web.Lifetime.ApplicationStopped.Register(connections.Dispose);
        var documents = new RemoteDocuments(options.DocumentsFolder ?? ContentFolder.Documents);
        // Zero turns off the framework's own keep-alive frames, which would not follow the
        // NetworkClock of the options. The middleware must come before Run, which ends the
        // pipeline.
        web.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        web.Run(context =>
            context.Request.Path == ServerAddress.SocketPath ? connections.ServeAsync(context) : documents.ServeAsync(context));
        return web;
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
