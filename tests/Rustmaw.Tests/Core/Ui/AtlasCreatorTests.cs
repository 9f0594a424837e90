/*
 * Packs small generated pictures with AtlasCreator.CreateAtlas and checks where they land, using
 * the returned name and UV rectangle of each. The UVs are fractions of the atlas side, so the
 * tests multiply them by Side to get back to pixels. One test changes the packer's static padding
 * settings and therefore runs as a GameFact.
 */
namespace Rustmaw.Tests;

public sealed class AtlasCreatorTests
{
    private const int Side = AtlasCreator.AtlasSize;

    [Fact]
    public void EachPictureIsFoundAgainUnderItsName()
    {
        Texture[] pictures = [Picture("Unknown", 300, 40), Picture("b", 20, 500), Picture("c", 130, 130)];
        foreach (var (i, picture) in pictures.Index())
            picture.SetPixel(0, 0, Color.Hex(i + 1));

        // The null, the second "b" and the picture one pixel too wide must all be left out without
        // an error. Each kept picture has its own colour in its corner, so a mix-up would show
        // below.
        var atlas = Assert.Single(
            AtlasCreator.CreateAtlas("Test", [null, .. pictures, Picture("b", 9, 9), Picture("huge", Side + 1, 1)]));

        Assert.Equal(["Unknown", "b", "c"], atlas.uvRects.Select(each => each.name));
        foreach (var (picture, (name, uv, _, _)) in pictures.Zip(atlas.uvRects))
        {
            // A UV rectangle runs from the centre of the first pixel to the centre of the last, so
            // a width of 300 gives 299.
            Assert.Equal(picture.Size - Vector2.One, uv.Size * Side);
            Assert.Equal(picture.GetPixel(0, 0), atlas.texture.GetPixel((int)(uv.X * Side), (int)(uv.Y * Side)));
            Assert.DoesNotContain(atlas.uvRects, other => other.name != name && other.uvRect.Overlaps(uv));
        }
    }

    /// <summary>
    /// Each picture fills a whole atlas. Under "Test" the repeated "a" opens a third atlas, whereas
    /// under "AvatarChuse" both names share one result and the repeat is dropped.
    /// </summary>
    [Theory]
    [InlineData("Test", "a,b,a")]
    [InlineData("AvatarChuse", "ab")]
    public void WhatDoesNotFitOpensAnotherAtlas(string request, string expected)
    {
        var atlases = AtlasCreator.CreateAtlas(request, "aba".Select(name => Picture($"{name}", Side, Side)));

        Assert.Equal(expected, string.Join(",", atlases.Select(atlas => string.Concat(atlas.uvRects.Select(each => each.name)))));
    }

    // The padding is a static of the game's, which the other tests here read while this one runs: a copy of the game's
    // own keeps it from them.
    [GameFact]
    public void PaddingLeavesAGapThatTheEdgesBleedInto()
    {
        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));
        var (wide, tall) = (Filled(Picture("wide", 600, 10), red), Filled(Picture("tall", 10, 300), blue));
        (AtlasCreator.AtlasNode.TEXTURE_PADDING, AtlasCreator.AtlasNode.BLEED) = (3, true);

        var atlas = Assert.Single(AtlasCreator.CreateAtlas("Test", [wide, tall]));
        // The minimum lies at a pixel's centre, so half a pixel is taken off to get the picture's
        // corner.
        var cells = atlas.uvRects.Select(each => new Rect(each.uvRect.Min * Side - new Vector2(0.5f), new(each.width, each.height)))
            .ToList();

        Assert.Equal(["wide", "tall"], atlas.uvRects.Select(each => each.name));
        // The second picture starts at 13, which is the first one's height of 10 plus the padding
        // of 3. Row 12 is therefore the last row of the gap.
        Assert.Equal((0, 13), (cells[0].Y, cells[1].Y));
        Assert.Equal(red, atlas.texture.GetPixel(599, 12));
        Assert.Equal(red, atlas.texture.GetPixel(602, 5));
        Assert.NotEqual(red, atlas.texture.GetPixel(600, 5));
        Assert.Equal((2, 2), (atlas.root.sortIndex, CountNames(atlas)));
    }

    [Fact]
    public void AnAtlasFilledFurtherKeepsItsPicturesAndTheirOrder()
    {
        var first = Assert.Single(AtlasCreator.CreateAtlas("Test", [Picture("a", 500, 500)]));

        // The existing atlas is passed in. The smaller "a" must not replace the stored one, whose
        // width stays 500, and only "b" is added.
        var again = Assert.Single(AtlasCreator.CreateAtlas("Test", [Picture("a", 8, 8), Picture("b", 20, 20)], first));

        Assert.Same(first, again);
        Assert.Equal(["a", "b"], again.uvRects.Select(each => each.name));
        Assert.Equal((500, 2), (again.uvRects[0].width, again.root.sortIndex));
        Assert.Empty(AtlasCreator.CreateAtlas("Test", []));
    }

    private static int CountNames(AtlasCreator.Atlas atlas)
    {
        List<string> names = [];
        atlas.root.GetNames(names);
        return names.Count;
    }

    private static Texture Filled(Texture picture, Color color)
    {
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                picture.SetPixel(x, y, color);
        return picture;
    }

    private static Texture Picture(string name, int width, int height) => new(width, height) { Name = name };
}
