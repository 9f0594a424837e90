/*
 * Picks the tracks to race and the ranks for each, then hands every pair to TrackJobs.Run, which
 * calls Race for one track in a game of its own. Race prints a table of the bots and throws when a
 * rule is broken, and TrackJobs turns that into a complaint and a nonzero exit code. Tracks
 * without recorded runs are dropped before any game starts.
 */
using System.CommandLine;

namespace Rustmaw.Dev;

/// <summary>Races bots of several ranks on their recorded runs, through the real pose follower, and tells how they fared.</summary>
internal static class ReplaysCommand
{
    /// <summary>
    /// A bot with one snap still passes; the second one fails the track.
    /// </summary>
    private const int MostSnaps = 1;

    public static Command Make()
    {
        var (tracks, jobs) = (TrackJobs.Names("every track that bots race on"), TrackJobs.Jobs());
        var ranks = new Option<int[]>("--ranks")
        {
            Description = "Ranks of the runs, one bot for each; on the second tutorial, numbers of its runs.",
            AllowMultipleArgumentsPerToken = true,
        };
        var car = new Option<string?>("--car") { Description = "The template of the car that replays every run, such as Car_boss." };
        var command = new Command("replays", "Race bots on recorded runs, and print when each finished and how often it snapped.")
        {
            tracks, ranks, car, jobs,
        };
        command.SetAction(given =>
        {
            var online = TrackJobs.Online();
            // An empty list counts as no choice, so that each track falls back to its own typical
            // ranks.
            var chosen = given.GetValue(ranks) is [_, ..] some ? some : null;
            var work = TrackJobs.Matching(given.GetValue(tracks))
                .Select(track => (track, RunFiles.Numbers(track, online.Contains(track)).ToArray()))
                .Where(track => track.Item2 is [_, ..])
                .Select(track => (track.track, (object?[])[track.track, chosen ?? Typical(track.Item2), given.GetValue(car)]));
            // The arguments reach Race by position through its MethodInfo, so a change to its
            // parameters must be made in the array above too.
            return TrackJobs.Run(work, given.GetValue(jobs), Race);
        });
        return command;
    }

    /// <summary>The weakest, a middling and the strongest run.</summary>
    private static int[] Typical(int[] numbers) => [numbers[0], numbers[numbers.Length / 2], numbers[^1]];

    /// <summary>The bots must all finish, in the order of their ranks.</summary>
    private static void Race(string track, int[] ranks, string? car)
    {
        var bots = Replays.Race(track, ranks, car);

        var faults = new List<string>();
        if (bots.Any(bot => bot.Seconds is null))
            faults.Add("not all finished");
        var times = bots.Where(bot => bot.Seconds is not null).OrderBy(bot => bot.Rank).Select(bot => bot.Seconds!.Value).ToList();
        // With the times sorted by rising rank, each must be strictly less than the one before:
        // 60, 55, 55 fails on the tie. Bots that did not finish are left out.
        if (times.Zip(times.Skip(1)).Any(pair => pair.First <= pair.Second))
            faults.Add("a higher rank was not faster");
        if (bots.Any(bot => bot.Snaps > MostSnaps))
            faults.Add($"more than {MostSnaps} snap");

        var lines = bots.Select(bot =>
            $"{track} rank {bot.Rank,2} in {bot.Car,-14} {(bot.Seconds is { } seconds ? $"{seconds,5:0.0} s" : "NOT FINISHED")}, {bot.Snaps} snaps{Places(bot.SnappedAt)}");
        // One write for the whole table, since other tracks print at the same time, and before the
        // throw, so that a failed track shows its numbers too.
        Console.WriteLine(string.Join('\n', lines));
        if (faults is not [])
            throw new GameTestException(string.Join(", ", faults));
        Console.WriteLine($"{track}: good");
    }

    private static string Places(IReadOnlyList<float> xs) => xs is [] ? "" : $" at x = {string.Join(' ', xs.Select(x => $"{x:0}"))}";
}
