using System.Collections.Concurrent;

namespace Chassis;

/// <summary>
/// The mix of everything that plays. A host with a sound device provides one to the world and calls <see cref="Mix"/> from
/// one thread of its choice. Without one the game runs just the same, silently, and decodes nothing.
/// </summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;

    /// <summary>
    /// About 2 dB under full scale for everything, so that a pile-up of the loudest effects over the music, as a race's
    /// crashes make, still stays under the limiter.
    /// </summary>
    public const float Headroom = 0.8f;

    private const float Ceiling = 0.98f;
    private const float RecoveryPerFrame = 1 / (0.25f * SampleRate);

    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Voice> voices = [];
    private Vector2[] mix = [];
    private float limiterGain = 1;

    /// <summary>Fills the buffer with the next 16-bit samples, left and right in turn.</summary>
    public void Mix(Span<short> buffer)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        if (mix.Length < buffer.Length / 2)
            mix = new Vector2[buffer.Length / 2];

        var frames = mix.AsSpan(0, buffer.Length / 2);
        frames.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].AddTo(frames))
                voices.RemoveAt(i);

        for (var i = 0; i < frames.Length; i++)
        {
            var frame = Limit(frames[i] * Headroom) * short.MaxValue;
            (buffer[2 * i], buffer[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Ducks at once where sounds pile up, and comes back slowly, so that the mix never clips.</summary>
    private Vector2 Limit(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        limiterGain = Math.Min(Math.Min(1, limiterGain + RecoveryPerFrame), Ceiling / peak);
        return frame * limiterGain;
    }
}
