/*
 * Checks the Text component from its localized key or plain value through to the vertices drawn
 * for it. Show spawns a text in a box 50 high on a canvas of its own, and Draw runs a frame before
 * composing the world into a draw list. Some tests read the component's own results, such as its
 * fit or preferred size, while others inspect colours, positions, cached glyphs or allocated bytes
 * in what was drawn.
 */
namespace Chassis.Tests;

public sealed class TextTests : LocalizedTest
{
    private readonly FrameComposer composer = new();

    [Fact]
    public void A_key_follows_the_language_with_its_layout_until_a_value_replaces_it()
    {
        var text = Show(new Text { Key = "BUY" });
        text.Node.Add(new FitToContent { Width = true });
        // The copy is taken before the language changes, so it must carry the key itself and not
        // just the English letters.
        var copy = text.Node.Copy().Get<Text>();
        RunFrames();
        var english = text.RectNode.Size.X;

        Localization.SetLanguage("de-DE");
        RunFrames();
        Assert.Equal(("KAUFEN", "KAUFEN", TextFit.Whole), (text.Value, copy.Value, text.Fit));
        // The box follows its content, so the longer German word has to widen it.
        Assert.True(text.RectNode.Size.X > english * 1.5f);

        // Setting a value clears the key, so the change of language that follows has nothing to
        // translate and "100" stays.
        text.Value = "100";
        Localization.SetLanguage("en-GB");
        Assert.Equal(("", "100"), (text.Key, text.Value));
    }

    [Fact]
    public void Written_letters_replace_a_key_or_a_value_and_give_way_to_them()
    {
        var text = Show(new Text { Key = "BUY" });
        // Write clears the key as setting a value does, and the preferred width must be worked out
        // again for each new run of letters.
        text.Write("1");
        var narrow = text.PreferredSize(Axis.Horizontal);
        text.Write("1000");
        Assert.Equal(("", "1000"), (text.Key, text.Value));
        Assert.True(text.PreferredSize(Axis.Horizontal) > narrow);

        text.Value = "";
        Assert.Equal("", text.Value);
    }

    [Fact]
    public void A_missing_key_is_reported_once()
    {
        Show(new Text { Key = "SELL" });
        // Two draws meet the missing key but one error is taken. A second report would stay in the
        // queue and fail the test when it is disposed.
        Draw();
        Draw();

        TakeError("\"SELL\"");
    }

    /// <summary>
    /// The costs rise as the box narrows: smaller letters first, then letters that are too small.
    /// At a width of 50, wrapping decides whether the word is broken or cut.
    /// </summary>
    [Theory]
    [InlineData(300, false, TextFit.Whole)]
    [InlineData(120, false, TextFit.Shrunk)]
    [InlineData(80, false, TextFit.TooSmall)]
    [InlineData(50, true, TextFit.WordBroken)]
    [InlineData(50, false, TextFit.Cut)]
    public void The_lint_learns_what_fitting_has_cost(float width, bool wrap, TextFit fit) =>
        Assert.Equal(fit, Show(new Text { Value = "EINSTELLUNGEN", Wrap = wrap }, width).Fit);

    [Fact]
    public void All_shadows_and_outlines_lie_beneath_all_letters()
    {
        // Colours are packed with alpha in the top byte and blue next, so Color(0, 0, 1) reads as
        // 0xFFFF0000.
        const uint blue = 0xFFFF0000, black = 0xFF000000, white = 0xFFFFFFFF;
        Show(new Text { Value = "A B", Outline = 0.1f, Shadow = new(0, -0.1f), ShadowColor = new Color(0, 0, 1) });

        var list = Draw();

        // A quad has four vertices and the space draws none, so two letters in three layers make
        // six quads. They must share one batch, with the layers in order from shadow to outline to
        // letter.
        var quads = list.Vertices.Take(Assert.Single(list.Batches).VertexCount).Chunk(4);
        Assert.Equal([blue, blue, black, black, white, white], quads.Select(quad => quad[0].Color));
    }

    [Fact]
    public void Zooming_uses_few_sizes_and_a_text_at_rest_is_on_the_pixel_grid()
    {
        var text = Show(new Text { Value = "H", Size = 40 });
        // The scale climbs from 1/170 to 200/170 in 200 steps, yet the cache may hold no more than
        // 12 glyphs, so nearby scales must share a size.
        for (var frame = 1; frame <= 200; frame++)
        {
            text.Node.Scaled(frame / 170f).At(0.3f, 0.4f);
            Draw();
        }
        Assert.InRange(World.Get<GlyphCache>().Count, 1, 12);

        // This draw follows the last one with no change of scale, so the text is at rest and its
        // corners must lie on whole pixels.
        Assert.All(Draw().Vertices.Take(4),
            corner => Assert.Equal(0, Vector2.Distance(corner.Position, Vector2.Round(corner.Position)), 0.01f));
    }

    [Fact]
    public void A_counting_number_allocates_nothing_once_warm()
    {
        var text = Show(new Text { Outline = 0.1f });
        // The strings are made beforehand so that they do not count as allocations. The range 950
        // to 1049 passes from three digits to four, so the number of glyphs changes too.
        var numbers = Enumerable.Range(950, 100).Select(number => $"{number}").ToArray();

        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var number in numbers)
            {
                text.Value = number;
                Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Warm takes a few rounds on a busy machine, where the runtime may finish compiling the frame's code late.
        for (var round = 0; round < 5 && Count() > 0; round++)
        {
        }
        Assert.Equal(0, Count());
    }

    private static Text Show(Text text, float width = 300)
    {
        new RectNode("Canvas").With(new Canvas()).With(new RectNode("Text").Sized(width, 50).With(text)).Spawn();
        return text;
    }

    private DrawList Draw()
    {
        RunFrames();
        return composer.Compose(World);
    }
}
