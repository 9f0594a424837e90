/*
 * Writes small SVG files and checks the sprites made of them: their measures, the parts addressed
 * by name, and the faults that Art.Check reports. Rasterised results are read back as pixels,
 * whose rows count from the bottom while SVG counts from the top. The last test takes a texture
 * through PNG and back.
 */
using System.Text.Json;

namespace Chassis.Tests;

public sealed class PictureTests : ArtTest
{
    private const string Ink = "<rect width='10' height='10'/>";
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void A_sprite_takes_its_measures_from_the_file()
    {
        WriteArt("sign", "viewBox='-10 -30 40 40' width='80' data-ppu='20' data-slice='1 2 3 4'", Ink);

        var sign = Art.Sprite("sign");

        // The 20 pixels per unit divide the view box, not the width of 80: 40 / 20 = 2 units a
        // side. The left edge is -10 / 20, and the bottom, at y = 10 in the file, becomes -0.5
        // because y is turned over.
        Assert.Equal(new Rect(-0.5f, -0.5f, 2, 2), sign.Bounds);
        Assert.Equal(new Borders(1, 2, 3, 4), sign.Borders);
        Assert.Same(sign, JsonSerializer.Deserialize<Sprite>("\"sign\""));
        Assert.Null(Art.Find("sign#post"));
        Assert.Contains("art/post.svg", Assert.Throws<ContentException>(() => Art.Sprite("post")).Message);
    }

    [Fact]
    public void A_part_shows_only_its_group_and_what_that_refers_to()
    {
        WriteArt("beast", "viewBox='0 0 40 40'", """
            <defs>
              <linearGradient id='base'><stop stop-color='red'/><stop offset='1' stop-color='red'/></linearGradient>
              <linearGradient id='paint' href='#base'/>
            </defs>
            <g id='jaw' data-box='20 20 10 20' data-pivot='20 20'><use href='#tooth' x='20' y='20'/></g>
            <g id='body' data-box='0 0 40 40'>
              <rect width='40' height='40' fill='blue'/><rect id='tooth' width='10' height='10' fill='url(#paint)'/>
            </g>
            """);

        var jaw = Art.Sprite("beast#jaw");
        var pixels = jaw.ToTexture();

        // The pivot (20, 20) is the top left corner of the jaw's box, which is (0, 1) when y runs
        // upwards.
        Assert.Equal((new Vector2(10, 20), new Vector2(0, 1)), (pixels.Size, jaw.Pivot));
        Assert.Equal(new Vector2(0.4f, -0.4f), Art.Sprite("beast#jaw@1").Place);
        // The tooth belongs to the body group and is drawn here through the reference, red by way
        // of two gradients. It fills the upper 10 of the 20 rows, so row 15 is red and row 5 is
        // clear.
        Assert.Equal((Red, Color.Clear), (pixels.GetPixel(5, 15), pixels.GetPixel(5, 5)));
        // In the whole picture the body comes after the jaw and covers the tooth at this spot.
        Assert.Equal(Blue, Art.Sprite("beast").ToTexture().GetPixel(25, 15));
        Art.Check("beast");
    }

    [Theory]
    [InlineData("", Ink, "viewBox")]
    [InlineData("viewBox='0 0 9 9'", "<g>", "does not match")]
    [InlineData("viewBox='0 0 9 9' width='100%'", Ink, "width")]
    [InlineData("viewBox='0 0 9 9' data-slice='5 0 5 0'", Ink, "data-slice")]
    [InlineData("viewBox='0 0 9 9'", Ink + "<text>Go</text>", "<text>")]
    [InlineData("viewBox='0 0 9 9'", Ink + "<use href='other.svg#a'/>", "other.svg#a")]
    [InlineData("viewBox='0 0 9 9'", "<rect width='9' height='9' fill='url(#gone)'/>", "#gone")]
    [InlineData("viewBox='20 20 9 9'", Ink, "draws nothing")]
    public void The_check_names_the_file_and_its_fault(string attributes, string body, string fault)
    {
        WriteArt("bad", attributes, body);

        var message = Assert.Throws<ContentException>(() => Art.Check("bad")).Message;

        Assert.StartsWith("content/art/bad.svg: ", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_texture_survives_png_and_a_damaged_file_gives_none()
    {
        var texture = new Texture(2, 3);
        texture.SetPixel(1, 0, Red with { A = 0.2f });
        texture.SetPixel(0, 2, Blue);

        var png = texture.EncodePng();

        Assert.Equal(texture.GetPixels(), Texture.Decode(png)!.GetPixels());
        Assert.Equal([Blue], Sprite.From(texture, new Rect(0, 2, 1, 1)).ToTexture().GetPixels());
        // Half a file, three stray bytes and an empty file must give null and not throw.
        Assert.All([png[..(png.Length / 2)], [1, 2, 3], []], (byte[] file) => Assert.Null(Texture.Decode(file)));
    }
}
