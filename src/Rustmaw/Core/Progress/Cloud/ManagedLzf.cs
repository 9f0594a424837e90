/*
 * Packs and unpacks LZF blocks in managed code. Pack scans forward, looks up the last place where
 * the same three-byte hash was seen, and writes the pending literals before each match it finds.
 * Unpack replays those chunks, copying matches out of what it has already written. No state
 * outlives a call.
 */
namespace Rustmaw;

/// <summary>
/// LZF for systems without liblzf. A block is a row of chunks. A first byte below 32 is followed by that many plus one literal
/// bytes. Any other holds a length in its top three bits (at 7, one more byte adds to it) and, with the chunk's last byte, a
/// distance: repeat length + 2 bytes from distance + 1 back.
/// </summary>
public sealed class ManagedLzf : ILzfCodec
{
    private const int LengthShift = 5;
    private const int MaxLiterals = 1 << LengthShift;
    /// <summary>
    /// Five bits of the first byte and eight of the last hold distance - 1, so 8192 is the furthest
    /// reach.
    /// </summary>
    private const int MaxDistance = MaxLiterals << 8;
    private const int LongLength = 7;
    private const int LengthBias = 2;
    private const int MinMatch = LengthBias + 1;
    /// <summary>
    /// 7 + 255 + 2 = 264 bytes, the longest match that one chunk can express.
    /// </summary>
    private const int MaxMatch = LongLength + byte.MaxValue + LengthBias;
    private const int HashBits = 14;

    public int Pack(ReadOnlySpan<byte> input, Span<byte> output)
    {
        // Unseen hashes read as position 0. That and hash collisions do no harm, since the bytes
        // themselves are compared before a match is accepted.
        var lastSeen = new int[1 << HashBits];
        int at = 0, literalsFrom = 0, written = 0;
        while (at + MinMatch <= input.Length)
        {
            ref var slot = ref lastSeen[Hash(input[at..])];
            var distance = at - slot;
            var ahead = input.Slice(at, Math.Min(MaxMatch, input.Length - at));
            var length = distance is > 0 and <= MaxDistance ? ahead.CommonPrefixLength(input[slot..]) : 0;
            slot = at;
            if (length < MinMatch)
            {
                at++;
                continue;
            }

            written += WriteLiterals(input[literalsFrom..at], output[written..]);
            // Six equal bytes become one literal, then a match of 5 from 1 back, passed as 3 and
            // 0. A stored length of 0 would read as literals, hence the minimum match of 3.
            written += WriteMatch(length - LengthBias, distance - 1, output[written..]);
            literalsFrom = at += length;
        }
        return written + WriteLiterals(input[literalsFrom..], output[written..]);
    }

    public int Unpack(ReadOnlySpan<byte> block, Span<byte> output)
    {
        int at = 0, written = 0;
        while (at < block.Length)
        {
            int control = block[at++];
            var length = control >> LengthShift;
            if (length == 0)
            {
                var count = control + 1;
                // Fails if the block ends within the run or the output lacks room for it.
                if (at + count > block.Length || !block.Slice(at, count).TryCopyTo(output[written..]))
                    return 0;
                at += count;
                written += count;
                continue;
            }

            if (length == LongLength && at < block.Length)
                length += block[at++];
            // The distance byte is still to come, so a block that ends here is cut short.
            if (at == block.Length)
                return 0;
            var from = written - ((control % MaxLiterals) << 8 | block[at++]) - 1;
            var end = written + length + LengthBias;
            if (from < 0 || end > output.Length)
                return 0;

            // Byte by byte, since a match may overlap what it writes.
            while (written < end)
                output[written++] = output[from++];
        }
        return written;
    }

    /// <summary>
    /// Needs three bytes, which Pack's loop condition ensures. The top 14 bits of the product index
    /// the table.
    /// </summary>
    private static uint Hash(ReadOnlySpan<byte> bytes) =>
        (uint)(bytes[0] << 16 | bytes[1] << 8 | bytes[2]) * 2654435761 >> (32 - HashBits);

    /// <summary>
    /// Splits long runs: 70 literals go out as 32, 32 and 6, with headers 31, 31 and 5.
    /// </summary>
    private static int WriteLiterals(ReadOnlySpan<byte> literals, Span<byte> output)
    {
        var written = 0;
        while (!literals.IsEmpty)
        {
            var count = Math.Min(MaxLiterals, literals.Length);
            output[written++] = (byte)(count - 1);
            literals[..count].CopyTo(output[written..]);
            literals = literals[count..];
            written += count;
        }
        return written;
    }

    /// <summary>
    /// Takes both values already reduced. Length 10 and distance 299 give 225, 3, 43: 7 in the top
    /// bits plus 299 &gt;&gt; 8, then 10 - 7, then the low byte of 299.
    /// </summary>
    private static int WriteMatch(int length, int distance, Span<byte> output)
    {
        var written = 0;
        output[written++] = (byte)(Math.Min(length, LongLength) << LengthShift | distance >> 8);
        if (length >= LongLength)
            output[written++] = (byte)(length - LongLength);
        output[written++] = (byte)distance;
        return written;
    }
}
