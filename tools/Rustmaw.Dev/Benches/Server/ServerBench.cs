using Rustmaw.Server;

namespace Rustmaw.Dev;

/// <summary>
/// A thousand clients in races of four, against the server and against a <see cref="BareRelay"/>. Each runs in a process of
/// its own, and they take turns, so that other load on the machine falls on both alike.
/// </summary>
internal static class ServerBench
{
    private const int Races = 250;
    private const int Rounds = 5;
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan RoundTime = TimeSpan.FromSeconds(4);

    [Bench("server")]
    public static void Measure(Figures figures)
    {
        var data = Directory.CreateTempSubdirectory("rustmaw-bench-");
        try
        {
            // Every racer registers from the one address of the bench.
            using var server = new RelayUnderLoad(
                typeof(GameServer), "--listen", "127.0.0.1:0", "--data-dir", data.FullName, "--registration-burst", $"{Races * RelayUnderLoad.RacersPerRace}");
            using var bare = new RelayUnderLoad(typeof(BareRelay), BareRelay.CommandName);
            server.Seat(Races, ServerRacer.JoinAllAsync);
            bare.Seat(Races, BareRacer.JoinAllAsync);
            Compare(server, bare, figures);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void Compare(RelayUnderLoad server, RelayUnderLoad bare, Figures figures)
    {
        // The first round of each only gets its code compiled.
        var all = Enumerable.Range(0, Rounds + 1)
            .Select(_ => (Server: server.Run(RoundTime), Bare: bare.Run(RoundTime))).ToList();
        var rounds = all[1..];

        figures.Print("clients", Races * RelayUnderLoad.RacersPerRace);
        figures.Print("poses", all.Sum(round => round.Server.Poses));
        figures.Print("lost", all.Sum(round => round.Server.Lost));
        figures.Print("microseconds_per_pose", Samples.Median(rounds.Select(round => round.Server.MicrosecondsPerPose)));
        figures.Print("bare_microseconds_per_pose", Samples.Median(rounds.Select(round => round.Bare.MicrosecondsPerPose)));
        figures.Print(
            "vs_bare_relay",
            Samples.Median(rounds.Select(round => round.Server.MicrosecondsPerPose / round.Bare.MicrosecondsPerPose)));
        figures.Print("p99_ms", Samples.Percentile(rounds.SelectMany(round => round.Server.Milliseconds), 99));
        figures.Print("bare_p99_ms", Samples.Percentile(rounds.SelectMany(round => round.Bare.Milliseconds), 99));
        figures.Print("rss_mb", server.PeakMemoryBytes / Megabyte);
    }
}
