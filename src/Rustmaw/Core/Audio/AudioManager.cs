/*
 * Plays effects on pooled sources and tracks each play with a lease. Play takes a source through
 * Prepare, and Sweep, once a frame, returns those that have ended. Whoever keeps a lease can stop
 * that play, but loses its grip when the source goes back. The music shares the pool through
 * Prepare and Release, without a lease.
 */
namespace Korvane.Audio;

/// <summary>Plays all sound, from a pool of sources. A source is free, or leased to one effect, or the music's.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>
    /// The number made in advance. When all are in use, GetFreeSource makes another, which joins
    /// the pool on its release.
    /// </summary>
    private const int PoolSize = 50;

    /// <summary>
    /// In order of starting, which is why LeaseOf searches from the end.
    /// </summary>
    private readonly List<Lease> allClips = [];
    private readonly Stack<AudioSource> stack = [];
    private readonly Node stackObj = new("_sounds");
    private bool p_paused;
    private float p_soundVolume = 1;
    private bool _enabledSound = true;

    public static AudioManager instance =>
        Instances.GetKept<AudioManager>(() => new Node("_audio controller").With(new AudioManager()));

    /// <summary>The frame in which the latest effect began.</summary>
    public long LastEffectFrame { get; private set; } = -1;

    public bool paused
    {
        get => p_paused;
        set
        {
            if (value)
                Pause();
            else
                Resume();
        }
    }

    public float soundVolume
    {
        get => p_soundVolume;
        set
        {
            p_soundVolume = value;
            // Reaches effects that are already playing and replaces the volume each began with.
            allClips.ForEach(lease => lease.Source.Volume = value);
        }
    }

    public bool soundEnabled
    {
        get => _enabledSound;
        set
        {
            _enabledSound = value;
            // Stop also clears the pause. Pause and Resume are ignored while sound is off, so a
            // pause left set could not be lifted until sound is on again.
            if (!value)
                Stop();
        }
    }

    public AudioSource? Play(AudioClip clip, float volume, bool loop)
    {
        if (!soundEnabled)
            return null;

        LastEffectFrame = Time.FrameCount;
        var source = Prepare(clip, volume, loop);
        allClips.Add(new Lease(source));
        source.Play();
        // Started and then paused, so that Resume finds it among the paused sources and Sweep does
        // not take it for ended.
        if (p_paused)
            source.Pause();
        return source;
    }

    /// <summary>A hold on the effect that a source from <see cref="Play"/> is playing now.</summary>
    public Lease LeaseOf(AudioSource source) => allClips.Last(lease => lease.Source == source);

    public void Pause()
    {
        if (!soundEnabled)
            return;

        p_paused = true;
        allClips.ForEach(lease => lease.Source.Pause());
    }

    public void Resume()
    {
        if (!soundEnabled)
            return;

        p_paused = false;
        // Only paused sources, so that an effect that has ended but is not yet swept does not
        // start again.
        foreach (var lease in allClips.Where(lease => lease.Source.IsPaused))
            lease.Source.Play();
    }

    public void Stop()
    {
        allClips.ForEach(lease => lease.Stop());
        // Swept at once, so the sources are free for a Play in the same frame.
        Sweep();
        p_paused = false;
    }

    protected override void OnCreate()
    {
        stackObj.SetParent(Node);
        for (var i = 0; i < PoolSize; i++)
            stack.Push(NewSource());
    }

    protected override void OnFrame() => Sweep();

    private void Sweep()
    {
        // Backwards, because RemoveAt shifts the entries behind the removed one.
        for (var i = allClips.Count - 1; i >= 0; i--)
        {
            if (!allClips[i].HasEnded)
                continue;

            // Expired before the source is released: its next user may be another effect, which an
            // old lease's Stop would otherwise cut off.
            allClips[i].Expire();
            Release(allClips[i].Source);
            allClips.RemoveAt(i);
        }
    }

    private AudioSource NewSource() => stackObj.Add(new AudioSource { Enabled = false });

    private AudioSource GetFreeSource() => stack.TryPop(out var source) ? source : NewSource();

    private AudioSource Prepare(AudioClip clip, float volume, bool loop)
    {
        // A pooled source still has its last user's settings, so everything a play depends on is
        // set anew, pitch included.
        var source = GetFreeSource();
        (source.Clip, source.Volume, source.Loop, source.Pitch, source.Enabled) = (clip, volume, loop, 1, true);
        return source;
    }

    private void Release(AudioSource source)
    {
        source.Enabled = false;
        stack.Push(source);
    }

    /// <summary>One play of an effect. Once its source is back in the pool, it no longer reaches that source.</summary>
    public sealed class Lease(AudioSource source)
    {
        private bool isExpired;

        /// <summary>
        /// A paused effect has not ended, so it keeps its source, and a sequence waiting for its
        /// end waits through the pause.
        /// </summary>
        public bool HasEnded => isExpired || !(source.IsPlaying || source.IsPaused);

        internal AudioSource Source => source;

        public void Stop()
        {
            if (!isExpired)
                source.Stop();
        }

        internal void Expire() => isExpired = true;
    }
}
