using SkiaSharp;

namespace Chassis;

/// <summary>
/// A picture made of pixels: RGBA bytes, not premultiplied, in rows from the bottom. A change shows in the next frame
/// that draws it. It needs no disposing.
/// </summary>
public class Texture : IShared
{
    public const int BytesPerPixel = 4;

    /// <summary>What every graphics card takes. It also bounds what a downloaded file can make us allocate.</summary>
    public const int MaxSide = 8192;

    private byte[]? bytes;

    /// <summary>Starts fully transparent.</summary>
    public Texture(int width, int height) => Resize(width, height);

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Coordinates outside the picture wrap around instead of stopping at its edge.</summary>
    public bool Repeat { get; set; }

    public ReadOnlySpan<byte> Bytes => Storage;

    /// <summary>Counts the changes, so that a copy on the graphics card knows when it is stale.</summary>
    internal int Version { get; private set; }

    private byte[] Storage => bytes ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>Reads PNG, JPEG or WebP; nothing for bytes that are no whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size })
            return null;

        var texture = new Texture(size.Width, size.Height);
        if (codec.GetPixels(texture.Format, out var rows) != SKCodecResult.Success)
            return null;
        texture.SetBytesFromTop(rows);
        return texture;
    }

    public byte[] EncodePng()
    {
        var rows = new byte[Storage.Length];
        FlipRows(Storage, rows);
        using var image = SKImage.FromPixelCopy(Format, rows);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Outside the picture: the nearest pixel, or with <see cref="Repeat"/> the one it wraps to.</summary>
    public Color GetPixel(int x, int y) => Read(Inside(y, Height) * Width + Inside(x, Width));

    /// <summary>Does nothing outside the picture.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            Write(y * Width + x, color);
    }

    public Color[] GetPixels() => [.. Enumerable.Range(0, Width * Height).Select(Read)];

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        for (var i = 0; i < colors.Length; i++)
            Write(i, colors[i]);
    }

    /// <summary>Takes RGBA rows from the top, the order in which decoders and devices deliver them.</summary>
    public void SetBytesFromTop(ReadOnlySpan<byte> rows)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rows.Length, Storage.Length);
        FlipRows(rows, Storage);
        Version++;
    }

    /// <summary>Changes the size and leaves every pixel transparent.</summary>
    public void Resize(int width, int height)
    {
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture cannot be {width} by {height} pixels.");
        (Width, Height, bytes) = (width, height, null);
        Version++;
    }

    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * byte.MaxValue + 0.5f);

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private int Inside(int value, int length) => Repeat ? (value % length + length) % length : Math.Clamp(value, 0, length - 1);

    private Color Read(int index)
    {
        var pixel = Storage.AsSpan(index * BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    private void Write(int index, Color color)
    {
        var pixel = Storage.AsSpan(index * BytesPerPixel);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        Version++;
    }

    private void FlipRows(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var stride = Width * BytesPerPixel;
        for (var y = 0; y < Height; y++)
            from.Slice(y * stride, stride).CopyTo(to[((Height - 1 - y) * stride)..]);
    }
}
