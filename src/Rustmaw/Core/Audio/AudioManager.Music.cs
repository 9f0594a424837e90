/*
 * Plays one background tune at a time on a source borrowed from the effects' pool. That source
 * gets no lease, so pausing, stopping or sweeping effects does not touch it; only
 * StopBackgroundMusic gives it back. Ducking and the volume setting both act through MusicShare.
 */
namespace Korvane.Audio;

public sealed partial class AudioManager
{
    /// <summary>The share of its volume that the music keeps while something with a sound of its own plays over it.</summary>
    private const float DuckedShare = 0.2f;

    private AudioSource? backgroundMusic;
    private bool p_pausedBackground;
    private float p_musicVolume = 1;
    private bool _enabledMusic = true;
    /// <summary>
    /// A count, not a flag: with two duckers, the first to finish leaves the music low. At a music
    /// volume of 0.5 the ducked source plays at 0.1.
    /// </summary>
    private int duckers;

    public bool isBackgroundMusicDucked => duckers > 0;

    private float MusicShare => isBackgroundMusicDucked ? DuckedShare : 1;

    public bool isBackgroundMusicPlaying => backgroundMusic is { IsPlaying: true };

    public bool pausedBackground
    {
        get => p_pausedBackground;
        set
        {
            if (value)
                PauseBackgroundMusic();
            else
                ResumeBackgroundMusic();
        }
    }

    public float musicVolume
    {
        get => p_musicVolume;
        set
        {
            p_musicVolume = value;
            backgroundMusic?.Volume = value * MusicShare;
        }
    }

    public bool musicEnabled
    {
        get => _enabledMusic;
        set
        {
            // Set before the pause state, because ResumeBackgroundMusic does nothing while this is
            // false.
            _enabledMusic = value;
            pausedBackground = !value;
        }
    }

    /// <summary>With music off the tune is only made ready, and starts when music is switched on.</summary>
    public AudioSource PlayBackgroundMusic(AudioClip clip, float volume, bool loop)
    {
        p_pausedBackground = false;
        // A tune of the same name keeps its source, along with the volume and loop it was prepared
        // with.
        if (backgroundMusic?.Clip?.Name != clip.Name)
            StopBackgroundMusic();

        backgroundMusic ??= Prepare(clip, volume * MusicShare, loop);
        if (musicEnabled)
            backgroundMusic.Play();
        return backgroundMusic;
    }

    /// <summary>Lowers the music until as many <see cref="UnduckBackgroundMusic"/> have come.</summary>
    public void DuckBackgroundMusic()
    {
        duckers++;
        backgroundMusic?.Volume = musicVolume * MusicShare;
    }

    public void UnduckBackgroundMusic()
    {
        // Without the floor, one surplus call would leave -1, and the next duck would only reach 0
        // and lower nothing.
        duckers = Math.Max(0, duckers - 1);
        backgroundMusic?.Volume = musicVolume * MusicShare;
    }

    public void StopBackgroundMusic()
    {
        if (backgroundMusic is null)
            return;

        Release(backgroundMusic);
        (backgroundMusic, p_pausedBackground) = (null, false);
    }

    public void PauseBackgroundMusic()
    {
        if (backgroundMusic is null)
            return;

        backgroundMusic.Pause();
        p_pausedBackground = true;
    }

    public void ResumeBackgroundMusic()
    {
        // While music is off, a resume must not start the tune that was only made ready.
        if (!musicEnabled || backgroundMusic is null)
            return;

        if (!backgroundMusic.IsPlaying)
            backgroundMusic.Play();
        p_pausedBackground = false;
    }
}
