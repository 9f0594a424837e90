namespace Chassis;

/// <summary>One play of a clip inside the mixer. The game thread sets the controls; the device's thread does the rest.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>
    /// The volume follows its control over 5 ms, since a sudden change is heard as a click; it rises so from silence at the
    /// start too, since music that loops begins with the ring of its end.
    /// </summary>
    private const float GainStep = 1 / (0.005f * AudioOutput.SampleRate);

    private readonly SampleSource source = clip.OpenSamples();
    private ReadOnlyMemory<float> block;
    private Vector2 previous;
    private Vector2 next;
    private float between = 1;
    private float gain;

    /// <summary>Ends when the clip has been decoded, until which the voice adds silence.</summary>
    public Task Ready => source.Ready;

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds its sound to the mix; false once it has no more to add.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!source.IsReady)
            return !IsStopped;

        var silenced = IsPaused || IsStopped;
        var target = silenced ? 0 : Volume;
        var stride = Pitch * clip.SampleRate / AudioOutput.SampleRate;
        foreach (ref var frame in mix)
        {
            gain = Maths.MoveTowards(gain, target, GainStep);
            if (silenced && gain == 0)
                return !IsStopped;
            for (; between >= 1; between--)
                if (!Advance())
                    return false;
            frame += Vector2.Lerp(previous, next, between) * gain;
            between += stride;
        }
        return true;
    }

    private bool Advance()
    {
        if (block.IsEmpty)
            block = source.NextBlock();
        if (block.IsEmpty && Loop)
            block = source.NextBlock();
        if (block.IsEmpty)
            return false;

        (previous, next) = (next, new Vector2(block.Span[0], block.Span[clip.Channels > 1 ? 1 : 0]));
        block = block[clip.Channels..];
        return true;
    }
}
