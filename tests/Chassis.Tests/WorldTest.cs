using System.Collections.Concurrent;

namespace Chassis.Tests;

/// <summary>Gives each test a world of its own, and fails it on any logged error that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> errors = [];
    private readonly World.Scope scope;

    protected WorldTest(string? contentFolder = null)
    {
        World = new World(new WorldOptions
        {
            Catalog = Catalog,
            ContentFolder = contentFolder ?? Content.FindFolder(),
            Seed = 1,
            Log = entry =>
            {
                if (entry.Kind == LogKind.Error)
                    errors.Enqueue(entry);
            },
        });
        scope = World.Enter();
    }

    protected World World { get; }
    protected Catalog Catalog { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        scope.Dispose();
        Assert.True(errors.IsEmpty, string.Join('\n', errors));
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the component on a new living node.</summary>
    protected static T Spawn<T>(T component, Node? parent = null) where T : Component
    {
        new Node(typeof(T).Name).With(component).Spawn(parent);
        return component;
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Frame();
    }

    protected void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * World.FrameRate));

    /// <summary>Asserts that the oldest error not yet taken holds this text.</summary>
    protected void TakeError(string text)
    {
        Assert.True(errors.TryDequeue(out var entry), "No error was logged.");
        Assert.Contains(text, entry.Message);
    }
}
