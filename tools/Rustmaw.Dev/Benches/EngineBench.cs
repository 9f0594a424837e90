/*
 * Times the engine's frame on a generated scene and reports the time and the bytes allocated per
 * frame. Every group has parts that spin each frame, an animator with two states, and a blinker
 * that keeps flipping the flag the animator's transitions depend on, so the scene never settles.
 * Measure warms the scene up, takes its readings, and only then counts and prints.
 */
using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>What a frame costs in the engine alone, with no drawing: many objects, some of them busy.</summary>
internal static class EngineBench
{
    private const string SceneName = "EngineBench";
    private const int Groups = 200;
    private const int ObjectsPerGroup = 10;
    private const int WarmUpFrames = 2400;
    private const int MeasuredFrames = 2400;
    /// <summary>
    /// The blinker sets this flag and the transitions test it, so both must use the same name.
    /// </summary>
    private const string Raised = "is_ON";

    [Bench("engine")]
    public static void Measure(Figures figures)
    {
        var game = TestGame.Start(new GameSetup
        {
            Scene = SceneName,
            Prepare = world => world.Options.Catalog.AddScene(SceneName, () => Enumerable.Range(0, Groups).Select(BuildGroup)),
        });
        // Runs start-up work and first-time compilation ahead of the measurement.
        game.RunFrames(WarmUpFrames);

        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < MeasuredFrames; i++)
            game.World.Frame();
        // Both readings are taken before any printing, which allocates too; only allocations made
        // on this thread are counted.
        var (bytes, time) = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, Stopwatch.GetElapsedTime(start));

        figures.Print("objects", Scenes.AllNodes(includeInactive: true).Count());
        figures.Print("sequences", Scenes.FindAll<Blinker>().Count);
        figures.Print("animators", Scenes.FindAll<Animator>().Count);
        figures.Print("microseconds_per_frame", time.TotalMicroseconds / MeasuredFrames);

        // Rounded up, so that even one allocation shows.
        figures.Print("bytes_per_frame", Math.Ceiling((double)bytes / MeasuredFrames));
    }

    private static Node BuildGroup(int index)
    {
        // One fewer than the group's size, because the group node is itself an object: 200 groups
        // of 1 + 9 make 2000.
        Node[] parts = [.. Enumerable.Range(1, ObjectsPerGroup - 1).Select(x => new Node("Part").At(x, 0).With(new Spinner()))];
        var group = new Node("Group").At(0, index).With(parts);
        var animator = new Animator(new StateMachine()
            .State("low", new Clip().To(group, Property.Scale, 1, seconds: 0.3f).Hide(parts[0], at: 0.1f))
            .State("high", new Clip { Loops = true }.Keys(group, Property.Scale, (0, 1), (0.1f, 2), (0.2f, 1)).Show(parts[0]))
            .Go("low", "high", When.On(Raised))
            .Go("high", "low", When.Off(Raised)));
        return group.With(animator, new Blinker());
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaled by the frame's duration, so the speed is 90 per second at any frame rate.
        /// </summary>
        protected override void OnFrame() => Node.Rotation += 90 * Time.Delta;
    }

    private sealed class Blinker : Component
    {
        protected override void OnStart() => Run(Blink(Get<Animator>()));

        private static IEnumerator<Wait> Blink(Animator animator)
        {
            while (true)
            {
                animator.SetBool(Raised, !animator.GetBool(Raised));
                // Random pauses spread the groups' transitions over different frames; the two
                // waits below put the other kinds of wait under load as well.
                yield return Wait.Seconds(Rng.Range(0.1f, 0.5f));
                yield return Wait.Step;
                yield return Wait.Frame;
            }
        }
    }
}
