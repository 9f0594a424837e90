using NVorbis;

namespace Chassis;

/// <summary>The interleaved samples of one play of a clip, a block at a time.</summary>
internal abstract class SampleSource
{
    /// <summary>Ends when the samples can be read.</summary>
    public virtual Task Ready => Task.CompletedTask;

    public bool IsReady => Ready.IsCompleted;

    /// <summary>The next block of whole sample frames; empty at the end, after which it starts over.</summary>
    public abstract ReadOnlyMemory<float> NextBlock();
}

internal sealed class HeldSamples(Task<float[]> decoding) : SampleSource
{
    private bool atEnd = true;

    public override Task Ready => decoding;

    public override ReadOnlyMemory<float> NextBlock()
    {
        atEnd = !atEnd;
        return atEnd || !decoding.IsCompletedSuccessfully ? default : decoding.Result;
    }
}

internal sealed class StreamedSamples(VorbisReader reader) : SampleSource
{
    private readonly float[] block = new float[2048 * reader.Channels];

    public override ReadOnlyMemory<float> NextBlock()
    {
        var count = reader.ReadSamples(block, 0, block.Length);
        if (count == 0)
            reader.SeekTo(0);
        return block.AsMemory(0, count);
    }
}
