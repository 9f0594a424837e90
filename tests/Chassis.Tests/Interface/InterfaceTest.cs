/*
 * Gives interface tests a canvas to show nodes on and gestures to work them with. Show spawns the
 * tree and runs a frame before it returns, so the nodes can be measured or hit at once. The
 * gestures queue device events and then run frames, which is when the events take effect. PressAt
 * and Drag leave the button down, so a test that needs it up must call Release.
 */
namespace Chassis.Tests;

/// <summary>Builds screens, and works them through the input queue as a player would.</summary>
public abstract class InterfaceTest : WorldTest
{
    /// <summary>
    /// Half of the 1280 by 720 screen that the expected rectangles in these tests assume.
    /// </summary>
    protected static readonly Vector2 Middle = new(640, 360);

    protected InputQueue Devices => World.Get<InputQueue>();

    protected static RectNode Box(string name, float width = 100, float height = 100) =>
        new RectNode(name).Sized(width, height).With(new Image());

    protected static string? NameAt(Vector2 point) => Pointer.HitTest(point)?.Node.Name;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }

    protected Canvas Show(params ReadOnlySpan<Node> children) => Show(new Canvas(), children);

    protected Canvas Show(Canvas canvas, params ReadOnlySpan<Node> children)
    {
        new RectNode("Canvas").With(canvas).With(children).Spawn();
        RunFrames();
        return canvas;
    }

    protected void MoveTo(Vector2 point)
    {
        Devices.MovePointer(point);
        RunFrames();
    }

    protected void PressAt(Vector2 point)
    {
        Devices.MovePointer(point);
        Devices.PressPointer();
        RunFrames();
    }

    protected void Release()
    {
        Devices.ReleasePointer();
        RunFrames();
    }

    /// <summary>Down and up inside one frame.</summary>
    protected void ClickAt(Vector2 point)
    {
        Devices.MovePointer(point);
        Devices.PressPointer();
        // Release runs the frame, so the move, the press and the release are all queued before it.
        Release();
    }

    /// <summary>Leaves the button held.</summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 20)
    {
        PressAt(from);
        // Starts at 1 because PressAt has already spent a frame at the start; the last step lands
        // exactly on from + by. A drag of 60 in 20 frames moves 3 a frame.
        for (var i = 1; i <= frames; i++)
            MoveTo(from + by * i / frames);
    }
}
