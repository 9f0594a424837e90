using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
// The seconds, the record as JSON and a line about the lap, by track and rank: only .NET's types pass between games.
using Laps = System.Collections.Concurrent.ConcurrentDictionary<(string Track, int Number), (float Seconds, string Record, string Summary)>;

namespace Rustmaw.Dev;

/// <summary>
/// Records the runs that bots replay: in the real game the autopilot drives a lap of each track for each rank, and the
/// sample of each send interval is kept. The same tracks give the same runs, so recording again changes only what is stale.
/// </summary>
internal static class RecordCommand
{

    // Base64 has nothing that needs escaping in a file that no browser reads.
    /// <summary>How many other ways of driving a rank is given before its lap is taken as it is.</summary>
    private const int Styles = 3;

    /// <summary>
    /// The seconds between neighbouring ranks of a band that is recorded alone: about what a rank's car and upgrades are worth
    /// to a decent driver, and well over what a replay strays from its recorded time.
    /// </summary>
    private const float BandStep = 0.8f;

    /// <summary>How many ways of driving each rank of a band is given: more, and there are laps to choose from.</summary>
    private const int BandStyles = 2;

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Command Make()
    {
        var (tracks, jobs) = (TrackJobs.Names("all"), TrackJobs.Jobs());
        var ranks = new Option<int[]>("--ranks")
        {
            Description = "A band of neighbouring ranks to record alone, between the runs of the ranks around it, which stay.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("record", "Record the runs that bots replay on tracks, in place of those there were.")
        {
            tracks, ranks, jobs,
        };
        command.SetAction(given => given.GetValue(ranks) is [_, ..] band
            ? RecordBand(TrackJobs.Matching(given.GetValue(tracks)), [.. band.Order()], given.GetValue(jobs))
            : Record(TrackJobs.Matching(given.GetValue(tracks)), given.GetValue(jobs)));
        return command;
    }

    private static int Record(List<string> tracks, int jobs)
    {
        var online = TrackJobs.Online();
        var laps = new Laps();
        var runs = tracks.SelectMany(track => RunFiles.Numbers(track, online.Contains(track)).Select(number => (track, number)));
        var exit = TrackJobs.Run(Work(runs, style: 0, laps), jobs, Drive);

        // Ranks only count if each is faster than the one below it: a lap that came out slower is driven in other styles.
        for (var style = 1; style <= Styles; style++)
        {
            var tries = new Laps();
            TrackJobs.Run(Work(SlowerThanBelow(laps), style, tries), jobs, Drive);
            foreach (var (run, lap) in tries.Where(attempt => attempt.Value.Seconds < laps[attempt.Key].Seconds))
                laps[run] = lap;
        }

        InOrderOfSpeed(laps);
        Print(laps);
        if (SlowerThanBelow(laps) is [_, ..] slow)
            Console.WriteLine($"Not faster than the rank below: {string.Join(", ", slow.Select(run => $"{run.Track} {run.Number}"))}");
        StoreAll(laps);
        return exit;
    }

    /// <summary>
    /// Records a band of ranks of the online tracks again and leaves the others be: each rank of the band is driven in a few
    /// styles, and of the laps that come between the kept runs below and above the band, the ranks take the fastest that keep a
    /// step apart, the fastest for the highest rank. A track with too few such laps keeps its old runs.
    /// </summary>
    private static int RecordBand(List<string> tracks, List<int> band, int jobs)
    {
        if (band.Zip(band.Skip(1)).Any(pair => pair.Second != pair.First + 1) || band[0] < 0
            || band[^1] > ExtensionMethods.MaxBotRank)
            throw new UsageException($"The ranks must follow one another, from 0 to {ExtensionMethods.MaxBotRank}.");
        var online = TrackJobs.Online();
        var runs = tracks.Where(online.Contains).SelectMany(track => band.Select(number => (track, number))).ToList();
        var driven = new Laps[BandStyles];
        var exit = 0;
        for (var style = 0; style < BandStyles; style++)
            exit |= TrackJobs.Run(Work(runs, style, driven[style] = new Laps()), jobs, Drive);

        var (laps, failures) = (new Laps(), new List<string>());
        foreach (var track in runs.Select(run => run.Item1).Distinct())
        {
            var (slowest, fastest) = (KeptSeconds(track, band[0] - 1) ?? float.MaxValue, KeptSeconds(track, band[^1] + 1) ?? 0);
            var all = driven.SelectMany(style => style.Where(run => run.Key.Track == track).Select(run => run.Value))
                .OrderBy(lap => lap.Seconds).ToList();
            var between = all.Where(lap => lap.Seconds > fastest + BandStep / 2 && lap.Seconds < slowest - BandStep / 2).ToList();
            // Where the laps are too few for the step, half of it still keeps the ranks apart in a replay.
            var taken = Spaced(between, BandStep, band.Count) is var spaced && spaced.Count == band.Count
                ? spaced
                : Spaced(between, BandStep / 2, band.Count);
            var below = slowest < float.MaxValue ? FormattableString.Invariant($" and {slowest:0.0} s") : "";
            Console.WriteLine(FormattableString.Invariant(
                $"{track}: laps at [{string.Join(' ', all.Select(lap => $"{lap.Seconds:0.0}"))}] s, between the kept {fastest:0.0} s{below}"));
            if (taken.Count < band.Count)
            {
                failures.Add($"{track} ({taken.Count} of {band.Count})");
                continue;
            }
            foreach (var (number, lap) in band.Zip(Enumerable.Reverse(taken)))
                laps[(track, number)] = Renumbered(lap, number);
        }

        Print(laps);
        if (failures is not [])
            Console.WriteLine($"Too few laps between the kept ranks, so the old runs stay: {string.Join(", ", failures)}");
        StoreAll(laps);
        return exit | (failures is [] ? 0 : 1);
    }

    /// <summary>From the fastest up, at most that many laps, each at least a step slower than the one before.</summary>
    private static List<(float Seconds, string Record, string Summary)> Spaced(
        List<(float Seconds, string Record, string Summary)> fastestFirst, float step, int count)
    {
        var taken = new List<(float Seconds, string Record, string Summary)>();
        foreach (var lap in fastestFirst)
        {
            if (taken.Count == count)
                break;
            if (taken is [] || lap.Seconds - taken[^1].Seconds >= step)
                taken.Add(lap);
        }
        return taken;
    }

    /// <summary>The time of the run on file for that rank, if the track has one.</summary>
    private static float? KeptSeconds(string track, int number)
    {
        if (number is < 0 or > ExtensionMethods.MaxBotRank)
            return null;
        var file = Path.Combine(Content.FindFolder(), RunFiles.PathOf(track, number));
        if (!File.Exists(file))
            return null;
        var (pack, level) = RecordController.PlaceOf(track);
        var table = JsonSerializer.Deserialize<AIRecordInfo>(File.ReadAllText(file), Json)!;
        return table.Records.FirstOrDefault(run => (run.Pack, run.Level, run.Num) == (pack, level, number))?.time;
    }

    private static void Print(Laps laps)
    {
        foreach (var ((track, number), (seconds, _, summary)) in laps.OrderBy(lap => lap.Key))
            Console.WriteLine($"{track} run {number,2}: {seconds:0.0} s {summary}");
    }

    private static void StoreAll(Laps laps)
    {
        foreach (var file in laps.GroupBy(lap => RunFiles.PathOf(lap.Key.Track, lap.Key.Number)))
            Store(file.Key, file.First().Key.Track == RecordController.TutorialLevel, [.. file.Select(lap => JsonSerializer.Deserialize<AIRecord>(lap.Value.Record, Json)!)]);
    }

    private static (float Seconds, string Record, string Summary) Renumbered((float Seconds, string Record, string Summary) lap, int number)
    {
        var record = JsonSerializer.Deserialize<AIRecord>(lap.Record, Json)!;
        record.Num = number;
        return (lap.Seconds, JsonSerializer.Serialize(record, Json), lap.Summary);
    }

    /// <summary>
    /// A stronger driver is not always quicker on a given track, when a bolder flip costs more than a better engine gives:
    /// the laps of each track go to its ranks in order of their time, the slowest to the lowest rank.
    /// </summary>
    private static void InOrderOfSpeed(Laps laps)
    {
        foreach (var track in laps.Keys.GroupBy(run => run.Track))
        {
            var numbers = track.Select(run => run.Number).Order().ToList();
            var slowestFirst = numbers.Select(number => laps[(track.Key, number)]).OrderByDescending(lap => lap.Seconds).ToList();
            foreach (var (number, lap) in numbers.Zip(slowestFirst))
                laps[(track.Key, number)] = Renumbered(lap, number);
        }
    }

    private static IEnumerable<(string, object?[])> Work(IEnumerable<(string Track, int Number)> runs, int style, Laps laps) =>
        runs.Select(run => ($"{run.Track} run {run.Number}", (object?[])[run.Track, run.Number, style, laps]));

    private static List<(string Track, int Number)> SlowerThanBelow(Laps laps) =>
    [
        .. laps.Keys.Where(run => laps.TryGetValue((run.Track, run.Number - 1), out var below) && laps[run].Seconds >= below.Seconds)
            .Order(),
    ];

    private static void Drive(string track, int number, int style, Laps laps)
    {
        var practice = new Practice();
        var entrant = RunFiles.Driver(track, number, style);
        var lap = practice.Drive(track, entrant, evacuations: 2);
        if (lap.Seconds is not { } seconds)
            throw new GameTestException($"the autopilot did not finish, and was stuck at x = {string.Join(' ', lap.StuckAt.Select(x => $"{x:0}"))}");

        var (pack, level) = RecordController.PlaceOf(track);
        var record = new AIRecord
        {
            Pack = pack,
            Level = level,
            Num = number,
            time = seconds,
            Shape = RunShape.Of(Track.Load(track)),
            Record = RunPacking.Pack(RunXml.Write(lap.Moves)),
        };
        var model = ExtensionMethods.GetCarInfoByID(entrant.Car)!.Name;
        laps[(track, number)] = (seconds, JsonSerializer.Serialize(record, Json),
            $"in {model} of strength {entrant.Strength}, style {style}, {lap.Flips} flips, {lap.StuckAt.Count} evacuations, "
            + $"{lap.Moves.Count(move => move.n)} of {lap.Moves.Count} samples on nitro");
    }

    /// <summary>A tutorial's run has a file of its own; any other replaces its row in the table of its rank.</summary>
    private static void Store(string path, bool isTutorial, List<AIRecord> records)
    {
        var file = Path.Combine(Content.FindFolder(), path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (isTutorial)
        {
            File.WriteAllText(file, JsonSerializer.Serialize(records.Single(), Json) + "\n");
            return;
        }

        var table = File.Exists(file) ? JsonSerializer.Deserialize<AIRecordInfo>(File.ReadAllText(file), Json)! : new AIRecordInfo();
        table.Records.RemoveAll(old => records.Any(run => (run.Pack, run.Level, run.Num) == (old.Pack, old.Level, old.Num)));
        table.Records = [.. table.Records.Concat(records).OrderBy(run => (run.Pack, run.Level))];
        File.WriteAllText(file, JsonSerializer.Serialize(table, Json) + "\n");
    }
}
