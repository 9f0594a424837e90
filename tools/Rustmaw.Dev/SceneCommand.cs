/*
 * Lists the developers' scenes, runs one for a number of frames without a window, or opens it in a
 * window. The action in Make chooses by what was given: no name lists, a frame count leads through
 * Playtest.Run to Run, and anything else goes to Open, which builds the world and its window
 * itself.
 */
using System.CommandLine;

namespace Rustmaw.Dev;

/// <summary>Opens one of the developers' own scenes, which nothing in the game leads to.</summary>
internal static class SceneCommand
{
    private const string Icon = "brand/icon";

    public static Command Make()
    {
        var name = new Argument<string?>("NAME") { Description = "The scene; without it the scenes are listed.", Arity = ArgumentArity.ZeroOrOne };
        var frames = new Option<int?>("--frames")
        {
            Description = "Run this many frames without a window, and print the log.",
        };
        var clicks = new Option<string[]>("--click")
        {
            Description = "Without a window: click these, in turn, before the frames run.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("scene", "Open a developers' scene in a window, or without NAME list them.") { name, frames, clicks };
        command.SetAction(given =>
        {
            if (given.GetValue(name) is not { } scene)
            {
                foreach (var each in DevScenes.Names)
                    Console.WriteLine(each);
                return;
            }
            // The name must match in full, and is checked before a game, server or folder exists.
            if (!DevScenes.Names.Contains(scene))
                throw new UsageException($"There is no scene \"{scene}\"; ./dev scene lists them.");
            // Only a missing option opens the window: a count of 0 still runs without one. Clicks
            // have no effect in a window.
            if (given.GetValue(frames) is { } count)
                RunWithoutWindow(scene, count, given.GetValue(clicks) ?? []);
            else
                Open(scene);
        });
        return command;
    }

    /// <summary>
    /// The cast gives the MethodInfo that Playtest.Run calls, with the arguments in the order of
    /// Run's parameters.
    /// </summary>
    private static void RunWithoutWindow(string scene, int frames, string[] clicks) =>
        Playtest.Run(((Delegate)Run).Method, scene, frames, clicks);

    private static void Run(string scene, int frames, string[] clicks)
    {
        var setup = DevSceneSetup.Of(scene);
        using var game = TestGame.Start(setup);
        // The clicks come first, so that the counted frames play out what they set off.
        foreach (var target in clicks)
            game.Click(target);
        game.RunFrames(frames);
        foreach (var entry in game.Log)
            Console.WriteLine(entry);
        setup.Server!.Stop();
    }

    private static void Open(string scene)
    {
        // A new data folder each time, so that a scene starts without data from an earlier
        // opening.
        var folder = Directory.CreateTempSubdirectory("rustmaw-scene-");
        var server = DevScenes.Online.Contains(scene) ? new TestServer() : null;
        // Set before the world starts the scene, and to null for a scene that needs no server.
        DevScenes.Server = server?.Address;
        var world = new World(new WorldOptions
        {
            Catalog = Entry.MakeCatalog(),
            DataFolder = folder.FullName,
            Log = entry => Console.Error.WriteLine(entry),
        });
        using var window = new WindowHost(world, new WindowOptions($"{Entry.Title}: {scene}", Icon));
        // The inner block disposes of the world before the server stops and its data folder is
        // deleted.
        using (world)
        {
            Entry.Start(world, scene);
            window.Run(CancellationToken.None);
        }
        server?.Stop();
        folder.Delete(recursive: true);
    }
}
