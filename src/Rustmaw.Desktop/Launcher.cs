using System.Runtime.InteropServices;

namespace Rustmaw.Desktop;

/// <summary>Puts the game together from its folder, its world, its window and its server, and runs it to its end.</summary>
internal static class Launcher
{
    private const string Icon = "brand/icon";

    public static void Play(LaunchOptions options)
    {
        using var data = DataFolder.Claim(options.DataFolder);
        using var stop = new CancellationTokenSource();
        using var server = new ChosenServer(options.Server, onFault: stop.Cancel);
        var log = new ConsoleLog(options.Verbose, onContentFault: stop.Cancel, isSetupFault: server.Caused);
        var world = new World(new WorldOptions
        {
            Catalog = Entry.MakeCatalog(),
            DataFolder = data.Path,
            DeviceLocale = SystemLocale.Read(),
            Log = log.Write,
        });
        using var window = new WindowHost(world, new WindowOptions(Entry.Title, Icon));
        world.Provide<IUrlOpener>(new SystemShell());
        world.Provide<INotifier>(new DesktopNotifier(SystemShell.Notify));
        world.Provide<IPictureChooser>(new DesktopPictureChooser());
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);

        // The world ends first, so that its saving does not wait on a graphics driver shutting down.
        using (world)
        {
            Entry.Start(world);
            // The splash needs no server, and starting one beside the window would slow the window down.
            window.Run(stop.Token, shown: () => server.Start(world));
            // A player who started the game from a menu sees no console, so the window tells why it cannot go on.
            if (server.Failure(world) is { } failure)
            {
                if (server.PlayerReason(world) is var (text, folder))
                    Entry.Fail(world, text, folder);
                else
                    Entry.Fail(world, failure.Message);
                window.Run(CancellationToken.None);
            }
        }
        server.ThrowIfFailed(world);
        if (log.ContentFault is { } fault)
            throw fault;
    }

    /// <summary>The first signal is like closing the window, so that the game saves. A second ends it at once.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world)
    {
        var count = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++count == 1;
            world.Quit();
        });
    }
}
