/*
 * Checks how TextLayout breaks, shrinks, cuts and aligns text. Arrange sets a text and fits it to
 * a box, after which the tests read the fitted size, the flags and the placed glyphs. Box widths
 * come from measuring sample strings with WidthOf, so expectations do not hang on font metrics.
 * One layout object serves a whole test, and each Set replaces the text before it.
 */
using CsCheck;

namespace Chassis.Tests;

public sealed class TextLayoutTests : WorldTest
{
    /// <summary>
    /// The smallest size equals the full size, so this format cannot shrink and has to break lines
    /// instead. Shrinking may go down to 8.
    /// </summary>
    private static readonly TextFormat Paragraph = new(Font.Display, Size: 20, MinSize: 20, Anchor.TopLeft, Wrap: true, 1);
    private static readonly TextFormat Shrinking = Paragraph with { MinSize = 8 };

    private readonly TextLayout layout = new();

    /// <summary>
    /// The second argument is a string whose measured width becomes the box width. Spaces place no
    /// glyph, so they are absent from the expected lines.
    /// </summary>
    [Theory]
    [InlineData("ONE TWO THREE", "ONE TWO", "ONETWO|THREE")]
    [InlineData("A\r\nB C", "WWWWW", "A|BC")]
    [InlineData("WELL-KNOWN", "WELL-KNO", "WELL-|KNOWN")]
    [InlineData("ON Y VA !", "ON Y VA", "ONY|VA!")]
    [InlineData("GO 10\u00A0KM", "GO 10 K", "GO|10KM")]
    [InlineData("车库奖励赛", "车库奖", "车库奖|励赛")]
    [InlineData("车库奖。励", "车库奖", "车库|奖。励")]
    [InlineData("车库「奖」", "车库奖", "车库|「奖」")]
    [InlineData("차고 한국어", "차고 한국", "차고|한국어")]
    [InlineData("全車の全スキン", "全車の全スキ", "全車の|全スキン")]
    [InlineData("VIPスキンを集めよう", "VIPスキンを集", "VIPスキンを|集めよう")]
    [InlineData("はい。いいえ", "はい。いい", "はい。|いいえ")]
    [InlineData("ここに書き込む", "ここに書き込", "ここに|書き込む")]
    [InlineData("動画を見て参加費", "動画を見て参加", "動画を見て|参加費")]
    [InlineData("WWWWW", "WWW", "WWW|WW")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        Arrange(text, Paragraph, WidthOf(asWideAs), 500);

        Assert.Equal(lines, Lines());
    }

    [Fact]
    public void A_text_shrinks_before_it_breaks_a_word_and_breaks_one_before_it_is_cut()
    {
        const string word = "WWWWWWWW";
        var width = WidthOf(word);

        // At 0.62 of its full width the word fits at size 20 × 0.62 = 12.4, hence 12. At 0.21 even
        // size 8 needs 0.4 of the width, so the word breaks into two halves of 0.2 each. A height
        // of 10 then holds just one of those lines, and an ellipsis takes the place of its last
        // letter.
        Arrange(word, Shrinking, width * 0.62f, 100);
        Assert.Equal((12, word, false), (layout.FittedSize, Lines(), layout.BreaksAWord));

        Arrange(word, Shrinking, width * 0.21f, 100);
        Assert.Equal((8, "WWWW|WWWW", false), (layout.FittedSize, Lines(), layout.IsCut));

        Arrange(word, Shrinking, width * 0.21f, 10);
        Assert.Equal((8, "WWW…", true), (layout.FittedSize, Lines(), layout.IsCut));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 50)]
    [InlineData(0, 1, 88)]
    [InlineData(1, 0, 12)]
    public void Capitals_are_centred_in_their_line(float x, float y, float middleOfCapitals)
    {
        // The spare width is taken from "HH" alone, because the trailing spaces must not shift the
        // alignment.
        var spare = 200 - WidthOf("HH");
        Arrange("HH  ", Paragraph with { Align = new Anchor(x, y) }, 200, 100);

        Assert.Equal(spare * x, layout.Glyphs[0].Pen.X, 0.01f);
        // Y grows upwards and the pen sits on the baseline. Capitals count as 0.7 × 20 = 14 high,
        // so their middle is 7 above the pen: 12 from the edge of the box at either end, and 50 in
        // the middle.
        Assert.Equal(middleOfCapitals, layout.Glyphs[0].Pen.Y + 0.7f * Paragraph.Size / 2, 0.01f);
    }

    [Fact]
    public void Markup_is_shown_as_it_is_and_strange_characters_do_no_harm()
    {
        // A lone surrogate turns into U+FFFD and the emoji into "?", while the control characters,
        // the direction override and the variation selector disappear. A box of zero size still
        // gives one uncut line.
        Arrange("<b>\0\u202E\a\uD83Dx😀\uFE0F", Paragraph, 0, 0);

        Assert.Equal("<b>\uFFFDx?", Lines());
    }

    [Fact]
    public void Any_text_stays_in_its_box_and_fits_its_own_preferred_size()
    {
        // The alphabet holds both halves of an emoji as separate characters, so random texts
        // contain whole pairs as well as stray halves. Sampling keeps to one thread because the
        // samples share one layout.
        var texts = Gen.Char["AVWil.- \n\t(車。한\uD83D\uDE00\0"].Array[0, 60].Select(letters => new string(letters));
        Gen.Select(texts, Gen.Float[30, 300], Gen.Float[10, 100], Gen.Bool).Sample((text, width, height, wrap) =>
        {
            using var scope = World.Enter();
            Arrange(text, Shrinking with { Wrap = wrap, Align = Anchor.Center }, width, height);
            foreach (var (glyph, pen) in layout.Glyphs)
            {
                // An advance is relative to the font size, so it is multiplied by the fitted size
                // to find where the glyph ends.
                Assert.InRange(pen.X, -0.1f, width - glyph.Advance * layout.FittedSize + 0.1f);
                Assert.InRange(pen.Y, 0, height);
            }

            // Given the size it asks for when unlimited, the text must need neither shrinking nor
            // cutting.
            layout.Arrange(layout.Measure(0));
            Assert.Equal((Shrinking.Size, false), (layout.FittedSize, layout.IsCut));
        }, iter: 500, threads: 1);
    }

    private void Arrange(string text, TextFormat format, float width, float height)
    {
        layout.Set(text, format);
        layout.Arrange(new Vector2(width, height));
    }

    /// <summary>
    /// This leaves the measured string in the layout, so it has to be called before Arrange, not
    /// between Arrange and the assertions.
    /// </summary>
    private float WidthOf(string text)
    {
        layout.Set(text, Paragraph);
        return layout.Measure(0).X;
    }

    /// <summary>The ink of each line, with a bar between lines.</summary>
    private string Lines() => string.Join('|', layout.Glyphs.ToArray().GroupBy(placed => placed.Pen.Y)
        .Select(line => string.Concat(line.Select(placed => char.ConvertFromUtf32(placed.Glyph.Character)))));
}
