namespace Rustmaw;

/// <summary>Lays each of the wheel tutorial's hand buttons over its prize, wherever the wheel stands.</summary>
public sealed class TutorialHandsPlace : Component
{
    private const float Margin = 8;

    public required IReadOnlyList<(RectNode Prize, RectNode Button)> Places { get; init; }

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
        }
    }
}
