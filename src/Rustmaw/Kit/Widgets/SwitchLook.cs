/*
 * Moves a linear position towards the toggle's state each late frame, then eases it into the share
 * that places the knob and cross-fades the two sides.
 */
namespace Rustmaw;

/// <summary>Slides a toggle's knob, and uncovers the green plate behind it.</summary>
public sealed class SwitchLook : Component
{
    private const float SlidesPerSecond = 7;

    private float position;

    public required RectNode Knob { get; init; }
    public required CanvasGroup OnSide { get; init; }
    public required CanvasGroup OffSide { get; init; }

    private float Target => Get<Toggle>().IsOn ? 1 : 0;

    protected override void OnCreate() => ClickSound.Give(Get<Toggle>());

    /// <summary>
    /// Starts at the toggle's present state, so that a switch just shown doesn't slide; a later
    /// change takes 1/7 of a second.
    /// </summary>
    protected override void OnEnable() => position = Target;

    protected override void OnLateFrame()
    {
        position = Maths.MoveTowards(position, Target, SlidesPerSecond * Time.UnscaledDelta);
        var share = Ease.InOut.Apply(position);
        Knob.Anchored(new Anchor(share, 0.5f), 0, 1);
        (OnSide.Alpha, OffSide.Alpha) = (share, 1 - share);
    }
}
