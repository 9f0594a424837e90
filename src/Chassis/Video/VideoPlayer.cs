namespace Chassis;

public enum PlaybackState
{
    Empty,
    Preparing,
    Prepared,
    Playing,
    Ended,

    /// <summary>The file could not be had or is no video; <see cref="VideoPlayer.Error"/> says why.</summary>
    Failed,
}

/// <summary>
/// Plays a <see cref="VideoClip"/> into its <see cref="Picture"/> by game time, with an optional sound beside it that
/// keeps in step: it stops, waits and slows with the picture. The file is read off the game's thread, so preparing never
/// holds up a frame; it must be in a living world.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? clip;
    private Task<VideoClip?>? opening;
    private Download? download;
    private AudioSource? voice;
    private float position;

    public PlaybackState State { get; private set; }
    public string? Error { get; private set; }

    /// <summary>The frame on show; null until the clip is prepared.</summary>
    public Texture? Picture => clip?.Picture;

    /// <summary>In seconds; 0 until the clip is prepared.</summary>
    public float Length => clip?.Length ?? 0;

    /// <summary>Seconds into the clip.</summary>
    public float Position => position;

    public bool IsPrepared => State is PlaybackState.Prepared or PlaybackState.Playing or PlaybackState.Ended;
    public bool IsPlaying => State == PlaybackState.Playing;

    /// <summary>Playing, but held at its frame until <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Plays along from the start; the clip's length decides when both end.</summary>
    public AudioClip? Sound { get; set; }

    /// <summary>The source that <see cref="Sound"/> plays through; by default one of the player's own.</summary>
    public AudioSource? SoundOutput { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Reads the clip from a file that is already at hand.</summary>
    public void Prepare(byte[] file)
    {
        Release();
        State = PlaybackState.Preparing;
        opening = Task.Run(() => VideoClip.Open(file));

        // A host on a fast clock waits for it, as for a download, so that a clip is never too slow only in a test.
        World.Get<Downloads>().Add(opening);
    }

    /// <summary>Reads the clip once the download has ended.</summary>
    public void Prepare(Download file)
    {
        Release();
        State = PlaybackState.Preparing;
        download = file;
    }

    public void Play()
    {
        if (State is not (PlaybackState.Prepared or PlaybackState.Ended) || clip is null)
            return;
        (State, position, IsPaused) = (PlaybackState.Playing, 0, false);
        Show(0);
        if (Sound is not null)
        {
            voice ??= SoundOutput ?? Node.Add(new AudioSource());
            (voice.Clip, voice.Volume) = (Sound, Volume);
            voice.Play();
            FollowTime();
        }
    }

    public void Pause()
    {
        if (State == PlaybackState.Playing)
            IsPaused = true;
        FollowTime();
    }

    public void Resume()
    {
        IsPaused = false;
        FollowTime();
    }

    /// <summary>Stops at the frame on show, which stays.</summary>
    public void Stop()
    {
        voice?.Stop();
        IsPaused = false;
        if (State == PlaybackState.Playing)
            State = PlaybackState.Ended;
    }

    protected override void OnFrame()
    {
        if (download is { IsDone: true } done)
        {
            download = null;
            if (done.Error is not null)
                Fail(done.Error);
            else
                Prepare(done.Bytes);
        }

        if (opening is { IsCompleted: true } open)
        {
            opening = null;
            if (open.IsCompletedSuccessfully && open.Result is { } opened)
                (clip, State) = (opened, PlaybackState.Prepared);
            else
                Fail("The file is no video.");
        }

        FollowTime();
        if (State != PlaybackState.Playing || IsPaused || clip is null)
            return;
        position += Time.Delta;
        if (position >= clip.Length)
        {
            Show(clip.FrameCount - 1);
            Stop();
        }
        else
        {
            Show(clip.FrameAt(position));
        }
    }

    protected override void OnDestroy() => Release();

    private void Show(int frame)
    {
        if (clip is not null && !clip.ShowFrame(frame))
        {
            // A file cut short ends where it breaks, as a whole one ends at its last frame.
            Error = "The video ends early.";
            Stop();
        }
    }

    // The sound keeps its own time by real frames, so it is slowed and held as game time is.
    private void FollowTime()
    {
        if (voice is not { Clip: not null } sound || State != PlaybackState.Playing)
            return;
        if (IsPaused || Time.Scale <= 0)
        {
            sound.Pause();
        }
        else
        {
            sound.Pitch = Time.Scale;
            if (sound.IsPaused)
                sound.Play();
        }
    }

    private void Fail(string error)
    {
        (State, Error) = (PlaybackState.Failed, error);
        Log.Warning($"Video: {error}");
    }

    private void Release()
    {
        voice?.Stop();
        clip?.Dispose();
        (clip, opening, download, Error, position, State, IsPaused) = (null, null, null, null, 0, PlaybackState.Empty, false);
    }
}
