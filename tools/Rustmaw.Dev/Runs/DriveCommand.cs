/*
 * Builds the drive command, which lets the autopilot drive tracks and prints a report on each lap.
 * The action hands the matching tracks to TrackJobs with Drive as the work for each one. Drive
 * goes through the strengths and cars, and Summary, Places and Describe turn the laps into text.
 * Nothing is stored: the printed lines are the whole result.
 */
using System.CommandLine;

namespace Rustmaw.Dev;

/// <summary>For tuning a track: the autopilot drives it and tells how that went.</summary>
internal static class DriveCommand
{
    public static Command Make()
    {
        var (tracks, jobs) = (TrackJobs.Names("all"), TrackJobs.Jobs());
        var strengths = new Option<int[]>("--strength")
        {
            Description = "Rows of the upgrade table, from 0 for the weakest car to 20; a lap for each.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [0, 10, 20],
        };
        var nitro = new Option<float>("--nitro")
        {
            Description = "How freely nitro is used, from 0 for never to 1.",
            DefaultValueFactory = _ => 1,
        };
        var flips = new Option<Flips>("--flips") { Description = "Which way to flip.", DefaultValueFactory = _ => Flips.Back };
        var jumps = new Option<bool>("--jumps") { Description = "List each jump, with the slope that it lands on." };
        // Has no default of its own: without it, the action passes an empty array, which Drive
        // reads as the usual car for each strength.
        var cars = new Option<int[]>("--car")
        {
            Description = "Ids of cars, each driven at every strength; by default the car made for about that strength.",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("drive", "Let the autopilot drive tracks, and print how it went.")
        {
            tracks, strengths, nitro, flips, jumps, cars, jobs,
        };
        // The values after Drive are its parameters that follow the track, in the same order, so
        // the two lists must change together.
        command.SetAction(given => TrackJobs.Run(
            TrackJobs.Matching(given.GetValue(tracks)), given.GetValue(jobs), Drive,
            given.GetValue(strengths), given.GetValue(nitro), given.GetValue(flips), given.GetValue(jumps),
            given.GetValue(cars) ?? []));
        return command;
    }

    /// <summary>
    /// Drives one lap for each pair of strength and car: strengths 0 and 10 with two cars make four
    /// laps. The laps of a track share one Practice.
    /// </summary>
    private static void Drive(string track, int[] strengths, float nitro, Flips flips, bool listJumps, int[] cars)
    {
        // Lines are collected and written in a single call at the end, which keeps a track's
        // report in one piece while other jobs print theirs.
        var (practice, lines) = (new Practice(), new List<string>());
        foreach (var strength in strengths)
        {
            var usual = Entrant.Of(strength, new Temperament { Nitro = nitro, Flips = flips });
            // Naming a car changes only the car; strength and temperament stay as they were made
            // for the usual entrant.
            foreach (var entrant in cars is [] ? [usual] : cars.Select(car => usual with { Car = car }))
            {
                var lap = practice.Drive(track, entrant);
                // An ID without a car in the table is shown as its number.
                var model = ExtensionMethods.GetCarInfoByID(entrant.Car)?.Name ?? $"car {entrant.Car}";
                lines.Add($"{track} strength {strength,2} in {model,-10}: {Summary(lap)}");
                if (listJumps)
                    lines.AddRange(lap.Jumps.Select(Describe));
            }
        }
        Console.WriteLine(string.Join('\n', lines));
    }

    /// <summary>
    /// Seconds is null for a lap that did not reach the finish, and the rest of the line is still
    /// printed. A lap may read: 61.3 s, 2 flips, air [0.8 1.2], 0 evacuations.
    /// </summary>
    private static string Summary(Lap lap) =>
        $"{(lap.Seconds is { } seconds ? $"{seconds:0.0} s" : "NOT FINISHED")}, {lap.Flips} flips, "
        + $"air [{string.Join(' ', lap.Jumps.Select(jump => $"{jump.Seconds:0.0}"))}], "
        + $"{lap.StuckAt.Count} evacuations{Places("stuck", lap.StuckAt)}{Places("crashed", lap.Crashes)}";

    /// <summary>
    /// Brings its own leading comma and is empty when there are no places, so Summary can append it
    /// without a test. Places at 102.4 and 310.7 where the car stuck give ", stuck at x = 102 311".
    /// </summary>
    private static string Places(string what, List<float> places) =>
        places is [] ? "" : $", {what} at x = {string.Join(' ', places.Select(x => $"{x:0}"))}";

    /// <summary>
    /// The indent sets the jumps off beneath the line of their lap.
    /// </summary>
    private static string Describe(Lap.Jump jump) =>
        $"    x {jump.From,5:0} to {jump.To,5:0}: {jump.Seconds:0.0} s, {jump.Flips} flips, lands on {jump.Slope:0} degrees";
}
