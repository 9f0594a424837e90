namespace Rustmaw;

/// <summary>
/// Keeps the two doors of the carousel in sight at any shape of screen: the left one inside the screen's edge, the right one
/// beside the panels, and neither further out than <see cref="Place"/>, where they stand on a wide screen. The carousel's
/// <see cref="Mask"/> ends at the panels, so that no car or cage beyond them peeks out at their side or over their tabs.
/// </summary>
public sealed class DoorsInView : Component
{
    /// <summary>How far the right door may stand behind the panels' rim.</summary>
    private const float Tuck = 30;

    /// <summary>Between the left door and the screen's edge.</summary>
    private const float Margin = 4;

    /// <summary>Further than any screen reaches, up, down and to the left.</summary>
    private const float Reach = 100_000;

    /// <summary>A door and the beacon over it, which move together.</summary>
    public required RectNode[] Left { get; init; }
    public required RectNode[] Right { get; init; }

    public required RectNode Panels { get; init; }
    public required float Place { get; init; }
    public required float HalfWidth { get; init; }

    protected override void OnLateFrame()
    {
        if (Node is not RectNode root)
            return;
        var screenEdge = Pointer.ToLocal(root, Vector2.Zero).X;
        var panelsEdge = Pointer.ToLocal(root, Pointer.ScreenRect(Panels).Min).X;
        Move(Left, MathF.Max(-Place, screenEdge + HalfWidth + Margin));
        Move(Right, MathF.Min(Place, panelsEdge - HalfWidth + Tuck));
        Get<Mask>()?.Area = Rect.FromCorners(new Vector2(-Reach), new Vector2(panelsEdge, Reach));
    }

    private static void Move(RectNode[] parts, float x)
    {
        foreach (var part in parts)
            part.AnchoredPosition = part.AnchoredPosition with { X = x };
    }
}
