using System.Collections.Concurrent;
using System.CommandLine;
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
    /// <summary>How many other ways of driving a rank is given before its lap is taken as it is.</summary>
    private const int Styles = 3;

    /// <summary>
    /// The fewest seconds between neighbouring ranks of a band that is recorded alone: over what a replay strays from its
    /// recorded time, and small enough that the weak ranks fit between a newcomer and the ranks above them.
    /// </summary>
    private const float BandStep = 0.4f;

    /// <summary>
    /// The least share of nitro of each way in which a rank of a band is driven. The usual recipe of the weak ranks is too
    /// sparing for a newcomer who holds the key down, and the runs on file give the slower laps.
    /// </summary>
    private static readonly float[] BandNitro = [1, 0.75f, 0.9f, 0.6f];

    /// <summary>The rank whose bots a newcomer meets as equals.</summary>
    private const int NewcomerRank = 1;

    /// <summary>How far that rank's bot trails the autopilot in the first car: a newcomer drives less surely.</summary>
    private const float NewcomerMargin = 1.5f;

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
        var exit = TrackJobs.Run(Work(runs, style: 0, Entrant.LeastNitro, laps), jobs, Drive);

        // Ranks only count if each is faster than the one below it: a lap that came out slower is driven in other styles.
        for (var style = 1; style <= Styles; style++)
        {
            var tries = new Laps();
            TrackJobs.Run(Work(SlowerThanBelow(laps), style, Entrant.LeastNitro, tries), jobs, Drive);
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
    /// Records a band of ranks of the online tracks again and leaves the others be. Each rank of the band is driven in a few
    /// styles, bolder with nitro than its usual recipe, and the laps join those on file for the band. The ranks are then given
    /// times on a ladder between the kept run above the band and, below it, the kept run of the rank under the band or, for a
    /// band from the bottom, a newcomer in the first car; each rank takes the lap nearest its rung that is still slower than the
    /// rank above it. Only laps that a bot replays alone without a snap are chosen. A track with too few such laps keeps its
    /// old runs.
    /// </summary>
    private static int RecordBand(List<string> tracks, List<int> band, int jobs)
    {
        if (band.Zip(band.Skip(1)).Any(pair => pair.Second != pair.First + 1) || band[0] < 0
            || band[^1] > ExtensionMethods.MaxBotRank)
            throw new UsageException($"The ranks must follow one another, from 0 to {ExtensionMethods.MaxBotRank}.");
        var online = TrackJobs.Online();
        var chosen = tracks.Where(online.Contains).ToList();
        var runs = chosen.SelectMany(track => band.Select(number => (track, number))).ToList();
        var driven = new Laps[BandNitro.Length];
        var exit = 0;
        for (var style = 0; style < BandNitro.Length; style++)
            exit |= TrackJobs.Run(Work(runs, style, BandNitro[style], driven[style] = new Laps()), jobs, Drive);
        var newcomer = new ConcurrentDictionary<string, float>();
        if (band[0] <= NewcomerRank)
            exit |= TrackJobs.Run(chosen, jobs, DriveNewcomer, newcomer);

        var candidates = chosen.ToDictionary(track => track, track => driven
            .SelectMany(style => style.Where(run => run.Key.Track == track).Select(run => (run.Key.Number, Lap: run.Value)))
            .Concat(band.Select(number => (Number: number, Lap: KeptLap(track, number)))
                .Where(kept => kept.Lap is not null).Select(kept => (kept.Number, Lap: kept.Lap!.Value)))
            .ToList());
        var snaps = new ConcurrentDictionary<string, int>();
        exit |= TrackJobs.Run(
            candidates.SelectMany(track => track.Value.Index().Select(lap => (
                $"{track.Key} lap {lap.Index}",
                (object?[])[track.Key, lap.Index, lap.Item.Number, AIRecordText(lap.Item.Lap.Record), snaps]))),
            jobs, CountSnaps);

        var (laps, failures) = (new Laps(), new List<string>());
        foreach (var track in chosen)
        {
            var unsteady = candidates[track].Index().Where(lap => snaps.GetValueOrDefault($"{track} {lap.Index}", int.MaxValue) > 0)
                .Select(lap => lap.Item.Lap.Seconds).ToList();
            var all = candidates[track].Index().Where(lap => snaps.GetValueOrDefault($"{track} {lap.Index}", int.MaxValue) == 0)
                .Select(lap => lap.Item.Lap).OrderBy(lap => lap.Seconds).ToList();
            if (unsteady is not [])
                Console.WriteLine(FormattableString.Invariant(
                    $"{track}: left out the laps at [{string.Join(' ', unsteady.Order().Select(seconds => $"{seconds:0.0}"))}] s, which a bot did not replay without snapping"));
            if (all is [])
                continue;
            var above = (Rank: band[^1] + 1, Seconds: KeptSeconds(track, band[^1] + 1) ?? all[0].Seconds - BandStep);
            (int Rank, float Seconds)? below = KeptSeconds(track, band[0] - 1) is { } slowest ? (band[0] - 1, slowest)
                : newcomer.TryGetValue(track, out var seconds) ? (NewcomerRank, seconds + NewcomerMargin)
                : null;
            var step = below is var (belowRank, belowSeconds) && belowRank < above.Rank
                ? Math.Max(BandStep, (belowSeconds - above.Seconds) / (above.Rank - belowRank))
                : BandStep;
            var ceiling = below is var (keptRank, kept) && keptRank == band[0] - 1 ? kept - BandStep : float.MaxValue;

            // From the fastest rank down: the lap nearest its rung, slower than the rank above by a step at least, and with
            // enough slower laps left for the ranks below it.
            var fitting = all.Where(lap => lap.Seconds < ceiling).ToList();
            var (taken, floor) = (new List<(float Seconds, string Record, string Summary)>(), above.Seconds);
            foreach (var (left, number) in Enumerable.Reverse(band).Index().Select(rank => (band.Count - rank.Index, rank.Item)))
            {
                var rung = above.Seconds + step * (above.Rank - number);
                var open = fitting.Where(lap => lap.Seconds >= floor + BandStep && Chain(fitting, lap.Seconds) >= left).ToList();
                if (open is [])
                    break;
                var lap = open.MinBy(lap => Math.Abs(lap.Seconds - rung));
                floor = lap.Seconds;
                taken.Add(lap);
            }
            var anchor = below is var (r, t) ? FormattableString.Invariant($", and {t:0.0} s for rank {r}") : "";
            Console.WriteLine(FormattableString.Invariant(
                $"{track}: laps at [{string.Join(' ', all.Select(lap => $"{lap.Seconds:0.0}"))}] s, rungs {step:0.0} s apart from the kept {above.Seconds:0.0} s of rank {above.Rank}{anchor}"));
            if (taken.Count < band.Count)
            {
                failures.Add($"{track} ({taken.Count} of {band.Count})");
                continue;
            }
            foreach (var (number, lap) in Enumerable.Reverse(band).Zip(taken))
                laps[(track, number)] = Renumbered(lap, number);
        }

        Print(laps);
        if (failures is not [])
            Console.WriteLine($"Too few laps between the kept ranks, so the old runs stay: {string.Join(", ", failures)}");
        StoreAll(laps);
        return exit | (failures is [] ? 0 : 1);
    }

    /// <summary>A bot of that rank replays the lap alone, as a bot would in a race, and how often it snapped is kept by lap.</summary>
    private static void CountSnaps(string track, int index, int number, string run, ConcurrentDictionary<string, int> snaps) =>
        snaps[$"{track} {index}"] = Replays.Race(track, () => [(number, run, Replays.ModelOf(number))]).Single().Snaps;

    private static string AIRecordText(string record) => JsonSerializer.Deserialize<AIRecord>(record, RunFiles.Json)!.Text;

    /// <summary>How many laps, from the one of those seconds on, can follow one another a step apart.</summary>
    private static int Chain(List<(float Seconds, string Record, string Summary)> fastestFirst, float seconds)
    {
        var (count, last) = (0, float.MinValue);
        foreach (var lap in fastestFirst.Where(lap => lap.Seconds >= seconds && lap.Seconds >= last + BandStep))
            (count, last) = (count + 1, lap.Seconds);
        return count;
    }

    /// <summary>The lap of a player fresh from the tutorial: the first car as it is sold, with nitro whenever it is full.</summary>
    private static void DriveNewcomer(string track, ConcurrentDictionary<string, float> seconds)
    {
        var practice = new Practice();
        var first = ExtensionMethods.CarsConstants.CarsInfo[0];
        if (practice.Drive(track, new Entrant(first.ID, first.Engine + first.Torque, new Temperament())).Seconds is { } lap)
            seconds[track] = lap;
    }

    /// <summary>The run on file for that rank, as a lap to choose from again.</summary>
    private static (float Seconds, string Record, string Summary)? KeptLap(string track, int number) =>
        RunFiles.Kept(track, number) is { } record ? (record.time, JsonSerializer.Serialize(record, RunFiles.Json), "as it was") : null;

    /// <summary>The time of the run on file for that rank, if the track has one.</summary>
    private static float? KeptSeconds(string track, int number) => RunFiles.Kept(track, number)?.time;

    private static void Print(Laps laps)
    {
        foreach (var ((track, number), (seconds, _, summary)) in laps.OrderBy(lap => lap.Key))
            Console.WriteLine($"{track} run {number,2}: {seconds:0.0} s {summary}");
    }

    private static void StoreAll(Laps laps)
    {
        foreach (var file in laps.GroupBy(lap => RunFiles.PathOf(lap.Key.Track, lap.Key.Number)))
            RunFiles.Store(file.Key, file.First().Key.Track == RecordController.TutorialLevel, [.. file.Select(lap => JsonSerializer.Deserialize<AIRecord>(lap.Value.Record, RunFiles.Json)!)]);
    }

    private static (float Seconds, string Record, string Summary) Renumbered((float Seconds, string Record, string Summary) lap, int number)
    {
        var record = JsonSerializer.Deserialize<AIRecord>(lap.Record, RunFiles.Json)!;
        record.Num = number;
        return (lap.Seconds, JsonSerializer.Serialize(record, RunFiles.Json), lap.Summary);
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

    private static IEnumerable<(string, object?[])> Work(
        IEnumerable<(string Track, int Number)> runs, int style, float leastNitro, Laps laps) =>
        runs.Select(run => ($"{run.Track} run {run.Number}", (object?[])[run.Track, run.Number, style, leastNitro, laps]));

    private static List<(string Track, int Number)> SlowerThanBelow(Laps laps) =>
    [
        .. laps.Keys.Where(run => laps.TryGetValue((run.Track, run.Number - 1), out var below) && laps[run].Seconds >= below.Seconds)
            .Order(),
    ];

    private static void Drive(string track, int number, int style, float leastNitro, Laps laps)
    {
        var practice = new Practice();
        var entrant = RunFiles.Driver(track, number, style, leastNitro);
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
        laps[(track, number)] = (seconds, JsonSerializer.Serialize(record, RunFiles.Json),
            $"in {model} of strength {entrant.Strength}, style {style}, {lap.Flips} flips, {lap.StuckAt.Count} evacuations, "
            + $"{lap.Moves.Count(move => move.n)} of {lap.Moves.Count} samples on nitro");
    }
}
