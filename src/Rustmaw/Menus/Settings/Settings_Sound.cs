namespace Rustmaw;

/// <summary>The volumes of sound and of music. At 0 each is switched off.</summary>
public sealed class Settings_Sound : Component, ISettingsPanel
{
    public required Node PanelObj { get; init; }
    public required Slider Sound_Slider { get; init; }
    public required Slider Music_Slider { get; init; }

    private static ProgressManager.Settings Saved => ProgressManager.settings;

    public void Show() => PanelObj.Active = true;

    public void Hide() => PanelObj.Active = false;

    public void OnSoundCheng()
    {
        Audio.soundVolume = Sound_Slider.Value;
        Saved.SoundVolume = Audio.soundVolume;
        Audio.soundEnabled = Saved.isSound = Sound_Slider.Value != 0;
    }

    public void OnMusicCheng()
    {
        Audio.musicVolume = Music_Slider.Value;
        Saved.MusicVolume = Audio.musicVolume;
        Audio.musicEnabled = Saved.isMusic = Music_Slider.Value != 0;
    }

    // Quietly: a slider that told of it would switch the sound on again after the race's mute button had switched it off.
    protected override void OnEnable()
    {
        Sound_Slider.SetWithoutNotify(Saved.SoundVolume);
        Music_Slider.SetWithoutNotify(Saved.MusicVolume);
    }
}
