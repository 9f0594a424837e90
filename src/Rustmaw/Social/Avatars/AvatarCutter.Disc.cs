namespace Rustmaw;

public sealed partial class AvatarCutter
{
    /// <summary>The largest disc that the picture's height allows, around its middle.</summary>
    public static Texture CutDisc(Texture picture) =>
        CalculateTexture(picture.Width, picture.Height, picture.Height / 2, picture.Width * 0.5f, picture.Height * 0.5f, picture);

    /// <summary>A new picture with the disc of radius <paramref name="r"/> in its lower left corner, clear around it.</summary>
    /// <param name="h">The new picture's width.</param>
    /// <param name="w">The new picture's height.</param>
    public static Texture CalculateTexture(int h, int w, float r, float cx, float cy, Texture sourceTex)
    {
        var disc = new Texture(h, w);
        var (left, bottom) = ((int)(cx - r), (int)(cy - r));
        for (var x = left; x < cx + r; x++)
            for (var y = bottom; y < cy + r; y++)
                if (Vector2.Distance(new Vector2(x, y), new Vector2(cx, cy)) <= r)
                    disc.SetPixel(x - left, y - bottom, sourceTex.GetPixel(x, y));
        return disc;
    }
}
