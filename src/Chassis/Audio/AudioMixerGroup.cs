namespace Chassis;

/// <summary>One group of a mixer: what plays through it is as loud as its level and those of the groups above it allow.</summary>
public sealed class AudioMixerGroup
{
    private (float From, float To, float Start, float Seconds) move = (1, 1, 0, 0);

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent) => (Mixer, Name, Parent) = (mixer, name, parent);

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>The fader, from 0 (silent) to 1 (as the sources play); on its way to a snapshot's, where a move is under way.</summary>
    public float Level
    {
        get
        {
            var (from, to, start, seconds) = move;
            var done = seconds <= 0 ? 1 : Maths.Clamp01((Time.UnscaledElapsed - start) / seconds);
            return from + (to - from) * done;
        }
    }

    /// <summary>The factor that a source playing through this group is multiplied by.</summary>
    public float Gain => Level * (Parent?.Gain ?? 1);

    internal void SetLevel(float level) => move = (Maths.Clamp01(level), Maths.Clamp01(level), 0, 0);

    internal void MoveTo(float level, float seconds) => move = (Level, Maths.Clamp01(level), Time.UnscaledElapsed, Math.Max(0, seconds));
}
