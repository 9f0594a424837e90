namespace Rustmaw;

/// <summary>The one way into the game, for the launcher, the developer's tool and the tests alike.</summary>
public static class Entry
{
    public const string Title = "Rustmaw Multiplayer";
    public const string FirstScene = SplashLayout.Name;

    public static Catalog MakeCatalog() =>
        new Catalog().AddBeside(static catalog => catalog.AddLayoutsOf(typeof(Entry).Assembly).AddCars().AddItems().AddTracks());

    /// <summary>Has the world's first frame load the scene.</summary>
    public static void Start(World world, string scene = FirstScene)
    {
        using var scope = world.Enter();
        Scenes.Load(scene);

        // The splash lasts long enough for this, and the first scene change then saves without a hitch.
        if (scene == FirstScene)
        {
            ProgressManager.WarmUp();
            Track.WarmUp();
        }
    }

    /// <summary>Tells the player in the window why the game cannot go on, until they quit.</summary>
    /// <param name="folder">With a folder, the reason is a text of the game's, in which "*" stands for the folder.</param>
    public static void Fail(World world, string reason, string? folder = null)
    {
        using var scope = world.Enter();
        Instances.GetKept<StartFailure>(() =>
            new Node(nameof(StartFailure)).With(new StartFailure { Reason = reason, Folder = folder }));
    }
}
