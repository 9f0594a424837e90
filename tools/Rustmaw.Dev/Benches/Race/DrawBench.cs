/*
 * Drives a bench race and, on every 120th frame, times twelve draws of the race and then twelve of
 * a still world of eight layers. Both are timed in the same callback, so a change in the machine's
 * speed touches the two alike and their ratio stays comparable. Each world has its own renderer,
 * so the batch count read after both belongs to the race.
 */
using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>What drawing a race costs, against filling the screen eight times. The two take turns, all along the track.</summary>
internal static class DrawBench
{
    private const int Fills = 8, DrawsInASample = 12, FramesBetweenSamples = 120;

    [Bench("draw")]
    public static void Measure(Figures figures)
    {
        using var host = new OffscreenHost();
        using FrameRenderer renderer = new(host.Device), fillRenderer = new(host.Device);
        var race = new BenchRace();
        using var fill = FillWorld(race.Game.World.Options);
        race.Start();

        var samples = new List<(double Race, double Fill, int Batches)>();
        for (var frame = 1; race.Steer(); frame++)
        {
            race.Game.World.Frame(frame % FramesBetweenSamples != 0 ? null : () =>
                samples.Add((Milliseconds(renderer, race.Game.World), Milliseconds(fillRenderer, fill), renderer.BatchCount)));
        }

        figures.Print("milliseconds_per_frame", samples.Average(sample => sample.Race));
        figures.Print("fill_milliseconds", samples.Average(sample => sample.Fill));
        figures.Print("vs_bare_fill", samples.Sum(sample => sample.Race) / samples.Sum(sample => sample.Fill));
        figures.Print("batches", samples.Max(sample => sample.Batches));
    }

    /// <summary>Reading the picture back waits for the card: once for what was rasterised, and once at the end.</summary>
    private static double Milliseconds(FrameRenderer renderer, World world)
    {
        // This capture waits out earlier work before the clock starts. Under the clock come eleven
        // plain draws and a last capture, twelve in all, hence the division by DrawsInASample.
        renderer.Capture(world);
        var start = Stopwatch.GetTimestamp();
        for (var i = 1; i < DrawsInASample; i++)
            renderer.DrawOffscreen(world);
        renderer.Capture(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / DrawsInASample;
    }

    private static World FillWorld(WorldOptions options)
    {
        var world = new World(options with { DataFolder = Playtest.NewFolder() });
        using var scope = world.Enter();
        // Half transparent, so no layer hides the ones below it and all eight have to be blended.
        Node[] quads = [.. Enumerable.Range(0, Fills).Select(_ => Kit.Solid(Palette.Rust with { A = 0.5f }))];
        Kit.Screen("Fill", 0, quads).Spawn();
        world.Frame();
        return world;
    }
}
