namespace Chassis;

/// <summary>
/// Plays one clip at a time, until it ends or the source is disabled. It keeps time by unscaled frames, not by the device,
/// so the game behaves alike with and without one.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The mixer's group that the source plays through; none plays straight into the mix.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>What is heard: <see cref="Volume"/> as the mixer lets it through.</summary>
    public float HeardVolume => Maths.Clamp01(Volume) * (Output?.Gain ?? 1);

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; 0 again once it has ended or been stopped.</summary>
    public float Position { get; private set; }

    /// <summary>A paused source goes on; any other starts from the beginning.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;

        var resuming = IsPaused;
        if (!resuming)
            Stop();
        (IsPlaying, IsPaused) = (true, false);
        if (!resuming && World.Find<AudioOutput>() is { } output)
        {
            voice = new Voice(Clip);
            Steer();
            output.Add(voice);

            // A host on a fast clock waits for the decoding, as for a download, so that a clip starts as late only as it
            // would in real time, and not later on a busy machine.
            if (!voice.Ready.IsCompleted)
                World.Get<Downloads>().Add(voice.Ready);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
            (IsPlaying, IsPaused) = (false, true);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        LetGo();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        Steer();
        if (!IsPlaying)
            return;

        Position += Time.UnscaledDelta * Pitch;
        if (Position < Clip!.Length)
            return;
        if (Loop)
            Position = Maths.Repeat(Position, Clip.Length);
        else
            LetGo();
    }

    private void Steer()
    {
        if (voice is not null)
            (voice.Volume, voice.Pitch, voice.Loop, voice.IsPaused) = (HeardVolume, Math.Max(0, Pitch), Loop, IsPaused);
    }

    /// <summary>The device runs a little behind, so a voice that is not stopped is left to play its tail.</summary>
    private void LetGo() => (voice, IsPlaying, IsPaused, Position) = (null, false, false, 0);
}
