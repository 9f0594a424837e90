using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace Rustmaw.Dev;

/// <summary>Work that is done track by track, each in a game of its own, several at a time.</summary>
internal static class TrackJobs
{
    public static Argument<string[]> Names(string byDefault) =>
        new("TRACK") { Description = $"Names of tracks, or parts of names such as Level_2; by default {byDefault}." };

    public static Option<int> Jobs() => new("--jobs")
    {
        Description = "How many tracks are driven at a time.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    public static List<string> Matching(string[]? parts)
    {
        if (parts?.FirstOrDefault(part => !Track.Names().Any(name => name.Contains(part))) is { } unknown)
            throw new UsageException($"There is no track \"{unknown}\" in content/{Track.Folder}.");
        return [.. Track.Names().Where(name => parts is null or [] || parts.Any(name.Contains))];
    }

    /// <param name="job">A static method that takes the track's name and then the arguments.</param>
    /// <returns>The exit code.</returns>
    public static int Run(List<string> tracks, int jobs, Delegate job, params object?[] arguments) =>
        Run(tracks.Select(track => (track, (object?[])[track, .. arguments])), jobs, job);

    /// <summary>Each piece of work in a game of its own. Only values of .NET's own types pass in and out.</summary>
    /// <param name="work">What to call the piece in a complaint, and the arguments of <paramref name="job"/>.</param>
    /// <returns>The exit code.</returns>
    public static int Run(IEnumerable<(string Name, object?[] Arguments)> work, int jobs, Delegate job)
    {
        var failures = 0;
        var oneByOne = Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, piece =>
        {
            try
            {
                Playtest.Run(job.Method, piece.Arguments);
            }
            catch (Exception exception)
            {
                // One broken track should not hide the others.
                Console.Error.WriteLine($"{piece.Name}: {exception.Message}");
                Interlocked.Increment(ref failures);
            }
        });
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The names of the online tracks, read without a world from the levels table.</summary>
    public static HashSet<string> Online()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content.FindFolder(), ExtensionMethods.PathOfTable("_LevelsInfo"))));
        return
        [
            .. table.RootElement.GetProperty("LevelsInfo").EnumerateArray()
                .Where(row => row.TryGetProperty("isMP", out var online) && online.GetBoolean())
                .Select(row => row.GetProperty("Name").GetString()!),
        ];
    }
}
