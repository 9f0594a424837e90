using System.Collections.Concurrent;

namespace Chassis;

/// <summary>
/// One running game: its scenes, clock and subsystems. It has no window and no loop of its own; a host (the desktop
/// backend, or a test) calls <see cref="Frame"/>. The static faces of the engine (<see cref="Time"/>,
/// <see cref="Scenes"/>, <see cref="Log"/> and the rest) act on the world that the calling thread has entered.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    // Threads that have entered the world, such as the warm-ups and the rasterisers, may bring a subsystem into being
    // while the frame runs the others: the services are read without a lock, and the subsystems are only ever replaced
    // by a longer copy, so that the frame never sees a half-added one.
    private readonly ConcurrentDictionary<Type, object> services = [];
    private readonly Lock making = new();
    private volatile Subsystem[] subsystems = [];
    private bool isTellingLog;

    public World(WorldOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        ScreenSize = options.ScreenSize;
        Scenes = new SceneSet(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has entered no world.");

    public WorldOptions Options { get; }

    /// <summary>The size of the drawing surface in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal ComponentSchedule Schedule { get; } = new();
    internal SceneSet Scenes { get; }
    internal Roster<Sequence> Sequences { get; } = new();

    /// <summary>Makes this the calling thread's world until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>The world's subsystem of that type, made on first use.</summary>
    public T Get<T>() where T : Subsystem, new()
    {
        if (Find<T>() is { } existing)
            return existing;

        lock (making)
        {
            if (Find<T>() is { } madeMeanwhile)
                return madeMeanwhile;
            var subsystem = new T { World = this };
            Provide(subsystem);
            subsystems = [.. subsystems, subsystem];
            return subsystem;
        }
    }

    /// <summary>Hands the world something from outside, such as a device or a store. The host still owns it.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>What was provided under that type, if anything.</summary>
    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>
    /// Each entry written on a thread that has entered this world, after the log has it. Entries of other threads go
    /// to the log only, so that a listener never runs beside the frame.
    /// </summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Writes to the log. Unlike the rest of the world, safe on any thread.</summary>
    public void Write(LogEntry entry)
    {
        Options.Log(entry);
        if (current != this || isTellingLog || Logged is not { } logged)
            return;

        // What a listener logs goes to the log only, never back to the listeners.
        isTellingLog = true;
        try
        {
            logged(entry);
        }
        catch (Exception exception)
        {
            Options.Log(new LogEntry(LogKind.Error, exception.Message, exception));
        }
        finally
        {
            isTellingLog = false;
        }
    }

    /// <summary>Destroys every object, then shuts the subsystems down. It does not raise the quit callback.</summary>
    public void Dispose()
    {
        using var scope = Enter();
        Scenes.DestroyEverything();
        var shutting = subsystems;
        for (var i = shutting.Length - 1; i >= 0; i--)
            shutting[i].Shutdown();
        subsystems = [];
    }

    /// <summary>Returns the thread to the world it was in before.</summary>
    public readonly struct Scope(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
