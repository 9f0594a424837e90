namespace Chassis;

/// <summary>A stored setting of a mixer's faders.</summary>
public sealed class AudioMixerSnapshot
{
    private readonly Dictionary<AudioMixerGroup, float> levels;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, Dictionary<AudioMixerGroup, float> levels) =>
        (Mixer, Name, this.levels) = (mixer, name, levels);

    public AudioMixer Mixer { get; }
    public string Name { get; }

    public float LevelOf(AudioMixerGroup group) => levels.GetValueOrDefault(group, 1);

    /// <summary>Moves the mixer's faders to this setting, evenly over unscaled time.</summary>
    public void TransitionTo(float seconds) => Mixer.TransitionTo(this, seconds);
}
