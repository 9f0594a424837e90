namespace Rustmaw;

/// <summary>
/// Fades the results out while a window of the top panel lies over them, such as the leaderboards, so that none of them
/// shows around the window's frame, and brings them back when it closes.
/// </summary>
public sealed class UnderWindows : Component
{
    public required Animator Anim { get; init; }

    protected override void OnFrame() => Anim.SetBool("is_ON", TopPanel_Controller.instance is not { HasOpenWindow: true });
}
