namespace Korvane.Audio;

public sealed partial class AudioManager
{
    /// <summary>The share of its volume that the music keeps while something with a sound of its own plays over it.</summary>
    private const float DuckedShare = 0.2f;

    private AudioSource? backgroundMusic;
    private bool isMusicPaused;
    private int duckers;

    public bool isBackgroundMusicDucked => duckers > 0;

    private float MusicShare => isBackgroundMusicDucked ? DuckedShare : 1;

    public bool isBackgroundMusicPlaying => backgroundMusic is { IsPlaying: true };

    public bool pausedBackground
    {
        get => isMusicPaused;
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
        get;
        set
        {
            field = value;
            backgroundMusic?.Volume = value * MusicShare;
        }
    } = 1;

    public bool musicEnabled
    {
        get;
        set
        {
            field = value;
            pausedBackground = !value;
        }
    } = true;

    /// <summary>With music off the tune is only made ready, and starts when music is switched on.</summary>
    public AudioSource PlayBackgroundMusic(AudioClip clip, float volume, bool loop)
    {
        isMusicPaused = false;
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
        duckers = Math.Max(0, duckers - 1);
        backgroundMusic?.Volume = musicVolume * MusicShare;
    }

    public void StopBackgroundMusic()
    {
        if (backgroundMusic is null)
            return;

        Release(backgroundMusic);
        (backgroundMusic, isMusicPaused) = (null, false);
    }

    public void PauseBackgroundMusic()
    {
        if (backgroundMusic is null)
            return;

        backgroundMusic.Pause();
        isMusicPaused = true;
    }

    public void ResumeBackgroundMusic()
    {
        if (!musicEnabled || backgroundMusic is null)
            return;

        if (!backgroundMusic.IsPlaying)
            backgroundMusic.Play();
        isMusicPaused = false;
    }
}
