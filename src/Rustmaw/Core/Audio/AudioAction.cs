using Korvane.Audio;

namespace Rustmaw;

/// <summary>Some clips and the way to play them. The table holds one for each action, and every play works on a copy.</summary>
public sealed class AudioAction
{
    public enum PlayType
    {
        /// <summary>One after another. The only type that follows the player's volume setting.</summary>
        InTurn,
        AllInOnce,
        Random,

        /// <summary>All at once, each looped.</summary>
        Loop,
    }

    /// <summary>It is music: it replaces the music that plays, and <see cref="Stop"/> does not end it.</summary>
    public bool isBackground;
    public PlayType playType;
    public List<AudioActionClip> clips = [];

    private readonly List<AudioManager.Lease> sources = [];
    private readonly List<Sequence> turns = [];

    public AudioAction Clone() => new() { isBackground = isBackground, playType = playType, clips = [.. clips] };

    public AudioAction InvokeAction()
    {
        if (clips.Count == 0)
            return this;

        if (isBackground)
            Audio.PlayBackgroundMusicRandom([.. clips.Select(entry => entry.clip)]);
        else if (playType == PlayType.InTurn)
            PlayInTurn();
        else
            foreach (var entry in playType == PlayType.Random ? [Rng.Pick(clips)] : clips)
                Play(playType == PlayType.Loop ? entry with { loop = true } : entry);
        return this;
    }

    /// <summary>Runs on the audio manager, so that it outlasts the scene.</summary>
    public void PlayInTurn()
    {
        turns.RemoveAll(turn => !turn.IsRunning);
        turns.Add(AudioManager.instance.Run(Turns()));
    }

    public void Stop()
    {
        turns.ForEach(turn => turn.Stop());
        turns.Clear();
        sources.ForEach(lease => lease.Stop());
        sources.Clear();
    }

    public AudioAction StopAndPlay()
    {
        Stop();
        return InvokeAction();
    }

    private IEnumerator<Wait> Turns()
    {
        var factor = isBackground ? ProgressManager.settings.MusicVolume : ProgressManager.settings.SoundVolume;
        foreach (var entry in clips.ToArray())
            if (Play(entry with { volume = entry.volume * factor }) is { } lease)
                yield return Wait.Until(() => lease.HasEnded);
    }

    private AudioManager.Lease? Play(AudioActionClip entry)
    {
        if (Audio.PlayClip(entry.clip, entry.volume, entry.loop) is not { } source)
            return null;

        sources.RemoveAll(lease => lease.HasEnded);
        sources.Add(AudioManager.instance.LeaseOf(source));
        return sources[^1];
    }
}
