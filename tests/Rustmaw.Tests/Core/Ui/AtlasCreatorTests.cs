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

        var atlas = Assert.Single(
            AtlasCreator.CreateAtlas("Test", [null, .. pictures, Picture("b", 9, 9), Picture("huge", Side + 1, 1)]));

        Assert.Equal(["Unknown", "b", "c"], atlas.uvRects.Select(each => each.name));
        foreach (var (picture, (name, uv, _, _)) in pictures.Zip(atlas.uvRects))
        {
            Assert.Equal(picture.Size - Vector2.One, uv.Size * Side);
            Assert.Equal(picture.GetPixel(0, 0), atlas.texture.GetPixel((int)(uv.X * Side), (int)(uv.Y * Side)));
            Assert.DoesNotContain(atlas.uvRects, other => other.name != name && other.uvRect.Overlaps(uv));
        }
    }

    [Theory]
    [InlineData("Test", "a,b,a")]
    [InlineData("AvatarChuse", "ab")]
    public void WhatDoesNotFitOpensAnotherAtlas(string request, string expected)
    {
        var atlases = AtlasCreator.CreateAtlas(request, "aba".Select(name => Picture($"{name}", Side, Side)));

        Assert.Equal(expected, string.Join(",", atlases.Select(atlas => string.Concat(atlas.uvRects.Select(each => each.name)))));
    }

    private static Texture Picture(string name, int width, int height) => new(width, height) { Name = name };
}
