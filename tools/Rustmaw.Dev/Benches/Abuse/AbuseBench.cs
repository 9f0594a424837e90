using System.Net.WebSockets;
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>
/// The real server under the abuse that a free account allows, each part beside a quiet run in the same process: a burst of
/// registrations from many addresses and from one, readers who stop reading a large cloud copy, and a crowd of bad peers.
/// </summary>
internal static class AbuseBench
{
    private const int Registrations = 3_000;
    private const int RegistrationsPerAddress = 10;
    private const int AtOnce = 100;
    private const int QuietSaves = 300;
    private const int Rounds = 3;
    private const int SlowReaders = 200;
    private const int SlowReadersPerAddress = 10;
    private const int AsksPerSlowReader = 24;
    private const int CutPeers = 3_000;

    /// <summary>A cloud copy as large as a request may be, less room for the frame around it.</summary>
    private const int LargeCopyBytes = WireLimits.MaxRequestBytes - 4096;

    // Each part takes a range of 127.0.0.0/8 of its own, the registrations from many addresses the first.
    private const int OneAddress = 1_000;
    private const int SlowAddresses = 2_000;
    private const int CutAddresses = 3_000;
    private const int CutPeersPerAddress = 100;

    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Bench("abuse")]
    public static void Measure(Figures figures) => MeasureAsync(figures).WaitAsync(4 * Patience).GetAwaiter().GetResult();

    private static async Task MeasureAsync(Figures figures)
    {
        using var server = new ServerProcess();
        using var honest = await HonestPlayer.JoinAsync(server.Address);

        // The first saves only get the code compiled. Quiet and busy rounds take turns, so that other load on the machine
        // falls on both alike.
        await honest.SaveAsync(QuietSaves / 5, Task.CompletedTask);
        var (quiet, busy) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            quiet.AddRange(await honest.SaveAsync(QuietSaves / Rounds, Task.CompletedTask));
            var first = round * Registrations / Rounds;
            var burst = RegisterAsync(
                server.Address, Registrations / Rounds, index => RawPeer.Loopback((first + index) / RegistrationsPerAddress));
            busy.AddRange(await honest.SaveAsync(0, burst));
            await burst;
        }
        figures.Print("register_p99_ms", Samples.Percentile(busy, 99));
        figures.Print("quiet_p99_ms", Samples.Percentile(quiet, 99));
        figures.Print("register_p99_vs_quiet", Samples.Percentile(busy, 99) / Samples.Percentile(quiet, 99));

        figures.Print("accounts_made", await RegisterAsync(server.Address, Registrations, _ => RawPeer.Loopback(OneAddress)));

        figures.Print("quiet_mb", server.ResidentMegabytes);
        await ReadSlowlyAsync(server.Address);
        figures.Print("slow_readers_peak_mb", server.PeakMegabytes);
        await Task.Delay(SettleTime);
        figures.Print("slow_readers_after_mb", server.ResidentMegabytes);

        var before = server.LogLines;
        await CutAsync(server.Address);
        await Task.Delay(SettleTime);
        figures.Print("log_lines", server.LogLines - before);
    }

    /// <returns>How many accounts were made.</returns>
    private static async Task<int> RegisterAsync(ServerAddress address, int count, Func<int, System.Net.IPAddress> from)
    {
        var made = 0;
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (index, _) =>
        {
            using var peer = await RawPeer.ConnectAsync(address, from(index));
            if (await peer.RegisterAsync().WaitAsync(Patience) is not null)
                Interlocked.Increment(ref made);
        });
        return made;
    }

    /// <summary>Readers who store a large copy, ask for it again and again, and never read a byte of the answers.</summary>
    private static async Task ReadSlowlyAsync(ServerAddress address)
    {
        var copy = new byte[LargeCopyBytes];
        Random.Shared.NextBytes(copy);
        var readers = new RawPeer[SlowReaders];
        await Parallel.ForAsync(0, SlowReaders, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (index, _) =>
        {
            var from = RawPeer.Loopback(SlowAddresses + index / SlowReadersPerAddress);
            var reader = readers[index] = await LogInAsync(address, from);
            await reader.SendAsync(Commands.SetProgress, new DataObject().PutByteArray(Keys.Bytes, copy));
            await reader.ReceiveAsync();
        });
        await Parallel.ForAsync(0, SlowReaders, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (index, _) =>
        {
            var reader = readers[index];
            for (var ask = 0; ask < AsksPerSlowReader; ask++)
                await reader.SendAsync(Commands.GetProgress, new DataObject());
        });
        await Task.Delay(SettleTime);
        foreach (var reader in readers)
            reader.Dispose();
    }

    /// <summary>Registers a device and logs in with its credentials on a new connection, as the game does.</summary>
    private static async Task<RawPeer> LogInAsync(ServerAddress address, System.Net.IPAddress from)
    {
        DataObject credentials;
        using (var registering = await RawPeer.ConnectAsync(address, from))
            credentials = await registering.RegisterAsync() ?? throw new InvalidOperationException("No account was made.");
        var reader = await RawPeer.ConnectAsync(address, from);
        await reader.SendAsync(MessageKind.Login, new DataObject()
            .PutString(Fields.Name, credentials.GetString(Keys.Name)!)
            .PutString(Fields.Password, PasswordDigest.Of(credentials.GetString(Keys.Pass)!)));
        await reader.ReceiveAsync();
        return reader;
    }

    /// <summary>Peers that each send a frame that is no message, for which the server cuts them.</summary>
    private static async Task CutAsync(ServerAddress address)
    {
        await Parallel.ForAsync(0, CutPeers, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (index, _) =>
        {
            using var peer = await RawPeer.ConnectAsync(address, RawPeer.Loopback(CutAddresses + index / CutPeersPerAddress));
            await peer.SendBytesAsync([1]);
            try
            {
                await peer.ReceiveAsync().WaitAsync(Patience);
            }
            catch (WebSocketException)
            {
                // Cut without a goodbye, as expected.
            }
        });
    }
}
