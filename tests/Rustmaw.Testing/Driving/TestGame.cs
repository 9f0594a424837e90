namespace Rustmaw.Testing;

/// <summary>
/// The real game without a window, on a fast clock, played through the real input path. An error in its log fails the test.
/// <para>
/// The first game that a test starts is the one whose statics the test sees, and its world is the thread's. Each further
/// one has statics of its own, reached through <see cref="Ask{T}"/>. Whichever game is told to run, all of them do.
/// </para>
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly GameSetup setup;
    private readonly GameContext? context;
    private readonly World.Scope? threadScope;
    private bool hasEnded;

    private TestGame(GameSetup setup)
    {
        this.setup = setup;
        context = Playtest.ContextForNextGame();
        World = new World(new WorldOptions
        {
            Catalog = (Catalog)Call(Entry.MakeCatalog)!,
            DataFolder = setup.DataFolder ?? Playtest.NewFolder(),
            Clock = Playtest.Clock,
            Seed = setup.Seed ?? Playtest.GameCount + 1,
            ScreenSize = setup.ScreenSize,
            DeviceLocale = setup.Language,
            Language = setup.Language,
            Log = Errors.Write,
        });
        threadScope = context is null ? World.Enter() : null;
        Playtest.Join(this);
    }

    public World World { get; }
    public string DataFolder => World.Options.DataFolder;
    public IReadOnlyCollection<LogEntry> Log => Errors.Entries;

    internal ErrorWatch Errors { get; } = new();

    /// <summary>Returns when the first scene has been loaded and has had one frame.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = new TestGame(setup ??= new GameSetup());
        using (game.World.Enter())
        {
            game.LinkToServer();
            setup.Prepare?.Invoke(game.World);
            if (setup.Save is { } save)
                game.Install(save);
        }
        game.Call(Entry.Start, game.World, setup.Scene);
        game.RunFrames(2);
        return game;
    }

    /// <summary>Quits, and starts a further game on the same data folder. The first one's preparing is not repeated.</summary>
    public TestGame Restart(Action<World>? prepare = null)
    {
        Quit();
        return Start(setup with { DataFolder = DataFolder, Seed = null, Save = null, Prepare = prepare });
    }

    /// <summary>Closes the window as a player would, so that the game saves.</summary>
    public void Quit()
    {
        World.Quit();
        WaitUntil(() => World.HasQuit);
        Dispose();
    }

    /// <summary>From now on errors that hold this text pass, and the test fails if none is logged.</summary>
    public void ExpectError(string text) => Errors.Expect(text);

    /// <summary>Runs a static lambda against this game's own statics and world. It cannot return a type of the game.</summary>
    public T Ask<T>(Func<T> question) => Inside(() => (T)Call(question)!);

    /// <inheritdoc cref="Ask{T}"/>
    public T Ask<TArgument, T>(TArgument argument, Func<TArgument, T> question) => Inside(() => (T)Call(question, argument)!);

    /// <summary>Ends the game without its quit callbacks.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;
        var client = Client;
        hasEnded = true;
        World.Dispose();
        WaitUntilGone(client);
        threadScope?.Dispose();
        context?.Release();
    }

    private T Inside<T>(Func<T> read)
    {
        using var scope = World.Enter();
        return read();
    }

    private object? Call(Delegate function, params object?[] arguments)
    {
        if (function.Target?.GetType().GetFields().Any(field => !field.IsStatic) ?? false)
            throw new GameTestException("Make the lambda static, and pass what it needs as the argument.");
        return context is null ? GameContext.Invoke(function.Method, arguments) : context.Call(function.Method, arguments);
    }
}
