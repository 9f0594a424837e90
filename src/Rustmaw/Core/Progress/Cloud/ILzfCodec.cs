namespace Rustmaw;

/// <summary>Both methods take an input that is not empty, and return the number of bytes written.</summary>
public interface ILzfCodec
{
    /// <summary>The output must have room for input that does not compress.</summary>
    int Pack(ReadOnlySpan<byte> input, Span<byte> output);

    /// <summary>0 for a block that is malformed or does not fit.</summary>
    int Unpack(ReadOnlySpan<byte> block, Span<byte> output);
}
