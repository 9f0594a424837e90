namespace Rustmaw;

/// <summary>Raw LZF blocks, with no header: through liblzf where the system has it, else through a codec of our own.</summary>
public static class Lzf
{
    /// <summary>No block unpacks to more than this many times its length: three bytes can stand for 264.</summary>
    private const int MaxRatio = 88;

    public static ILzfCodec Codec { get; } = (ILzfCodec?)NativeLzf.TryLoad() ?? new ManagedLzf();

    public static byte[] Compress(ReadOnlySpan<byte> input) => Codec.Compress(input);

    /// <summary>Nothing when the bytes are no block, or unpack to more than <paramref name="maxBytes"/>.</summary>
    public static byte[]? Decompress(ReadOnlySpan<byte> block, int maxBytes) => Codec.Decompress(block, maxBytes);

    extension(ILzfCodec codec)
    {
        public byte[] Compress(ReadOnlySpan<byte> input)
        {
            // What does not compress grows by one byte in 32; liblzf wants a little room beyond that.
            var output = new byte[input.Length + input.Length / 16 + 16];
            return input.IsEmpty ? [] : output[..codec.Pack(input, output)];
        }

        public byte[]? Decompress(ReadOnlySpan<byte> block, int maxBytes)
        {
            if (block.IsEmpty)
                return [];
            var output = new byte[Math.Min(maxBytes, (long)block.Length * MaxRatio)];
            return codec.Unpack(block, output) is > 0 and var length ? output[..length] : null;
        }
    }
}
