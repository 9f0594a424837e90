/*
 * Tests the managed LZF codec by itself and against the system's liblzf, on random inputs from
 * CsCheck. Both sit behind ILzfCodec, so AssertRoundTrip can pair either writer with either
 * reader. Tests that need the native library are skipped where it is missing.
 */
using CsCheck;

namespace Rustmaw.Tests;

public sealed class LzfTests
{
    private static readonly ManagedLzf Managed = new();

    // Few different bytes make for long and overlapping matches, many for long literals; a repeat tries the far distances.
    private static readonly Gen<byte[]> Inputs = Gen.Int[0, 8]
        .SelectMany(bits => Gen.Byte[0, (byte)((1 << bits) - 1)].Array[0, 9000])
        .Select(Gen.Bool, (bytes, twice) => twice ? [.. bytes, .. bytes] : bytes);

    [Fact]
    public void OurCodecReadsWhatItWritesAndOnlyWithinTheLimit()
    {
        Inputs.Sample(input => AssertRoundTrip(input, Managed, Managed));

        // A match covers at most 264 bytes and takes three, so 10,000 equal bytes need about 38 *
        // 3 = 114. A limit one byte short of the content must give null, not a shortened result.
        var block = Managed.Compress(new byte[10_000]);
        Assert.InRange(block.Length, 1, 150);
        Assert.Null(Managed.Decompress(block, maxBytes: 9_999));
    }

    [Fact]
    public void OurCodecAndTheSystemsReadEachOther()
    {
        var native = SystemCodec();
        Inputs.Sample(input =>
        {
            AssertRoundTrip(input, native, Managed);
            AssertRoundTrip(input, Managed, native);
        }, iter: 500);
    }

    [Fact]
    public void BothMakeTheSameOfADamagedBlock()
    {
        var native = SystemCodec();
        // Empty inputs are left out because the index below is taken modulo the length of the
        // block.
        var damages = Gen.Select(Inputs.Where(input => input.Length > 0), Gen.Int[0, int.MaxValue], Gen.Byte, Gen.Bool);
        damages.Sample((input, at, value, cut) =>
        {
            var block = Managed.Compress(input);
            // The assignment also brings at into range for the cut below, which drops the changed
            // byte and everything after it.
            block[at %= block.Length] = value;
            block = cut ? block[..at] : block;
            // The two must agree in failure too, when both give null.
            Assert.Equal(native.Decompress(block, input.Length), Managed.Decompress(block, input.Length));
        }, iter: 500);
    }

    private static NativeLzf SystemCodec()
    {
        var codec = NativeLzf.TryLoad();
        Assert.SkipWhen(codec is null, "This system has no liblzf.");
        return codec!;
    }

    private static void AssertRoundTrip(byte[] input, ILzfCodec writer, ILzfCodec reader) =>
        Assert.Equal(input, reader.Decompress(writer.Compress(input), input.Length));
}
