using System.Buffers.Binary;

namespace Rustmaw.Server;

/// <summary>Checks the outline of a PNG file without unpacking it.</summary>
internal static class Png
{
    // A chunk is its content's length, its type, the content and a checksum.
    private const int TypeOffset = 4;
    private const int ContentOffset = 8;
    private const int ChunkOverhead = 12;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>True for a whole file, from its header through its pixels to its end mark, that is small enough.</summary>
    public static bool Fits(ReadOnlySpan<byte> file, int maxSide)
    {
        if (!file.StartsWith(Signature))
            return false;
        var rest = file[Signature.Length..];
        if (!TakeChunk(ref rest, out var type, out var header) || !type.SequenceEqual("IHDR"u8) || header.Length != 13)
            return false;
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > maxSide)
            return false;

        var hasPixels = false;
        while (TakeChunk(ref rest, out type, out _))
        {
            hasPixels |= type.SequenceEqual("IDAT"u8);
            if (type.SequenceEqual("IEND"u8))
                return hasPixels && rest.IsEmpty;
        }
        return false;
    }

    private static bool TakeChunk(scoped ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> type, out ReadOnlySpan<byte> content)
    {
        type = content = default;
        if (!BinaryPrimitives.TryReadInt32BigEndian(rest, out var length) || length < 0 || length > rest.Length - ChunkOverhead)
            return false;
        type = rest[TypeOffset..ContentOffset];
        content = rest.Slice(ContentOffset, length);
        rest = rest[(length + ChunkOverhead)..];
        return true;
    }
}
