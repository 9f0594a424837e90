/*
 * Checks how the server is reached and what survives it: the documents it serves over HTTP, the
 * certificates it shows, and data saved before its process is killed. Configure lays out a small
 * documents folder before each start. Most tests use the server inside the test process, but
 * RunAndKill starts a separate one, since a kill must end a whole process without an orderly
 * shutdown.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Rustmaw.Server.Tests;

public sealed class HostingTests : ServerTest
{
    private string Documents => Path.Combine(Folder, "remote");

    protected override ServerOptions Configure(ServerOptions options)
    {
        Directory.CreateDirectory(Path.Combine(Documents, "media"));
        File.WriteAllText(Path.Combine(Documents, "40.json"), "{}");
        File.WriteAllText(Path.Combine(Documents, "media", "clip.webp"), "clip");
        return options with { DocumentsFolder = Documents };
    }

    /// <summary>
    /// A null content stands for any unsuccessful status. %2F and %5C are an escaped slash and
    /// backslash, used because a plain "../" would be resolved by the client before sending. From
    /// the media folder, two steps up lead to the test's own folder.
    /// </summary>
    [Theory]
    [InlineData("/admin/project/getconfig/9/40/settings.json", "{}")]
    [InlineData("/media/clip.webp", "clip")]
    [InlineData("/admin/project/getconfig/9/41/settings.json", null)]
    [InlineData("/media/..%2F..%2Fserver.db", null)]
    [InlineData("/media/..%5C..%5Cserver.db", null)]
    [InlineData("/server.db", null)]
    public async Task OnlyDocumentsAndTheirMediaAreServed(string path, string? content)
    {
        using var http = Server.Address.CreateHttpClient();
        using var response = await http.GetAsync(path);
        Assert.Equal(content, response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null);
    }

    [Fact]
    public async Task OffLoopbackOnlyThePinnedCertificateGetsThrough()
    {
        // Port 0 lets the system pick a free port, so the address has to be read from the server
        // after each start.
        static ServerOptions Open(ServerOptions options) => options with { Listen = new(IPAddress.Any, 0), IsBuiltIn = false };
        await Start(Open);
        var firstKey = Server.Address.StorageKey;
        await Start(Open);
        var printed = ServerAddress.Parse(Server.Address.ToString());
        // The key must survive both a restart and the trip through the printed address, since a
        // client has only that text to go by.
        Assert.Equal(firstKey, printed.StorageKey);

        var pinned = new ServerAddress("127.0.0.1", printed.Port, printed.Fingerprint);
        await NewPlayer(pinned);
        using var trusting = pinned.CreateHttpClient();
        Assert.Equal("{}", await trusting.GetStringAsync(ServerAddress.DocumentPath(9, 40)));

        // The same host and port with a wrong fingerprint, with TLS but no fingerprint, and with
        // neither. All must fail for the game connection and for documents alike.
        ServerAddress[] others =
        [
            new(pinned.Host, pinned.Port, new string('0', 64)),
            new(pinned.Host, pinned.Port, tls: true),
            new(pinned.Host, pinned.Port),
        ];
        foreach (var address in others)
        {
            Assert.False((await Connect(address)).Game.IsConnected);
            using var http = address.CreateHttpClient();
            await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync(ServerAddress.DocumentPath(9, 40)));
        }
    }

    [Fact]
    public async Task TheOperatorsCertificateIsUsed()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=race.example", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from a day ago until a day ahead, so a small difference between clocks does not
        // matter.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var (file, keyFile) = (Path.Combine(Folder, "own.crt"), Path.Combine(Folder, "own.key"));
        File.WriteAllText(file, certificate.ExportCertificatePem());
        File.WriteAllText(keyFile, key.ExportPkcs8PrivateKeyPem());
        await Start(options => options with { CertificateFile = file, CertificateKeyFile = keyFile });

        // An equal fingerprint shows that the server presents this certificate and not one of its
        // own making.
        Assert.Equal(ServerAddress.FingerprintOf(certificate), Server.Address.Fingerprint);
        await NewPlayer();
    }

    [Fact]
    public async Task AKilledServerComesBackWithAllItConfirmed()
    {
        TestClient player = null!;
        await RunAndKill("127.0.0.1:0", async address =>
        {
            player = await NewPlayer(address);
            await player.Rename("Survivor");
            await player.Ask("set_progress", ("bytes", new byte[] { 4, 2 }));
        });
        // The client outlives the server process, and must report the loss once and nothing else.
        await player.Sync();
        Assert.Equal(["disconnected Lost"], player.Heard());

        // The second run opens the same data folder, so the name and the progress can only come
        // from what the first had stored before it was killed.
        await RunAndKill("localhost:0", async address =>
        {
            var back = await Return(player, address);
            Assert.Equal("Survivor", back.LoginData.GetString("nickname"));
            Assert.Equal([4, 2], (await back.Ask("get_progress")).GetByteArray("bytes"));
        });
    }

    /// <summary>
    /// Runs the server as its own process, hands its address to the given steps and then kills it,
    /// also when the steps fail.
    /// </summary>
    private async Task RunAndKill(string listen, Func<ServerAddress, Task> play)
    {
        var data = Path.Combine(Folder, "alone");
        string[] arguments = [typeof(GameServer).Assembly.Location, "--listen", listen, "--data-dir", data];
        using var server = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        try
        {
            // The first line of output ends with the address, which is why its last word is
            // parsed. Waiting for that line also ensures that the server has announced itself
            // before anyone connects.
            var invitation = await server.StandardOutput.ReadLineAsync().WaitAsync(TestClient.Patience);
            await play(ServerAddress.Parse(invitation!.Split(' ')[^1]));
        }
        finally
        {
            server.Kill();
            // The next run uses the same folder, so the old process must be gone before this
            // returns.
            await server.WaitForExitAsync();
        }
    }
}
