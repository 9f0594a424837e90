namespace Rustmaw;

/// <summary>A track as read from its file: the shape of its ground, and what stands on it.</summary>
public sealed class Track
{
    public const string Folder = "levels";

    private static Task? warmingUp;

    /// <summary>How high above the ground a car is put down.</summary>
    public const float DropHeight = CarLayout.StandingHeight + 0.5f;

    /// <summary>Level ground added at both ends, so that neither a camera nor a car that rolls out comes to an edge.</summary>
    private const float Apron = 220;
    private const float GapDepth = 16, GapWallWidth = 2;

    public Track(string name, TrackFile file)
    {
        (Name, File) = (name, file);
        var runs = Array.ConvertAll(file.Ground, points => new Profile(points));
        if (runs is not [var first, ..])
            throw new FormatException("there is no ground");

        Gaps = [.. runs.Zip(runs.Skip(1), (before, after) => (before.Last.X, after.First.X))];
        Islands = [.. file.Islands.Select(points => new Profile(points))];
        Caves = [.. file.Caves.Select(points => new Profile(points))];
        var last = runs[^1].Last;
        Ground = new Profile(
        [
            .. Lines(first.First - Vector2.UnitX * Apron, first.First),
            .. first.Curves,
            .. runs.Skip(1).SelectMany((run, before) => Chasm(runs[before].Last, run.First).Concat(run.Curves)),
            .. Lines(last, last + Vector2.UnitX * Apron),
        ]);
    }

    /// <summary>The name of its scene.</summary>
    public string Name { get; }

    public TrackFile File { get; }

    /// <summary>All of it, with the walls and floors of the gaps.</summary>
    public Profile Ground { get; }

    public IReadOnlyList<Profile> Islands { get; }
    public IReadOnlyList<Profile> Caves { get; }
    public IReadOnlyList<(float From, float To)> Gaps { get; }
    public Location Location => ExtensionMethods.GetLocationByLevelName(Name);

    /// <summary>Needs no world, since the catalog of scenes is made before one.</summary>
    public static IEnumerable<string> Names() => Directory
        .EnumerateFiles(Path.Combine(Content.FindFolder(), Folder), "*.json")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Order(StringComparer.Ordinal);

    public static string PathOf(string name) => $"{Folder}/{name}.json";

    /// <summary>
    /// The first reading of a track sets the JSON reader up for its types, which took tens of milliseconds out of the
    /// frame that builds the first race. This has it done on another thread, with the first track there is; a fault in
    /// that file is told when the race that needs it loads.
    /// </summary>
    public static Task WarmUp()
    {
        var world = World.Current;
        return warmingUp ??= Task.Run(() =>
        {
            using var scope = world.Enter();
            try
            {
                Load(Names().First());
            }
            catch (ContentException)
            {
            }
        });
    }

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static Track Load(string name)
    {
        try
        {
            return new Track(name, Content.ReadJson<TrackFile>(PathOf(name)));
        }
        catch (Exception exception) when (exception is FormatException or NotSupportedException)
        {
            throw Content.Fault(PathOf(name), exception.Message, exception);
        }
    }

    /// <summary>A gap has a floor, so that a car which falls short comes to rest and can be evacuated.</summary>
    private static IEnumerable<Bezier> Chasm(Vector2 from, Vector2 to)
    {
        if (to.X - from.X <= 2 * GapWallWidth)
            throw new FormatException($"the gap after x = {from.X} is not wider than {2 * GapWallWidth}");
        var floor = Math.Min(from.Y, to.Y) - GapDepth;
        return Lines(from, new Vector2(from.X + GapWallWidth, floor), new Vector2(to.X - GapWallWidth, floor), to);
    }

    private static IEnumerable<Bezier> Lines(params Vector2[] corners) => corners.Zip(
        corners.Skip(1), (from, to) => new Bezier(from, Maths.Lerp(from, to, 1 / 3f), Maths.Lerp(from, to, 2 / 3f), to));
}
