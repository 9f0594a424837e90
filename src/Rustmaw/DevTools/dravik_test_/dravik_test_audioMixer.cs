namespace Rustmaw;

/// <summary>Fires the blaster while the button is held, and moves the mix between its paused and unpaused settings on Escape.</summary>
public sealed class dravik_test_audioMixer : Component
{
    private const float TransitionSeconds = 0.01f;

    public required AudioSource blaster { get; init; }
    public required AudioMixerSnapshot paused { get; init; }
    public required AudioMixerSnapshot unpaused { get; init; }

    /// <summary>The next Escape moves to <see cref="paused"/>.</summary>
    public bool soundTurn { get; set; } = true;

    protected override void OnFrame()
    {
        if (Input.PointerHeld && !blaster.IsPlaying)
            blaster.Play();
        if (!Input.WentDown(Key.Escape))
            return;
        (soundTurn ? paused : unpaused).TransitionTo(TransitionSeconds);
        soundTurn = !soundTurn;
    }
}
