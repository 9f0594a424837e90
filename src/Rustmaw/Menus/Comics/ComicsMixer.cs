namespace Rustmaw;

/// <summary>The sound of a comic: its score and its effects, whose pitch one named parameter steers together.</summary>
public sealed class ComicsMixer : Component
{
    public required string PitchParameter { get; init; }
    public required AudioSource Score { get; init; }
    public required AudioSource Effects { get; init; }

    public float Pitch { get; private set; } = 1;

    /// <summary>Setting a parameter that the mixer lacks is a defect, and is logged as one.</summary>
    public void SetFloat(string parameter, float value)
    {
        if (parameter != PitchParameter)
        {
            Log.Error($"The {this} has no parameter \"{parameter}\".");
            return;
        }
        Pitch = Score.Pitch = Effects.Pitch = value;
    }

    /// <summary>A sound of the comic, at the sound volume of the settings.</summary>
    public void Play(string effect)
    {
        if (!Audio.soundEnabled)
            return;
        (Effects.Clip, Effects.Volume) = (AudioClip.Load($"effects/{effect}"), Audio.soundVolume);
        Effects.Play();
    }

    protected override void OnEnable()
    {
        (Score.Loop, Score.Volume) = (true, Audio.musicVolume);
        if (Audio.musicEnabled)
            Score.Play();
    }
}
