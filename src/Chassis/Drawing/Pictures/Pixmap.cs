using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>Pixels as the graphics card takes them: premultiplied RGBA bytes, in rows from the top.</summary>
public sealed class Pixmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    internal static Pixmap Of(AlphaBitmap bitmap)
    {
        var pixmap = new Pixmap(bitmap.Width, bitmap.Height);
        for (var i = 0; i < pixmap.Pixels.Length; i++)
            pixmap.Pixels[i] = bitmap.Coverage[i] * 0x01010101u;
        return pixmap;
    }

    /// <summary>Takes the pixels of a texture of the same size.</summary>
    internal void CopyFrom(Texture texture)
    {
        var source = MemoryMarshal.Cast<byte, uint>(texture.Bytes);
        for (var y = 0; y < height; y++)
            source.Slice((height - 1 - y) * width, width).CopyTo(Row(y));

        var bytes = MemoryMarshal.AsBytes(Pixels.AsSpan());
        for (var alpha = 3; alpha < bytes.Length; alpha += Texture.BytesPerPixel)
            if (bytes[alpha] != byte.MaxValue)
                for (var channel = alpha - 3; channel < alpha; channel++)
                    bytes[channel] = (byte)((bytes[channel] * bytes[alpha] + 127) / byte.MaxValue);
    }

    internal byte[] ToStraightAlpha()
    {
        var bytes = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        for (var alpha = 3; alpha < bytes.Length; alpha += Texture.BytesPerPixel)
            if (bytes[alpha] != 0)
                for (var channel = alpha - 3; channel < alpha; channel++)
                    bytes[channel] = Texture.ToByte((float)bytes[channel] / bytes[alpha]);
        return bytes;
    }

    /// <summary>A larger copy with this one at (<paramref name="margin"/>, <paramref name="margin"/>).</summary>
    /// <param name="extendEdges">Fill the rest with the nearest edge pixel instead of leaving it transparent.</param>
    internal Pixmap Padded(int margin, int paddedWidth, int paddedHeight, bool extendEdges)
    {
        var padded = new Pixmap(paddedWidth, paddedHeight);
        for (var y = 0; y < height; y++)
            Row(y).CopyTo(padded.Row(y + margin)[margin..]);
        if (extendEdges)
            padded.ExtendEdges(margin, width, height);
        return padded;
    }

    /// <summary>
    /// Fills the margin around a picture of that size at (<paramref name="margin"/>, <paramref name="margin"/>) with its
    /// nearest edge pixels, as far as the pixmap goes.
    /// </summary>
    internal void ExtendEdges(int margin, int pictureWidth, int pictureHeight)
    {
        for (var y = margin; y < margin + pictureHeight; y++)
        {
            var row = Row(y);
            row[..margin].Fill(row[margin]);
            row[(margin + pictureWidth)..].Fill(row[margin + pictureWidth - 1]);
        }
        for (var y = 0; y < height; y++)
            if (y < margin || y >= margin + pictureHeight)
                Row(Math.Clamp(y, margin, margin + pictureHeight - 1)).CopyTo(Row(y));
    }

    /// <summary>This and its ever smaller copies, one for each level of a <see cref="Sheet"/>.</summary>
    /// <param name="recycled">An earlier result for this pixmap, to be filled again.</param>
    internal Pixmap[] Mipmaps(Pixmap[]? recycled = null)
    {
        var levels = recycled ?? new Pixmap[Math.Min(Sheet.MipLevels, int.Log2(Math.Max(width, height)) + 1)];
        levels[0] = this;
        for (var i = 1; i < levels.Length; i++)
            levels[i - 1].HalveInto(levels[i] ??= new Pixmap(Math.Max(1, width >> i), Math.Max(1, height >> i)));
        return levels;
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    private void HalveInto(Pixmap half)
    {
        // Two channels are summed at a time, each with a spare byte above it.
        const uint evenBytes = 0x00FF00FF, rounding = 0x00020002;
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y), lower = Row(Math.Min(2 * y + 1, height - 1)), to = half.Row(y);
            for (var x = 0; x < to.Length; x++)
            {
                var right = Math.Min(2 * x + 1, width - 1);
                var (a, b, c, d) = (upper[2 * x], upper[right], lower[2 * x], lower[right]);
                var even = (a & evenBytes) + (b & evenBytes) + (c & evenBytes) + (d & evenBytes) + rounding;
                var odd = (a >> 8 & evenBytes) + (b >> 8 & evenBytes) + (c >> 8 & evenBytes) + (d >> 8 & evenBytes) + rounding;
                to[x] = even >> 2 & evenBytes | (odd >> 2 & evenBytes) << 8;
            }
        }
    }
}
