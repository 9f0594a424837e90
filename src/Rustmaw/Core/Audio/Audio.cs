using Korvane.Audio;

namespace Rustmaw;

/// <summary>The game's way to sound: <c>Audio.PlayAction(Audio.Action.OnBoom)</c>.</summary>
public static partial class Audio
{
    public static float soundVolume { get => Manager.soundVolume; set => Manager.soundVolume = value; }
    public static float musicVolume { get => Manager.musicVolume; set => Manager.musicVolume = value; }
    public static bool soundEnabled { get => Manager.soundEnabled; set => Manager.soundEnabled = value; }
    public static bool musicEnabled { get => Manager.musicEnabled; set => Manager.musicEnabled = value; }
    public static bool paused => Manager.paused;
    public static bool pausedBackground => Manager.pausedBackground;
    public static bool isBackgroundMusicPlaying => Manager.isBackgroundMusicPlaying;

    private static AudioManager Manager => AudioManager.instance;

    /// <summary>Plays a fresh copy of the action, which the caller may keep in order to stop it.</summary>
    public static AudioAction? PlayAction(Action action) => GetAction(action)?.InvokeAction();

    /// <summary>A fresh copy that is not playing yet; nothing for an action that the table lacks.</summary>
    public static AudioAction? GetAction(Action action) => AudioActionManager.Instance.Find(action)?.Clone();

    public static void Pause() => Manager.Pause();

    public static void Resume() => Manager.Resume();

    public static void Stop() => Manager.Stop();

    public static void PauseBackgroundMusic() => Manager.PauseBackgroundMusic();

    public static void ResumeBackgroundMusic() => Manager.ResumeBackgroundMusic();

    public static void StopBackgroundMusic() => Manager.StopBackgroundMusic();

    /// <summary>Nothing comes back while sound effects are off.</summary>
    public static AudioSource? PlayClip(AudioClip clip, float? volume = null, bool loop = false) =>
        Manager.Play(clip, volume ?? soundVolume, loop);

    public static AudioSource? PlayRandom(IReadOnlyList<AudioClip> clips) => PlayClip(Rng.Pick(clips));

    public static AudioSource PlayBackgroundMusic(AudioClip clip, float? volume = null, bool loop = true) =>
        Manager.PlayBackgroundMusic(clip, volume ?? musicVolume, loop);

    public static AudioSource PlayBackgroundMusicRandom(IReadOnlyList<AudioClip> clips) => PlayBackgroundMusic(Rng.Pick(clips));
}
