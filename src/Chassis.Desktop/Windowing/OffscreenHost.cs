using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop;

/// <summary>
/// A graphics device without a visible window, for pictures; it needs no display. A process has one at most, and uses it
/// from the thread that made it.
/// </summary>
public sealed class OffscreenHost : IDisposable
{
    private const int UnusedWindowSize = 64;

    private readonly GraphicsHost graphics;

    /// <exception cref="DesktopException">There is no OpenGL.</exception>
    public OffscreenHost() => graphics = GraphicsHost.Open(UnusedWindowSize, UnusedWindowSize, needsDisplay: false);

    public GraphicsDevice Device => graphics.GraphicsDevice;

    public void Dispose() => graphics.Dispose();
}
