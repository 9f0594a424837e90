/*
 * Composes frames of a small world and reads the draw list: its batches, its uploads of pixels and
 * the sheets it releases. One composer serves a whole test, because it carries pages and finished
 * pictures from frame to frame. Pictures that show are rasterised within the frame, while hidden
 * or coming ones are rasterised on other threads and collected by later calls to Compose. Tests
 * therefore compose once to start that work, call ComposeWhileRasterising to let it finish, and
 * then check that showing the pictures costs no further upload or rasterising in the frame.
 */
namespace Chassis.Tests;

public sealed class FrameComposerTests : ArtTest
{
    private readonly FrameComposer composer = new();

    /// <summary>
    /// The camera is kept so that tests which load another scene still have one to draw with.
    /// </summary>
    public FrameComposerTests() => new Node("Camera").With(new Camera()).Keep();

    // What is expected soon is rasterised on other threads, from files that go with the test.
    public override void Dispose()
    {
        // This must come before the base call, which deletes the folder that the other threads may
        // still be reading.
        ComposeWhileRasterising();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Sprites_solids_and_additive_light_share_a_batch_and_what_is_out_of_view_is_left_out()
    {
        Spawn(new SpriteRenderer { Sprite = Square("red") });
        Spawn(new LineRenderer { Points = [new(0, 0), new(1, 0)] });
        Spawn(new SpriteRenderer { Sprite = Square("blue"), Blend = BlendMode.Additive });
        Spawn(new SpriteRenderer { Sprite = Square("lime") }).Node.At(20, 0);

        // A sprite takes 4 vertices and the line of two points 8; the lime square at x = 20 is out
        // of view and adds none.
        Assert.Equal(4 + 8 + 4, Assert.Single(Compose().Batches).VertexCount);
    }

    [Fact]
    public void Hidden_pictures_of_a_scene_are_rasterised_in_the_frames_after_the_first()
    {
        Spawn(new SpriteRenderer { Sprite = Square("red") });
        var hidden = new Node("Later").Inactive().With(
            new SpriteRenderer { Sprite = Square("blue") },
            new LineRenderer { Points = [new(0, 0), new(1, 0)], Material = new Material { Texture = Square("lime") } });
        hidden.Spawn();
        Compose();
        // Red went up in the first frame, so blue and the line's lime texture are the two left to
        // come.
        Assert.Equal(2, ComposeWhileRasterising().Sum());

        hidden.Active = true;

        Assert.Empty(Compose().Uploads);
    }

    [Fact]
    public void A_scene_with_many_hidden_pictures_comes_up_with_only_what_it_shows_and_gets_the_rest_a_few_a_frame()
    {
        var hidden = ShownAndHidden(12, 400, 8);

        var first = Compose().Uploads.Count;
        var perFrame = ComposeWhileRasterising();
        hidden.Active = true;

        // The one shown picture makes one upload, and the white corner of a new page can make a
        // second.
        Assert.InRange(first, 1, 2);
        Assert.Equal(12, perFrame.Sum());
        Assert.True(perFrame.Max() < 12, "The hidden pictures came all in one frame.");
        Assert.Empty(Compose().Uploads);
    }

    [Fact]
    public void Beyond_a_page_of_hidden_pictures_the_rest_wait_until_they_show()
    {
        var hidden = ShownAndHidden(6, 1000, 4);

        Compose();
        var ahead = ComposeWhileRasterising(BigUploads).Sum();
        hidden.Active = true;

        Assert.InRange(ahead, 1, 5);
        // However many of the six were prepared ahead, the frame that shows them must bring
        // exactly the others, so none is lost or uploaded twice.
        Assert.Equal(6 - ahead, BigUploads(Compose()));
    }

    /// <summary>A small picture that shows, and an inactive node of pictures, each a little larger than the one before.</summary>
    private Node ShownAndHidden(int count, int smallest, int step)
    {
        Spawn(new SpriteRenderer { Sprite = Square("red") });
        var hidden = new Node("Later").Inactive();
        // The side is part of the file name that Square writes, so differing sides make separate
        // pictures instead of one shared by all the renderers.
        for (var i = 0; i < count; i++)
            hidden.With(new SpriteRenderer { Sprite = Square("blue", smallest + step * i) });
        hidden.Spawn();
        return hidden;
    }

    // Leaves out the white corner of each new page.
    private static int BigUploads(DrawList list) => list.Uploads.Count(upload => upload.Levels[0].Width >= 1000);

    [Fact]
    public void What_a_cover_hides_is_rasterised_beside_the_frames_while_the_cover_shows_at_once()
    {
        Spawn(new SpriteRenderer { Sprite = Square("red") });
        var cover = Spawn(new SpriteRenderer { Sprite = Square("blue", 60), SortingOrder = 1 }).Node;
        Pictures.Cover = cover;

        // Only the cover's 4 vertices are drawn while it is set. Red is held back and keeps
        // AreReady false until the other threads have delivered it; then both squares draw, 8
        // vertices, with nothing left to upload.
        Assert.Equal(4, Assert.Single(Compose().Batches).VertexCount);
        Assert.False(Pictures.AreReady);
        ComposeWhileRasterising();
        Assert.True(Pictures.AreReady);
        Pictures.Cover = null;

        Assert.Equal(8, Assert.Single(Compose().Batches).VertexCount);
        Assert.Empty(Compose().Uploads);
    }

    [Fact]
    public void A_cover_on_a_canvas_shows_at_once_though_the_canvas_draws_what_lies_behind_it_first()
    {
        new RectNode("Canvas").With(new Canvas())
            .With(new RectNode("Behind").Sized(50, 50).With(new Image { Sprite = Square("red") }))
            .With(new RectNode("Cover").Sized(60, 60).With(new Image { Sprite = Square("blue", 60) }).As(out var cover))
            .Spawn();
        Pictures.Cover = cover;

        Assert.Equal(4, Assert.Single(Compose().Batches).VertexCount);
        ComposeWhileRasterising();
        Pictures.Cover = null;

        Assert.Equal(8, Assert.Single(Compose().Batches).VertexCount);
    }

    [Fact]
    public void What_the_next_scene_shows_is_prepared_beside_the_frames_and_its_first_frame_only_places_it()
    {
        Catalog.AddScene("next", () =>
        [
            new Node("Shown").With(new SpriteRenderer { Sprite = Square("blue", 60) }),
            new Node("Later").Inactive().With(new SpriteRenderer { Sprite = Square("lime", 60) }),
        ]);
        // A world that has not been drawn prepares nothing, so one frame has to come before
        // Prepare.
        Compose();
        Pictures.Prepare("next");
        Compose();
        Assert.False(Pictures.ArePrepared);
        ComposeWhileRasterising();
        Assert.True(Pictures.ArePrepared);

        // The counter covers work done inside frames only. If it stands still over the change of
        // scene, the first frame merely placed what the other threads had finished.
        var before = composer.RasterisedInFrames;
        Scenes.Load("next");
        RunFrames();

        Assert.Equal(4, Assert.Single(Compose().Batches).VertexCount);
        Assert.Equal(before, composer.RasterisedInFrames);
    }

    [Fact]
    public void What_is_kept_through_changes_of_scene_is_rasterised_once_beside_the_frames_until_others_are_kept()
    {
        Catalog.AddScene("next", () => [new Node("Shown").With(new SpriteRenderer { Sprite = Square("lime", 60) })]);
        var cover = Spawn(new SpriteRenderer { Sprite = Square("blue", 60), SortingOrder = 1 }).Node;
        cover.Keep();
        Compose();
        // The cover has already been rasterised for this scene, but that picture would go with the
        // scene; keeping it has the other threads make one that lasts.
        Pictures.Keep(cover);
        Compose();
        ComposeWhileRasterising();
        var before = composer.RasterisedInFrames;

        // Two rounds show that the kept picture outlives more than one change. Behind the cover
        // the scene's lime square is not drawn yet, so the first frame has nothing to rasterise;
        // the square is made beside the frames afterwards.
        for (var change = 0; change < 2; change++)
        {
            Pictures.Cover = cover;
            Scenes.Load("next");
            RunFrames();
            Compose();
            Assert.Equal(before, composer.RasterisedInFrames);
            ComposeWhileRasterising();
            Pictures.Cover = null;
        }

        var other = new Node("Other").With(new SpriteRenderer { Sprite = Square("red", 60) });
        other.Keep();
        other.Spawn();
        // This replaces the cover as what is kept. After the next load the red square is still at
        // hand, while lime and the blue cover have to be rasterised in the frame.
        Pictures.Keep(other);
        Compose();
        ComposeWhileRasterising();
        before = composer.RasterisedInFrames;
        Scenes.Load("next");
        RunFrames();
        Compose();

        // The scene's own, and the cover that is no longer kept.
        Assert.Equal(before + 2, composer.RasterisedInFrames);
    }

    [Fact]
    public void A_world_that_is_never_drawn_prepares_nothing()
    {
        Catalog.AddScene("next", () => throw new InvalidOperationException("Built for nothing."));

        // The scene's factory throws, so the test would fail if Prepare built the scene. With no
        // frame composed there is nothing to wait for, and ArePrepared is true at once.
        Pictures.Prepare("next");

        Assert.True(Pictures.ArePrepared);
    }

    [Fact]
    public void A_picture_on_a_page_lies_inside_a_margin_of_its_own_edge_pixels()
    {
        WriteArt("halves", "viewBox='0 0 40 20'", "<rect width='20' height='20' fill='red'/><rect x='20' width='20' height='20' fill='blue'/>");
        var sprite = Art.Sprite("halves");
        Spawn(new SpriteRenderer { Sprite = sprite });

        // The largest upload is the picture itself and not the white corner of the page.
        var block = Compose().Uploads.MaxBy(upload => upload.Levels[0].Pixels.Length).Levels[0];
        var (width, height) = sprite.Drawing!.PixelSize(1);
        var inset = AtlasPage.Grain;
        uint At(int x, int y) => block.Pixels[y * block.Width + x];

        // Opposite corners of the picture inside its margin must be red and blue; were the inset
        // wrong or the block blank, the comparison of edges below would prove little.
        var (left, right) = (At(inset, inset), At(inset + width - 1, inset + height - 1));
        Assert.NotEqual(left, right);
        Assert.NotEqual(0u, left);
        for (var y = 0; y < block.Height; y++)
        {
            // Clamping maps a margin pixel to the nearest pixel of the picture, such as x = 0 to x
            // = inset, and leaves pixels inside as they are. One comparison thus covers sides,
            // corners and interior.
            var row = Math.Clamp(y, inset, inset + height - 1);
            for (var x = 0; x < block.Width; x++)
                Assert.Equal(At(Math.Clamp(x, inset, inset + width - 1), row), At(x, y));
        }
    }

    [Fact]
    public void A_scene_takes_its_pictures_with_it_while_kept_objects_still_show()
    {
        Catalog.AddScene("next", () => []);
        Spawn(new SpriteRenderer { Sprite = Square("red") }).Node.Keep();
        Spawn(new SpriteRenderer { Sprite = Square("blue", 64, "data-tile='true'") });
        var tile = Compose().Batches[0].Sheet;

        Scenes.Load("next");
        RunFrames();
        var list = Compose();

        // The tile has a sheet of its own that goes with its scene. The next scene is empty, so
        // the single batch left is the kept red square, and its sheet must not be released with
        // the rest.
        Assert.Contains(tile, list.Released);
        Assert.DoesNotContain(list.Uploads, upload => upload.Sheet.Wrap != Wrap.None);
        Assert.DoesNotContain(Assert.Single(list.Batches).Sheet, list.Released);
    }

    [Fact]
    public void Art_is_rasterised_again_only_when_a_resize_has_settled()
    {
        Spawn(new SpriteRenderer { Sprite = Square("red", 64, "data-tile='true'") });
        Compose();

        // Each new height comes 0.1 seconds after the last, too soon to settle, so the sheet stays
        // 64 wide. After half a second of rest it follows the final height: 64 * 1440 / 720 = 128.
        for (var height = 800; height <= 1440; height += 80)
        {
            RunSeconds(0.1f);
            World.ScreenSize = new Vector2(2560, height);
            Assert.Equal(64, Assert.Single(Compose().Batches).Sheet.Width);
        }
        RunSeconds(0.5f);

        Assert.Equal(128, Assert.Single(Compose().Batches).Sheet.Width);
    }

    [Fact]
    public void Pictures_never_overlap_on_a_page()
    {
        var page = new AtlasPage(new Sheet(256, 256));
        // The fixed seed repeats the same sizes on each run. Their sum, about 300 * 25 * 25, far
        // exceeds the page, so the page is sure to fill up.
        var random = new Random(1);
        var taken = new List<Rect>();
        for (var i = 0; i < 300; i++)
        {
            var (width, height) = (AtlasPage.RoundUp(random.Next(1, 50)), AtlasPage.RoundUp(random.Next(1, 50)));
            // Reserve gives null when a block finds no room. The loop goes on, since a smaller one
            // may still fit.
            if (page.Reserve(width, height) is not var (x, y))
                continue;
            var block = new Rect(x, y, width, height);
            // A block that reached past the page would be cut by the intersection and no longer
            // equal itself.
            Assert.Equal(block, block.Intersect(new Rect(0, 0, 256, 256)));
            Assert.DoesNotContain(taken, block.Overlaps);
            taken.Add(block);
        }
        Assert.True(taken.Sum(block => block.Width * block.Height) > 256 * 256 * 0.7f);
    }

    [Fact]
    public void A_broken_picture_or_renderer_is_logged_and_the_rest_is_drawn()
    {
        Spawn(new SpriteRenderer { Sprite = Square("blue") });
        // The sprite has its measures by now, so the loss of the file comes to light only when the
        // picture is rasterised.
        File.Delete(Content.FullPath("art/blue50.svg"));
        Spawn(new SpriteRenderer { Sprite = Square("red") });
        Compose();
        TakeError("art/blue50.svg");

        var mesh = Spawn(new MeshRenderer()).Mesh;
        mesh.SetPositions(Vector2.Zero, Vector2.One);
        // Index 2 points past the two positions, which makes this renderer fail while the red
        // square's 4 vertices are still drawn.
        mesh.SetTriangles(0, 1, 2);

        Assert.Equal(4, Assert.Single(Compose().Batches).VertexCount);
        TakeError("triangles");
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        var mover = Spawn(new LineRenderer { Points = [Vector2.Zero, Vector2.One], WorldSpace = false }).Node;
        Spawn(new SpriteRenderer { Sprite = Square("red", 50, "data-slice='9 9 9 9'"), Size = new Vector2(3) });
        Spawn(new SpriteRenderer { Sprite = Sprite.From(new Texture(2, 2)) });
        Spawn(new ParticleSystem { Rate = 100, Sprites = [Square("blue")], ColorOverLife = ColorGradient.Fade(0.1f, 0.5f) });
        Spawn(new MeshRenderer()).Mesh.SetPositions(Vector2.Zero, Vector2.One);
        Spawn(new Camera { Target = new RenderTexture(8, 8) });
        Camera.Main!.DisplacementMap = Scenes.Find<Camera>()!.Target;

        Run();
        // The first run and this wait let buffers grow and pictures arrive, so that the second run
        // measures only the steady state. The count is of this thread alone, so work on other
        // threads would not show in it.
        ComposeWhileRasterising();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                // Moving the node each frame keeps the line's vertices changing, so the measured
                // frames have real work to do.
                mover.Position = Maths.Direction(frame * 3);
                RunFrames();
                Compose();
            }
        }
    }

    private DrawList Compose() => composer.Compose(World);

    /// <summary>The uploads of each frame, until what the other threads rasterise has all come in.</summary>
    private List<int> ComposeWhileRasterising(Func<DrawList, int>? count = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var perFrame = new List<int>();
        // The limit of 30 seconds ends the wait if the work never finishes, and the checks after
        // it then fail instead of hanging.
        while (composer.IsRasterising && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            // Without a count, the null-conditional call skips its argument too, so the left
            // Compose does not run and the right one does. With a count, only the left one runs.
            // Either way one frame is composed a round, and no uploads go uncounted.
            perFrame.Add(count?.Invoke(Compose()) ?? Compose().Uploads.Count);
            Thread.Sleep(1);
        }
        return perFrame;
    }
}
