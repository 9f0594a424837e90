namespace Rustmaw;

/// <summary>
/// Fades the results out while a window of the top panel lies over them, such as the leaderboards, so that none of them
/// shows around the window's frame, and brings them back once it has gone.
/// </summary>
public sealed class UnderWindows : Component
{
    /// <summary>How long a window takes to leave, in unscaled seconds.</summary>
    private const float WindowLeaves = 0.2f;

    private float uncoveredFor = WindowLeaves;

    public required Animator Anim { get; init; }

    protected override void OnFrame()
    {
        var covered = TopPanel_Controller.instance is { HasOpenWindow: true };
        uncoveredFor = covered ? 0 : uncoveredFor + Time.UnscaledDelta;
        Anim.SetBool("is_ON", uncoveredFor >= WindowLeaves);
    }
}
