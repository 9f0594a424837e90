using System.Diagnostics;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop;

/// <summary>Runs a world in a window, with the machine's input devices, clipboard and sound.</summary>
public sealed partial class WindowHost : IDisposable
{
    private readonly World world;
    private readonly GraphicsHost graphics;
    private readonly FrameRenderer renderer;
    private readonly SoundDevice? sound;
    private readonly string iconName;
    private Task<Texture>? icon;
    private string? shownScene;

    /// <summary>Opens a window of the world's screen size and provides the devices; start the game after this.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL.</exception>
    public WindowHost(World world, WindowOptions options)
    {
        this.world = world;
        iconName = options.Icon;
        using var scope = world.Enter();

        // Otherwise the click that gives the window its focus would be swallowed.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // It takes about as long as opening the window, which does not need it.
        var opening = Task.Run(SoundDevice.Open);
        try
        {
            graphics = GraphicsHost.Open((int)world.ScreenSize.X, (int)world.ScreenSize.Y, needsDisplay: true);
        }
        catch (DesktopException)
        {
            opening.GetAwaiter().GetResult()?.Dispose();
            throw;
        }
        graphics.Window.Title = options.Title;
        Sdl.SetWindowMinimumSize(Handle, options.MinimumWidth, options.MinimumHeight);
        renderer = new FrameRenderer(Device);

        world.Provide<IClipboard>(new SystemClipboard());
        sound = opening.GetAwaiter().GetResult();
        if (sound is null)
            Log.Warning("There is no sound device; the game runs silent.");
        else
            world.Provide(sound.Output);
    }

    private nint Handle => graphics.Window.Handle;
    private GraphicsDevice Device => graphics.GraphicsDevice;

    /// <summary>Returns when the world has quit or, without asking it, on cancellation.</summary>
    /// <param name="shown">Called once the first scene is on the screen: the place for what that scene can do without.</param>
    public void Run(CancellationToken abort, Action? shown = null)
    {
        using var scope = world.Enter();
        var pacer = new FramePacer();
        var draw = Draw;
        var before = Stopwatch.GetTimestamp();
        Sdl.ShowWindow(Handle);

        // The first frame builds the first scene, and a picture of the world before it would show nothing.
        if (Scenes.ActiveName == "")
            world.Frame();

        var isShown = false;
        while (!world.HasQuit && !abort.IsCancellationRequested)
        {
            TakeEvents();
            if (!isShown && shownScene is not (null or ""))
            {
                // Work beside the first frame slows it down, and the icon waits as well as anything.
                isShown = true;
                icon = Task.Run(MakeIcon);
                shown?.Invoke();
            }
            if (icon is { IsCompleted: true })
                PutOnIcon();

            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(before, now).TotalSeconds, world.FrameRate);
            before = now;
            if (frames == 0)
                Thread.Sleep(pacer.TimeToNextFrame(world.FrameRate));
            for (; frames > 0 && !world.HasQuit; frames--)
                world.Frame(frames == 1 && !world.IsPaused ? draw : null);
        }
    }

    public void Dispose()
    {
        sound?.Dispose();
        renderer.Dispose();
        graphics.Dispose();
    }

    /// <summary>The line that the log gets, with the player's console verbose, once a scene is first on the screen.</summary>
    public static string Showing(string scene) => $"Showing {scene}";

    private void Draw()
    {
        renderer.Draw(world);
        Device.Present();
        if (Scenes.ActiveName != shownScene)
        {
            shownScene = Scenes.ActiveName;
            Log.Info(Showing(shownScene));
        }
    }

    private Texture MakeIcon()
    {
        using var scope = world.Enter();
        return Art.Sprite(iconName).ToTexture();
    }

    private void PutOnIcon()
    {
        Sdl.SetWindowIcon(Handle, icon!.GetAwaiter().GetResult());
        icon = null;
    }

    private void FollowWindowSize()
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        if (width <= 0 || height <= 0)
            return;
        world.ScreenSize = new Vector2(width, height);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (width, height);
        Device.Viewport = new Viewport(0, 0, width, height);
    }

    private void ToggleFullScreen() =>
        Sdl.SetWindowFullScreen(Handle, ~Sdl.GetWindowFlags(Handle) & Sdl.FullScreenDesktop);
}
