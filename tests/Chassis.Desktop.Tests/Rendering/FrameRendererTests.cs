/*
 * Checks what FrameRenderer draws by spawning a small scene, capturing it and comparing chosen
 * pixels. Tests build their scenes with Fill, Sketch or real renderers and pass the expected
 * colours to AssertPixels, which captures afresh at each call. The shared camera sees all layers
 * but Other, which tests use for content meant for a second camera. The renderer is created, used
 * and disposed on the graphics thread.
 */
namespace Chassis.Desktop.Tests;

/// <summary>Draws through the real graphics library and reads pixels back. A world unit is one pixel.</summary>
public sealed class FrameRendererTests : ArtTest, IClassFixture<GraphicsThread>
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    private static readonly Rect Screen = new(0, 0, 1280, 720);
    private static readonly Layer Other = new(1, "Other");

    private readonly GraphicsThread graphics;
    private readonly FrameRenderer renderer;
    private readonly Camera camera;

    public FrameRendererTests(GraphicsThread graphics)
    {
        this.graphics = graphics;
        renderer = graphics.Run(() => new FrameRenderer(graphics.Device));
        camera = Watch(new Camera { CullingMask = LayerMask.AllBut(Other) });
    }

    public override void Dispose()
    {
        // Released on the graphics thread while that still runs: the fixture outlives each test of
        // the class.
        graphics.Dispose(renderer);
        base.Dispose();
    }

    /// <summary>
    /// The bars start at the same corner and differ in width, so each strip of ten pixels shows the
    /// topmost bar that reaches it. From the top: the overlay despite its layer of -5, layer 1
    /// despite its order of -900, order 1, then blue over red because it was spawned later, and
    /// last layer -1.
    /// </summary>
    [Fact]
    public void Layer_goes_before_order_before_hierarchy_and_overlays_cover_all()
    {
        Fill(new Rect(0, 0, 10, 10), Color.White, overlay: true).SortingLayer = new SortingLayer(-5, "Back");
        var front = Fill(new Rect(0, 0, 20, 10), Red);
        (front.SortingLayer, front.SortingOrder) = (new SortingLayer(1, "Front"), -900);
        Fill(new Rect(0, 0, 30, 10), Green).SortingOrder = 1;
        Fill(new Rect(0, 0, 50, 10), Red);
        Fill(new Rect(0, 0, 40, 10), Blue);
        Fill(new Rect(0, 0, 60, 10), Green).SortingLayer = new SortingLayer(-1, "Behind");

        AssertPixels((5, 5, Color.White), (15, 5, Red), (25, 5, Green), (35, 5, Blue), (45, 5, Red), (55, 5, Green));
        // Six fills make exactly two batches, so a change of layer, order or colour must not begin
        // a new one each time.
        Assert.Equal(2, renderer.BatchCount);

        // Without the camera only the overlay is left, and the strip beside it turns black.
        camera.Enabled = false;
        AssertPixels((5, 5, Color.White), (15, 5, Color.Black));
    }

    /// <summary>
    /// The mask spans x 10 to 110 and y 20 to 120, the painter's clip x 0 to 50 and y 0 to 500.
    /// Their overlap has its corner pixels at (10, 20) and (49, 119), and the pixels just outside
    /// must stay black.
    /// </summary>
    [Fact]
    public void Masks_above_a_renderer_and_its_own_clips_all_apply_and_end_with_it()
    {
        var mask = Spawn(new Window { WorldClip = new Rect(10, 20, 100, 100) });
        Spawn(new Sketch(painter =>
        {
            painter.PushClip(new Rect(0, 0, 50, 500));
            painter.Fill(Screen, Red);
        }), mask.Node);
        // Drawn outside the mask's node and after a clip that was pushed but not popped, so it
        // shows only if both have ended.
        Fill(new Rect(200, 0, 10, 10), Blue);

        AssertPixels(
            (10, 20, Red), (49, 119, Red), (9, 20, Color.Black), (10, 19, Color.Black), (50, 119, Color.Black),
            (49, 120, Color.Black), (205, 5, Blue));
    }

    /// <summary>
    /// Half-transparent red on blue: normal blending keeps half the blue, giving (0.5, 0, 0.5), and
    /// additive blending keeps it whole, giving (0.5, 0, 1).
    /// </summary>
    [Fact]
    public void Normal_blending_covers_and_additive_adds()
    {
        camera.Background = Blue;
        var red = Square("red");
        var half = Color.White with { A = 0.5f };
        Spawn(new SpriteRenderer { Sprite = red, Color = half }).Node.At(50, 50).Scaled(20);
        Spawn(new SpriteRenderer { Sprite = red, Color = half, Blend = BlendMode.Additive }).Node.At(100, 50).Scaled(20);

        AssertPixels((50, 50, new Color(0.5f, 0, 0.5f)), (100, 50, new Color(0.5f, 0, 1)));
    }

    /// <summary>
    /// The first pixel given is the top one. Green at half alpha over black comes out as 0.5.
    /// </summary>
    [Fact]
    public void A_texture_is_upright_and_follows_changes_of_pixels_and_size()
    {
        var texture = new Texture(1, 2);
        texture.SetPixels([Red, Green with { A = 0.5f }]);
        Spawn(new Sketch(painter => painter.Draw(texture, new Rect(0, 0, 10, 100), Color.White)));
        AssertPixels((5, 5, Red), (5, 95, new Color(0, 0.5f, 0)));

        // The texture has been drawn once by now, so the renderer must notice the change, and
        // below also the new size of the same object.
        texture.SetPixel(0, 0, Blue);
        AssertPixels((5, 5, Blue));

        texture.Resize(1, 1);
        texture.SetPixel(0, 0, Green);
        AssertPixels((5, 5, Green));
    }

    /// <summary>
    /// The green camera draws first for its depth of -1, and the main one draws over it. The
    /// texture must be ready before the main camera shows it, although its own camera has depth 9.
    /// Red fills the left and upper half of the view, so in the 100-pixel copy at (600, 300) it
    /// ends at (650, 350).
    /// </summary>
    [Fact]
    public void Cameras_draw_their_layers_in_depth_order_and_into_textures()
    {
        var texture = new RenderTexture(128, 72);
        Watch(new Camera { Target = texture, Depth = 9, Background = Blue, CullingMask = LayerMask.Of(Other) });
        Watch(new Camera { Depth = -1, Background = Green, CullingMask = LayerMask.Of(Other) });
        // With no background this camera clears nothing, and the green one's picture stays visible
        // beneath.
        camera.Background = null;
        Fill(new Rect(0, 0, 640, 360), Red).Node.Layer = Other;
        Spawn(new Sketch(painter => painter.Draw(texture, new Rect(600, 300, 100, 100), Color.White)));

        AssertPixels((610, 310, Red), (610, 390, Blue), (690, 310, Blue), (5, 5, Red), (900, 5, Green));
    }

    [Fact]
    public void The_displacement_map_bends_the_camera_but_not_the_overlay()
    {
        var map = new RenderTexture(320, 180);
        // A clear map means no shift. The strength is a share of the screen's height, so 20 / 720
        // moves the picture by up to 20 pixels.
        Watch(new Camera { Target = map, Background = Color.Clear, CullingMask = LayerMask.Of(Other) });
        (camera.DisplacementMap, camera.DisplacementStrength) = (map, 20 / Screen.Height);
        Fill(new Rect(100, 100, 10, 10), Red);
        Fill(new Rect(100, 600, 10, 10), Green);
        Fill(new Rect(200, 100, 10, 10), Blue, overlay: true);
        AssertPixels((105, 105, Red));

        // Fills part of the map with full red. The red square at (105, 105) then appears at (85,
        // 125); the green one lies outside the filled part and the blue one is an overlay, so both
        // stay.
        Fill(new Rect(0, 0, 300, 300), new Color(1, 0, 0)).Node.Layer = Other;

        AssertPixels((85, 125, Red), (105, 105, Color.Black), (105, 605, Green), (205, 105, Blue));
    }

    /// <summary>
    /// The panel's outer edges lie at fractions of a pixel, from -0.3 to 200.1 across, and its
    /// borders are scaled by 1.1. Every pixel checked must still be pure green, since a seam or a
    /// trace of the red or blue sprite would differ.
    /// </summary>
    [Theory]
    [InlineData(720)]
    [InlineData(900)]
    [InlineData(1440)]
    public void Slices_leave_no_seams_and_neighbours_in_the_atlas_never_bleed(int height)
    {
        World.ScreenSize = Screen.Size * height / Screen.Height;
        var panel = Square("lime", 62, "data-slice='13 13 13 13' data-slice-repeat='true'");
        // Drawn away from the checked pixels, just so that their art is in use together with the
        // panel's.
        Sprite[] neighbours = [Square("red", 64), Square("blue", 60)];
        Spawn(new Sketch(painter =>
        {
            foreach (var neighbour in neighbours)
                painter.Draw(neighbour, new Rect(500, 500, 10, 10), Color.White);
            painter.DrawSliced(panel, new Rect(-0.3f, -0.3f, 200.4f, 150.2f), Color.White, borderScale: 1.1f);
            painter.Draw(panel, new Rect(200, 0, 5, 5), Color.White);
        }, overlay: true));

        AssertPixels([
            .. from x in Enumerable.Range(0, 200) from y in Enumerable.Range(0, 150) select (x, y, Green),
            .. from x in Enumerable.Range(200, 5) from y in Enumerable.Range(0, 5) select (x, y, Green)]);
    }

    /// <summary>
    /// The tile is red in its left half and empty in its right. Five repeats over 100 units make
    /// each 20 wide, so x = 85 is red and x = 95 empty. The line is 20 thick around y = 50 and thus
    /// ends after pixel 59.
    /// </summary>
    [Fact]
    public void A_material_repeats_its_texture_and_a_swap_reaches_all_who_share_it()
    {
        WriteArt("stripes", "viewBox='0 0 20 20' data-tile='x'", "<rect width='10' height='20' fill='red'/>");
        var material = new Material { Texture = Art.Sprite("stripes"), TextureScale = new Vector2(5, 1) };
        Spawn(new LineRenderer { Material = material, Points = [new(0, 50), new(100, 50)], StartWidth = 20, EndWidth = 20 });
        var mesh = Spawn(new MeshRenderer { Material = material }).Mesh;
        mesh.SetPositions(new(0, 0), new(100, 0), new(100, 20));
        mesh.SetCoordinates(new(0, 0), new(1, 0), new(1, 1));
        mesh.SetTriangles(0, 2, 1);
        AssertPixels((85, 59, Red), (85, 60, Color.Black), (95, 50, Color.Black), (85, 5, Red), (95, 5, Color.Black));

        // Only the material is touched, yet line and mesh must both turn blue, even where the
        // stripes were empty.
        material.Texture = Square("blue");
        AssertPixels((95, 50, Blue), (95, 5, Blue));
    }

    /// <summary>
    /// Half the screen's height, centred, maps one unit to one pixel on a 720-pixel target. A
    /// camera with a smaller target sees the same area shrunk: at 128 by 72, ten units to a pixel.
    /// </summary>
    private static Camera Watch(Camera camera)
    {
        camera.OrthographicSize = Screen.Height / 2;
        Spawn(camera).Node.Position = Screen.Center;
        return camera;
    }

    private static Sketch Fill(Rect rect, Color color, bool overlay = false) =>
        Spawn(new Sketch(painter => painter.Fill(rect, color), overlay));

    /// <summary>
    /// The distance between the colours may be 0.02, about five steps of 255, which allows for
    /// rounding. Alpha is not compared.
    /// </summary>
    private void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        var picture = graphics.Run(() => renderer.Capture(World));
        foreach (var (x, y, color) in expected)
        {
            var found = picture.GetPixel(x, y);
            if (new Vector3(found.R - color.R, found.G - color.G, found.B - color.B).Length() > 0.02f)
                Assert.Fail($"At ({x}, {y}) there is {found}, not {color}.");
        }
    }

    private sealed class Sketch(Action<Painter> paint, bool overlay = false) : Renderer
    {
        public override bool IsOverlay => overlay;

        protected override void Draw(Painter painter) => paint(painter);
    }

    private sealed class Window : Component, IRendererMask
    {
        public Rect WorldClip { get; init; }
    }
}
