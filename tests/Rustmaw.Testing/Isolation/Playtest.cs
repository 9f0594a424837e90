using System.Reflection;
using System.Runtime.Loader;
using Microsoft.Extensions.Time.Testing;

namespace Rustmaw.Testing;

/// <summary>
/// One test, shot or bench, and what its games have in common: they run in step, on one clock. Statics will do for that,
/// since each has this assembly to itself.
/// </summary>
public static class Playtest
{
    /// <summary>A Monday noon, far from the turn of a day, a month or a year.</summary>
    private static readonly DateTimeOffset StartTime = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    private static readonly List<TestGame> Games = [];
    private static readonly Lazy<DirectoryInfo> Scratch = new(() => Directory.CreateTempSubdirectory("rustmaw-"));
    private static Assembly? user;
    private static double ticksOwed;

    /// <summary>The wall clock of all games. It moves with their frames and fires timers, so a server can run on it.</summary>
    public static FakeTimeProvider Clock { get; } = new(StartTime);

    /// <summary>What a game gets whose <see cref="GameSetup"/> does not say.</summary>
    public static Vector2 ScreenSize { get; set; } = new WorldOptions().ScreenSize;

    /// <inheritdoc cref="ScreenSize"/>
    public static string Language { get; set; } = Localization.DefaultCode;

    internal static int GameCount => Games.Count;

    /// <summary>
    /// Runs the method with a game of its own: in a fresh copy of the game's assembly and of its own. Afterwards it ends
    /// the games that were started, and throws if one of them logged an error that nobody expected.
    /// </summary>
    public static void Run(MethodInfo method, params object?[] arguments) => RunCopy(method, unloadable: true, arguments);

    /// <summary>
    /// Like <see cref="Run"/>, but the copies of the game stay loaded until the process ends. For a process that runs many
    /// tests at once: see <see cref="GameContext"/>.
    /// </summary>
    public static void RunKept(MethodInfo method, object?[] arguments) => RunCopy(method, unloadable: false, arguments);

    private static void RunCopy(MethodInfo method, bool unloadable, object?[] arguments)
    {
        if (method.ReturnType != typeof(void))
            throw new GameTestException($"{method.Name} must return void: a game stays on one thread, so it cannot be awaited.");

        var context = new GameContext(method.Module.Assembly, unloadable);
        try
        {
            context.Call(new Action<MethodInfo, object?[]>(RunInPlace).Method, method, arguments.Select(context.Carry).ToArray());
        }
        finally
        {
            context.Release();
        }
    }

    /// <summary>Like <see cref="Run"/> but on the statics that are already there, so only once in a process.</summary>
    public static void RunInPlace(MethodInfo method, params object?[] arguments)
    {
        user = method.Module.Assembly;
        try
        {
            GameContext.Invoke(method, arguments);
        }
        finally
        {
            foreach (var game in Games)
                game.Dispose();
            Network.EndServers();
            if (Scratch.IsValueCreated)
                Scratch.Value.Delete(recursive: true);
        }

        foreach (var game in Games)
            game.Errors.Settle();
        Network.ThrowIfServerFailed();
    }

    /// <summary>An empty folder that is deleted in the end.</summary>
    public static string NewFolder() => Scratch.Value.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    /// <summary>Null for the first game, which uses the statics that the test sees.</summary>
    internal static GameContext? ContextForNextGame() =>
        user is null ? throw new GameTestException("A game needs statics of its own: mark the test [GameFact] or [GameTheory].")
        : Games.Count == 0 ? null
        : new GameContext(user, unloadable: AssemblyLoadContext.GetLoadContext(typeof(Playtest).Assembly)?.IsCollectible ?? true);

    internal static void Join(TestGame game) => Games.Add(game);

    /// <summary>Requests are taken at the time they were sent; what the servers' timers send has arrived on return.</summary>
    internal static void Advance(TimeSpan span)
    {
        Network.Settle(Games);
        Clock.Advance(span);
        Network.Settle(Games);
    }

    /// <summary>One frame of every game that is running.</summary>
    internal static void Frame(TestGame leader, Action? drawLeader)
    {
        ticksOwed += (double)TimeSpan.TicksPerSecond / leader.World.FrameRate;
        var ticks = (long)Math.Ceiling(ticksOwed);
        ticksOwed -= ticks;
        Advance(TimeSpan.FromTicks(ticks));

        foreach (var game in Games)
            game.RunOwnFrame(game == leader ? drawLeader : null);
    }
}
