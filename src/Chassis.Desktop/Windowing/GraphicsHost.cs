using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop;

/// <summary>
/// A window, still hidden, and its graphics device. MonoGame makes both, but its loop never runs: that would lose a click
/// shorter than a frame, and feed the sound device only between frames.
/// </summary>
internal sealed class GraphicsHost : Game
{
    private GraphicsHost(int width, int height)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    /// <exception cref="DesktopException">There is no OpenGL, or no display although one is needed.</exception>
    public static GraphicsHost Open(int width, int height, bool needsDisplay)
    {
        NativeHeap.KeepCompact();

        // Looking for Wayland where there can be none prints a confusing error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");

        try
        {
            var graphics = new GraphicsHost(width, height);

            // Without a display SDL quietly draws to nowhere.
            if (needsDisplay && (Sdl.VideoDriver is "" or "offscreen" or "dummy"))
                throw new DesktopException("There is no display to open a window on. Start the game from a desktop session.");
            graphics.RunOneFrame();
            return graphics;
        }
        catch (Exception exception) when (exception is not DesktopException)
        {
            var reason = exception.GetBaseException().Message.ReplaceLineEndings(" ");
            throw new DesktopException($"Could not start OpenGL; is a graphics driver installed? ({reason})", exception);
        }
    }

    protected override bool BeginDraw() => false;
}
