namespace Rustmaw.Testing;

/// <summary>The machine that a <see cref="TestGame"/> starts on.</summary>
public sealed record GameSetup
{
    /// <summary>Begins at the preloader, without the splash.</summary>
    public static GameSetup Boot => new() { Scene = nameof(GameManager.ScenesNames.Connect) };

    public string Scene { get; init; } = Entry.FirstScene;

    /// <summary>By default none: the data folder's, or a new player's.</summary>
    public Save? Save { get; init; }

    /// <summary>By default <see cref="TestServer.Shared"/>. To play without one, give <see cref="TestServer.Down"/>.</summary>
    public TestServer? Server { get; init; }

    /// <summary>By default none: the game talks to its <see cref="Server"/> directly.</summary>
    public DelayingRelay? Relay { get; init; }

    /// <summary>By default 1 for a test's first game, 2 for its second, and so on, so that two players differ.</summary>
    public int? Seed { get; init; }

    /// <summary>By default a new, empty one.</summary>
    public string? DataFolder { get; init; }

    public Vector2 ScreenSize { get; init; } = Playtest.ScreenSize;

    /// <summary>The code of the device's language, which is also that of the texts until the game chooses.</summary>
    public string Language { get; init; } = Playtest.Language;

    /// <summary>
    /// Runs inside the new world before its first scene: the place to fill the store, provide a service or add a scene to
    /// the catalog. The game statics that it sees are always those of the test's first game.
    /// </summary>
    public Action<World>? Prepare { get; init; }
}
