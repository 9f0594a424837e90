using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>What a race costs without drawing, against the physics library alone.</summary>
internal static class RaceBench
{
    /// <summary>Each round is a race and its bare twin. The quickest of each counts, which leaves out the compiler's work.</summary>
    private const int Rounds = 8;

    [Bench("race")]
    public static void Measure(Figures figures)
    {
        var race = new BenchRace();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => RunRound(race)).ToList();
        var (whole, bare) = (rounds.Min(round => round.Frame), rounds.Min(round => round.BareFrame));

        figures.Print("microseconds_per_frame", whole.TotalMicroseconds);
        figures.Print("bare_microseconds_per_frame", bare.TotalMicroseconds);
        figures.Print("vs_bare_physics", whole / bare);
        figures.Print("bytes_per_frame", Math.Ceiling(rounds.Skip(1).Average(round => round.BytesPerFrame)));
        figures.Print("full_collections", rounds.Sum(round => round.FullCollections));
    }

    private static Round RunRound(BenchRace race)
    {
        race.Start();
        var bare = new BarePhysics(race.Level);

        // What loading left behind is not the race's.
        GC.Collect();
        var (frames, time, bytes, collections) = (0, TimeSpan.Zero, 0L, GC.CollectionCount(2));
        for (; race.Steer(); frames++)
        {
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            race.Game.World.Frame();
            time += Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
        collections = GC.CollectionCount(2) - collections;
        return new Round(time / frames, bare.Run((float)frames / App.FrameRate) / frames, (double)bytes / frames, collections);
    }

    private readonly record struct Round(TimeSpan Frame, TimeSpan BareFrame, double BytesPerFrame, int FullCollections);
}
