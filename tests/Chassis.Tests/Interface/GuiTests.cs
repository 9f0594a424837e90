/*
 * Checks the immediate-mode interface and the log's listeners. The interface tests spawn a Caller,
 * whose OnGui runs the delegate given by the test; input then goes through the queue, and the
 * delegate's return values show what was hit. Positions are written in the interface's downward
 * pixels and turned by ScreenPoint into the upward points that the input helpers take.
 */
namespace Chassis.Tests;

public sealed class GuiTests : InterfaceTest
{
    [Fact]
    public void AButtonAnswersOncePerClickAndARowPlacesButtonsAtTheSkinsSize()
    {
        var caller = Spawn(new Caller(clicked =>
        {
            (Gui.Skin.Button.FixedWidth, Gui.Skin.Button.FixedHeight) = (120, 40);
            Gui.BeginArea(new Rect(100, 50, 400, 60));
            Gui.BeginHorizontal();
            foreach (var name in (string[])["ONE", "TWO"])
                if (Gui.Button(name))
                    clicked.Add(name);
            Gui.EndHorizontal();
            Gui.EndArea();
            if (Gui.Button(new Rect(0, 600, 100, 50), "ALONE"))
                clicked.Add("ALONE");
        }));
        RunFrames(2);

        // Top-left pixels, y downwards: TWO starts at 100 + 4 + 120 + 4, 50 + 4.
        ClickAt(ScreenPoint(100 + 4 + 120 + 4 + 60, 50 + 4 + 20));
        // Extra frames after the click would expose a button that goes on answering: TWO must
        // appear once.
        RunFrames(3);
        ClickAt(ScreenPoint(50, 625));
        // This point lies outside the area and the lone button, so it must add nothing.
        ClickAt(ScreenPoint(5, 5));

        Assert.Equal(["TWO", "ALONE"], caller.Clicked);
    }

    [Fact]
    public void AWindowMovesByADragOnlyWhenItsContentAsksForIt()
    {
        var rect = new Rect(100, 100, 200, 200);
        var draggable = false;
        // The window's place lives in the local rect: what one pass returns is handed in by the
        // next, so a drag shows up there.
        Spawn(new Caller(_ => rect = Gui.Window(0, rect, _ =>
        {
            Gui.Label(new Rect(0, 0, 200, 30), "FPS");
            if (draggable)
                Gui.DragWindow();
        }, "")));
        RunFrames(2);

        Drag(ScreenPoint(200, 200), new Vector2(50, -30));
        Release();
        Assert.Equal(new Rect(100, 100, 200, 200), rect);

        draggable = true;
        RunFrames(2);
        Drag(ScreenPoint(200, 200), new Vector2(50, -30));
        Release();
        // The drag of -30 points down the screen, which adds 30 in pixels: 100 + 50 = 150 and 100
        // + 30 = 130.
        AssertNear(new Rect(150, 130, 200, 200), rect);
    }

    [Fact]
    public void ALogListenerHearsItsThreadsEntriesButNotItsOwn()
    {
        var heard = new List<string>();
        void Listen(LogEntry entry)
        {
            heard.Add(entry.Message);
            // Logging from inside the listener would call it again without end if its own entries
            // came back to it.
            Log.Info("heard");
        }

        World.Logged += Listen;
        using (World.Enter())
            Log.Warning("first");
        var other = new Thread(() => World.Write(new LogEntry(LogKind.Info, "elsewhere")));
        other.Start();
        // Waits for the entry to be written while Listen is still subscribed; otherwise its
        // absence would prove nothing.
        other.Join();
        World.Logged -= Listen;
        using (World.Enter())
            Log.Info("after");

        Assert.Equal(["first"], heard);
    }

    /// <summary>The engine's screen points grow upwards; the interface's pixels grow downwards.</summary>
    private static Vector2 ScreenPoint(float x, float y) => new(x, App.ScreenSize.Y - y);

    private sealed class Caller(Action<List<string>> pass) : GuiComponent
    {
        public List<string> Clicked { get; } = [];

        protected override void OnGui() => pass(Clicked);
    }
}
