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

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Command Make()
    {
        var (tracks, jobs) = (TrackJobs.Names("all"), TrackJobs.Jobs());
        var command = new Command("record", "Record the runs that bots replay on tracks, in place of those there were.")
        {
            tracks, jobs,
        };
        command.SetAction(given => Record(TrackJobs.Matching(given.GetValue(tracks)), given.GetValue(jobs)));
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
        foreach (var ((track, number), (seconds, _, summary)) in laps.OrderBy(lap => lap.Key))
            Console.WriteLine($"{track} run {number,2}: {seconds:0.0} s {summary}");
        if (SlowerThanBelow(laps) is [_, ..] slow)
            Console.WriteLine($"Not faster than the rank below: {string.Join(", ", slow.Select(run => $"{run.Track} {run.Number}"))}");
        foreach (var file in laps.GroupBy(lap => RunFiles.PathOf(lap.Key.Track, lap.Key.Number)))
            Store(file.Key, file.First().Key.Track == RecordController.TutorialLevel, [.. file.Select(lap => JsonSerializer.Deserialize<AIRecord>(lap.Value.Record, Json)!)]);
        return exit;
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
            {
                var record = JsonSerializer.Deserialize<AIRecord>(lap.Record, Json)!;
                record.Num = number;
                laps[(track.Key, number)] = (lap.Seconds, JsonSerializer.Serialize(record, Json), lap.Summary);
            }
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
