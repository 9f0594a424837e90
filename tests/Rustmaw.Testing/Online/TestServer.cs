using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Rustmaw.Protocol;
using Rustmaw.Server;

namespace Rustmaw.Testing;

/// <summary>
/// A real server in this process, on the test's clock. It starts when a game first needs it and ends with the test, which
/// fails if it has logged an error.
/// </summary>
public sealed class TestServer
{
    private readonly Func<ServerOptions, ServerOptions>? configure;
    private readonly ConcurrentQueue<string> errors = [];
    private GameServer? running;
    private Socket? placeholder;
    private string? fingerprint;
    private int port;

    public TestServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        this.configure = configure;
        Network.Join(this);
    }

    /// <summary>The one that all of a test's games play on unless their setup names another.</summary>
    public static TestServer Shared => field ??= new TestServer();

    /// <summary>It stays the same when the server is stopped and started again.</summary>
    public ServerAddress Address
    {
        get
        {
            if (port == 0)
                Start();
            return new ServerAddress($"{IPAddress.Loopback}", port, fingerprint);
        }
    }

    /// <summary>Every line of its log.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    private string DataFolder => field ??= Playtest.NewFolder();

    /// <summary>One that refuses every connection until <see cref="Start"/>.</summary>
    public static TestServer Down()
    {
        var server = new TestServer();
        server.Stop();
        return server;
    }

    /// <summary>One that speaks TLS, as a server beyond this machine does, with a certificate that its games pin.</summary>
    public static TestServer WithTls()
    {
        var file = Path.Combine(Playtest.NewFolder(), "certificate.pem");
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        using var certificate = new CertificateRequest("CN=Rustmaw test server", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        File.WriteAllText(file, certificate.ExportCertificatePem() + "\n" + key.ExportPkcs8PrivateKeyPem());
        return new TestServer(options => options with { CertificateFile = file });
    }

    public void Start()
    {
        if (running is not null)
            return;

        var options = new ServerOptions
        {
            DataFolder = DataFolder,
            Listen = new IPEndPoint(IPAddress.Loopback, port),
            Clock = Network.Clock,
            RandomSeed = 1,
            Log = Write,
        };
        placeholder?.Dispose();
        Network.Await(async () => running = await GameServer.StartAsync(configure?.Invoke(options) ?? options));
        (port, fingerprint) = (running!.Address.Port, running.Address.Fingerprint);
    }

    /// <summary>Cuts every connection. What it has stored is there again after <see cref="Start"/>.</summary>
    public void Stop()
    {
        End();

        // Bound but not listening: connections are refused, and no other test's server is given the port meanwhile.
        placeholder = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        placeholder.Bind(new IPEndPoint(IPAddress.Loopback, port));
        port = ((IPEndPoint)placeholder.LocalEndPoint!).Port;
        Network.NoteServerActivity();
    }

    internal void End()
    {
        if (running is { } server)
            Network.Await(() => server.DisposeAsync().AsTask());
        running = null;
        placeholder?.Dispose();
    }

    internal void ThrowIfFailed()
    {
        if (errors.TryDequeue(out var error))
            throw new GameTestException($"The server logged an error: {error}");
    }

    private void Write(ServerLogLevel level, string line)
    {
        Log.Enqueue(line);
        if (level == ServerLogLevel.Error)
            errors.Enqueue(line);
    }
}
