namespace Rustmaw.Testing;

/// <summary>Picture files to choose, written into the game's data folder.</summary>
public static class TestPictures
{
    public static readonly Color Sky = Color.Hex(0x35D0F2);
    public static readonly Color Sun = Color.Hex(0xFFD166);
    public static readonly Color Ground = Color.Hex(0x8BE04A);

    /// <summary>A landscape: sky over ground, with a sun in the middle whose radius is a fifth of the height.</summary>
    public static string Landscape(int width, int height, string name = "landscape.png")
    {
        var picture = new Texture(width, height);
        var middle = new Vector2(width, height) * 0.5f;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var inSun = Vector2.Distance(new Vector2(x, y), middle) < height / 5f;
                picture.SetPixel(x, y, inSun ? Sun : y < height / 3 ? Ground : Sky with { B = Sky.B - 0.3f * y / height });
            }
        return Write(name, picture.EncodePng());
    }

    public static string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(App.DataFolder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
