namespace Korvane.Audio;

public sealed partial class AudioManager
{
    private AudioSource? backgroundMusic;
    private bool isMusicPaused;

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
            backgroundMusic?.Volume = value;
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

        backgroundMusic ??= Prepare(clip, volume, loop);
        if (musicEnabled)
            backgroundMusic.Play();
        return backgroundMusic;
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
