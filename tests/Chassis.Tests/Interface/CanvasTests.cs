/*
 * Lays out canvases on a 1280 by 720 screen unless a test resizes it, and checks their size, what
 * the pointer hits and what is drawn. Hit tests and drawing are checked side by side, since masks,
 * sorting and nested canvases must affect both alike. Drawing is read from the draw list of a new
 * FrameComposer, in screen pixels with y upwards.
 */
namespace Chassis.Tests;

public sealed class CanvasTests : InterfaceTest
{
    [Theory]
    [InlineData(1024, 768, null, 1280, 960)]
    [InlineData(2520, 1080, null, 1680, 720)]
    [InlineData(1024, 768, 1f, 960, 720)]
    [InlineData(5120, 720, 0.5f, 2560, 360)]
    public void CoversTheScreenAtItsScale(float width, float height, float? match, float canvasWidth, float canvasHeight)
    {
        var canvas = Show(new Canvas { Match = match });
        World.ScreenSize = new Vector2(width, height);
        RunFrames();

        AssertNear(new Vector2(canvasWidth, canvasHeight), canvas.RectNode.Size);
        AssertNear(new Rect(0, 0, width, height), Pointer.ScreenRect(canvas.RectNode));
    }

    [Fact]
    public void UnderACameraItFollowsTheView()
    {
        var camera = Spawn(new Camera());
        Show(new Canvas { Mode = CanvasMode.Camera }, Box("Corner").Anchored(Anchor.TopRight).As(out var corner));
        (camera.Node.Position, camera.OrthographicSize) = (new Vector2(30, 7), 9);
        RunFrames();

        // The view reaches 16 units right and 9 up from the camera, which puts its corner at (30 +
        // 16, 7 + 9).
        AssertNear(new Vector2(46, 16), corner.Position);
        AssertNear(new Rect(1180, 620, 100, 100), Pointer.ScreenRect(corner));
        Assert.Equal("Corner", NameAt(new Vector2(1200, 700)));
    }

    [Fact]
    public void HitsComeInReverseDrawingOrder()
    {
        Spawn(new Camera());
        Show(Box("Parent").With(Box("Lifted").With(new Canvas { SortingOrder = 5 }), Box("First"), Box("Second")));
        Show(Box("LaterCanvas"));
        Show(new Canvas { Mode = CanvasMode.Camera, SortingOrder = 99 }, Box("InWorld"));

        // Lifted leads through its own canvas's order of 5, ahead of a canvas shown later. InWorld
        // comes last despite its 99, because a canvas under a camera lies behind those on the
        // screen.
        Assert.Equal(
            ["Lifted", "LaterCanvas", "Second", "First", "Parent", "InWorld"],
            Pointer.HitAll(Middle).Select(hit => hit.Node.Name));
    }

    [Fact]
    public void ACoverBlocksEvenWhenInvisibleUntilItIsToldNotTo()
    {
        Show(Box("Beneath"));
        var canvas = Show(Box("Cover").With(new CanvasGroup { Alpha = 0 }, out var group).As(out var cover));
        Action<bool>[] switches =
        [
            on => canvas.ReceivesPointer = on,
            on => canvas.Enabled = on,
            on => group.BlocksPointer = on,
            on => cover.Get<Image>().TakesPointer = on,
            on => cover.Scaled(on ? 1 : 0),
        ];

        // Each switch is turned back on before the next is tried, so every round starts from a
        // cover that blocks and tests one switch alone.
        foreach (var set in switches)
        {
            Assert.Equal("Cover", NameAt(Middle));
            set(false);
            Assert.Equal("Beneath", NameAt(Middle));
            set(true);
        }
    }

    [Fact]
    public void AMaskClipsHitsAndDrawingAlsoOfNestedCanvases()
    {
        Show(new RectNode("Window").Sized(100).With(new Mask()).With(Box("Wide", 400), Box("Tall", 20, 400).With(new Canvas())));

        Assert.Equal("Wide", NameAt(Middle + new Vector2(40, 0)));
        Assert.Null(NameAt(Middle + new Vector2(60, 0)));
        // Tall reaches 200 upwards and has a canvas of its own, yet the mask above it still cuts
        // it off at 50.
        Assert.Null(NameAt(Middle + new Vector2(0, 60)));
        var batch = Assert.Single(new FrameComposer().Compose(World).Batches);
        // The 8 vertices are the two boxes. The nested canvas neither breaks the batch nor changes
        // the clip, which is the window's 100 square around (640, 360).
        Assert.Equal((new Rect(590, 310, 100, 100), 8), (batch.Clip, batch.VertexCount));
    }

    [Fact]
    public void AMasksAreaTakesThePlaceOfItsRectangle()
    {
        // The area is measured from the node's middle: x from -50 to 100 and y from -200 to 200,
        // which is (590, 160, 150, 400) on the screen. Big reaches 200 to both sides, so a miss at
        // 110 or -60 is the mask's doing.
        var mask = new Mask { Area = new Rect(-50, -200, 150, 400) };
        Show(new RectNode("Window").Sized(100).With(mask).With(Box("Big", 400, 400)));

        Assert.Equal("Big", NameAt(Middle + new Vector2(90, 150)));
        Assert.Null(NameAt(Middle + new Vector2(110, 0)));
        Assert.Null(NameAt(Middle + new Vector2(-60, 0)));
        Assert.Equal(new Rect(590, 160, 150, 400), Assert.Single(new FrameComposer().Compose(World).Batches).Clip);
    }

    [Fact]
    public void GroupsAndCrossFadesMultiplyIntoTheAlpha()
    {
        var inner = Box("Inner").With(new Canvas(), new CanvasGroup { Alpha = 0.5f });
        Show(new RectNode("Outer").With(new CanvasGroup { Alpha = 0.8f }).With(inner));
        Time.Scale = 0;
        inner.Get<Image>().CrossFadeAlpha(0, seconds: 1, unscaled: true);
        RunSeconds(0.5f);

        // The groups give 0.8 * 0.5, and the fade is halfway from 1 to 0, so the alpha is 0.2 *
        // 255 = 51, held in the top byte. The fade is unscaled and runs on while time is stopped.
        Assert.Equal(51u, new FrameComposer().Compose(World).Vertices[0].Color >> 24);
    }

    [Theory]
    [InlineData(FillMethod.Linear, Side.Left, true, -50, -50, 25, 100)]
    [InlineData(FillMethod.Linear, Side.Top, true, -50, 25, 100, 25)]
    [InlineData(FillMethod.Radial, Side.Top, true, 0, 0, 50, 50)]
    [InlineData(FillMethod.Radial, Side.Top, false, -50, 0, 50, 50)]
    [InlineData(FillMethod.Radial, Side.Bottom, true, -50, -50, 50, 50)]
    public void AQuarterFillCovers(FillMethod fill, Side origin, bool clockwise, float x, float y, float width, float height)
    {
        var image = new Image { Fill = fill, FillOrigin = origin, FillsClockwise = clockwise, FillAmount = 0.25f };
        Show(new RectNode("Gauge").Sized(100).With(image));

        var list = new FrameComposer().Compose(World);
        // Only the batch's own vertices are taken, moved so that the gauge's middle is zero; the
        // rectangle around them is the area covered.
        var points = list.Vertices[..list.Batches[0].VertexCount].Select(vertex => vertex.Position - Middle).ToList();
        AssertNear(new Rect(x, y, width, height), Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }
}
