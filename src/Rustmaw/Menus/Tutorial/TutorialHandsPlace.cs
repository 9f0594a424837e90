namespace Rustmaw;

/// <summary>
/// Lays each of the wheel tutorial's hand buttons over its prize, wherever the wheel stands, turned so that its hand points
/// at the prize from the wheel's hub: a hand that stood below a prize would lie over the sector beneath, and seem to mean it.
/// </summary>
public sealed class TutorialHandsPlace : Component
{
    private const float Margin = 8;

    /// <summary>A button's hand stands below it, pointing up, before the button is turned.</summary>
    private const float HandsBearing = 90;

    public required IReadOnlyList<(RectNode Prize, RectNode Button)> Places { get; init; }

    /// <summary>The wheel, whose middle the hands point out from.</summary>
    public required RectNode Wheel { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var (prize, button) in Places)
        {
            if (!prize.ActiveInScene || button.Parent is not RectNode space)
                continue;
            var rect = TutorialSpot.RectOver(space, prize, Margin);
            button.AnchorMin = button.AnchorMax = button.Pivot = Anchor.Center.Point;
            button.Size = rect.Size;
            button.AnchoredPosition = rect.Center - space.Bounds.Center;
            var outward = rect.Center - TutorialSpot.RectOver(space, Wheel, 0).Center;
            button.LocalRotation = outward == Vector2.Zero ? 0 : outward.Angle() - HandsBearing;
        }
    }
}
