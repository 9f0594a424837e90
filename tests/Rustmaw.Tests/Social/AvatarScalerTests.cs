namespace Rustmaw.Tests;

public sealed class AvatarScalerTests
{
    /// <summary>In one test, since the scaler runs one picture at a time.</summary>
    [Fact]
    public void ScalingKeepsTheCornersAndBlendsBetweenThem()
    {
        foreach (var (useBilinear, width, height) in new[] { (false, 2, 2), (false, 64, 1), (true, 3, 3), (true, 40, 23), (true, 7, 1) })
        {
            var picture = Ramp();
            AvatarScaler.ThreadedScale(picture, width, height, useBilinear);

            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.Equal(0, picture.GetPixel(0, 0).R, 2);
            Assert.InRange(picture.GetPixel(width - 1, height - 1).R, 0.5f, 1);
        }

        var blended = Ramp();
        AvatarScaler.Bilinear(blended, 7, 7);
        Assert.Equal(1f / 7, blended.GetPixel(1, 1).R, 2);
    }

    /// <summary>Red grows from left to right, a third a column.</summary>
    private static Texture Ramp()
    {
        var picture = new Texture(4, 4);
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 4; y++)
                picture.SetPixel(x, y, new Color(x / 3f, y / 3f, 0));
        return picture;
    }
}
