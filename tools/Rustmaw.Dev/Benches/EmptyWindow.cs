using System.CommandLine;
using Microsoft.Xna.Framework;

namespace Rustmaw.Dev;

/// <summary>The window library's own loop with nothing in it: what the game's start is measured against.</summary>
internal sealed class EmptyWindow : Game
{
    /// <summary>Printed once the first frame is on the screen; then the window closes.</summary>
    public const string Shown = "Shown the first frame";

    private EmptyWindow() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = 1280,
        PreferredBackBufferHeight = 720,
        SynchronizeWithVerticalRetrace = true,
    };

    public static Command Make()
    {
        var command = new Command("empty-window", "Open an empty window, print when it shows, and close it.") { Hidden = true };
        command.SetAction(_ =>
        {
            using var window = new EmptyWindow();
            window.Run();
        });
        return command;
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        Console.Error.WriteLine(Shown);
        Exit();
    }
}
