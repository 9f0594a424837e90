/*
 * Builds files shaped like PNGs, a signature followed by IHDR, IDAT and IEND chunks, and uploads
 * them as a client's avatar.
 */
using System.Buffers.Binary;

namespace Rustmaw.Server.Tests;

public static class Pictures
{
    /// <summary>A file with the outline of a PNG, and noise for pixels.</summary>
    public static byte[] Png(int width, int height, int pixelBytes = 100)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        var pixels = new byte[pixelBytes];
        // The fixed seed gives the same noise for the same size on each call.
        new Random(1).NextBytes(pixels);
        return [0x89, .. "PNG\r\n\x1A\n"u8, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, pixels), .. Chunk("IEND"u8, [])];
    }

    public static Task<DataObject> Upload(this TestClient client, byte[] photo) =>
        client.Ask("set_avatar", Data(("source", "2")).PutByteChunks(photo));

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] content)
    {
        // The length written in front counts the content alone, without the type. The last four
        // bytes, the place of a PNG chunk's checksum, stay zero.
        byte[] chunk = [0, 0, 0, 0, .. type, .. content, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(chunk, content.Length);
        return chunk;
    }
}
