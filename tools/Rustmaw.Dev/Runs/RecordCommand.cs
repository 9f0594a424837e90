using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rustmaw.Dev;

/// <summary>
/// Records the runs that bots replay: in the real game the autopilot drives a lap of each track for each rank, and the
/// sample of each send interval is kept. The same tracks give the same runs, so recording again changes only what is stale.
/// </summary>
internal static class RecordCommand
{
    // Base64 has nothing that needs escaping in a file that no browser reads.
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
        var laps = new ConcurrentDictionary<(string Track, int Number), (string Record, string Summary)>();
        var work = tracks.SelectMany(track => RunFiles.Numbers(track, online.Contains(track))
            .Select(number => ($"{track} run {number}", (object?[])[track, number, laps])));
        var exit = TrackJobs.Run(work, jobs, Drive);

        foreach (var ((track, number), (_, summary)) in laps.OrderBy(lap => lap.Key))
            Console.WriteLine($"{track} run {number,2}: {summary}");
        foreach (var file in laps.GroupBy(lap => RunFiles.PathOf(lap.Key.Track, lap.Key.Number)))
            Store(file.Key, file.First().Key.Track == RecordController.TutorialLevel, [.. file.Select(lap => JsonSerializer.Deserialize<AIRecord>(lap.Value.Record, Json)!)]);
        return exit;
    }

    private static void Drive(string track, int number, ConcurrentDictionary<(string, int), (string, string)> laps)
    {
        var practice = new Practice();
        var entrant = RunFiles.Driver(track, number);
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
        laps[(track, number)] = (JsonSerializer.Serialize(record, Json),
            $"{seconds:0.0} s in {model} of strength {entrant.Strength}, {lap.Flips} flips, {lap.StuckAt.Count} evacuations, "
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
