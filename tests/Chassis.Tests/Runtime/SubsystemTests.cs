/*
 * Stress-tests World.Get from several threads at once. Four tasks request the same 300 subsystem
 * types in different orders while the test's own thread keeps running frames. Afterwards each type
 * must have given one instance to all the tasks, and that instance must have been animated.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Chassis.Tests;

public class SubsystemTests : WorldTest
{
    /// <summary>
    /// The warm-ups and the rasterisers enter the world on other threads, and their first use of a subsystem makes it
    /// there while the frame runs the others.
    /// </summary>
    [Fact]
    public void Subsystems_made_on_other_threads_while_frames_run_are_made_once_each_and_all_run()
    {
        // Counted<T> closed over a different T is a different subsystem type, so core library
        // types serve as a cheap supply. The filter drops those that cannot be generic arguments,
        // and abstract ones, which include static classes.
        var kinds = typeof(object).Assembly.GetExportedTypes()
            .Where(type => !type.IsGenericTypeDefinition && !type.IsByRefLike && !type.IsPointer && !type.IsAbstract && type != typeof(void))
            .Take(300)
            .Select(type => typeof(World).GetMethod(nameof(World.Get))!.MakeGenericMethod(typeof(Counted<>).MakeGenericType(type)))
            .ToArray();
        var made = new ConcurrentDictionary<MethodInfo, ConcurrentBag<object>>();
        var world = World;

        var makers = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            using var scope = world.Enter();
            // Each task shuffles for itself, so that first requests for a type collide at varying
            // moments.
            foreach (var get in kinds.OrderBy(_ => Random.Shared.Next()))
                made.GetOrAdd(get, _ => []).Add(get.Invoke(world, null)!);
        }, TestContext.Current.CancellationToken)).ToArray();
        // A failed task also counts as completed, so the loop ends and the next assertion shows
        // its exception.
        while (!Task.WhenAll(makers).IsCompleted)
            World.Frame();
        Assert.All(makers, maker => Assert.True(maker.IsCompletedSuccessfully, maker.Exception?.ToString()));
        // A subsystem made after the last frame of the loop began may not have been animated yet;
        // this frame makes Frames > 0 certain.
        World.Frame();

        Assert.All(made.Values, instances => Assert.Single(instances.Distinct()));
        Assert.All(made.Values, instances => Assert.True(instances.First() is ICounted { Frames: > 0 }));
    }

    private interface ICounted
    {
        int Frames { get; }
    }

    private sealed class Counted<T> : Subsystem, ICounted
    {
        public int Frames { get; private set; }

        protected internal override void Animate() => Frames++;
    }
}
