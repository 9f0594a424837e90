using System.Text.Json;

namespace Rustmaw;

/// <summary>Shows a picture handed over with its size, as a gallery or camera plug-in would hand it.</summary>
public sealed class TestScript : Component
{
    public required Image mImage { get; init; }

    public void openGallery() { }

    public void openCamera() { }

    /// <summary>The size comes as the first element of a JSON array, with "width" and "height"; the bytes are the picture.</summary>
    public void imageHandle(string message, byte[] data)
    {
        var size = JsonDocument.Parse(message).RootElement[0];
        var (width, height) = (size.GetProperty("width").GetInt32(), size.GetProperty("height").GetInt32());
        mImage.Texture = Texture.Decode(data) ?? new Texture(width, height);
    }
}
