using Korvane.Audio;

namespace Rustmaw;

/// <summary>Lowers the game's music while the video beside it is heard, and gives it back when the video stops or goes.</summary>
public sealed class MusicDuck : Component
{
    public required VideoPlayer Player { get; init; }

    private bool ducking;

    protected override void OnLateFrame() => Set(Player is { IsPlaying: true, IsPaused: false, Sound: not null, Volume: > 0 });

    protected override void OnDisable() => Set(false);

    private void Set(bool duck)
    {
        if (duck == ducking)
            return;
        ducking = duck;
        if (duck)
            AudioManager.instance.DuckBackgroundMusic();
        else
            Instances.Find<AudioManager>()?.UnduckBackgroundMusic();
    }
}
