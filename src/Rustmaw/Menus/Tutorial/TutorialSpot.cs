namespace Rustmaw;

/// <summary>
/// One hint of a tutorial overlay: darkens the screen around the control that it is about, frames that control, points the
/// hand at it and puts the bubble where there is room. It follows the control wherever the control's screen lays it out,
/// on whatever canvas. Without a control, the whole screen is dark and the bubble sits in the middle.
/// </summary>
public sealed class TutorialSpot : Component
{
    /// <summary>How far the frame and the hole reach beyond the control.</summary>
    private const float Margin = 14;

    private const float HandReach = 10;
    private const float BubbleGap = 12;

    /// <summary>The guide's head leans out of the bubble's left side.</summary>
    private const float EdgeRoom = 40;

    private const float SkipInset = 24;

    /// <summary>The skip button's size, and the smaller one that fits beside a window that leaves only a strip of the screen.</summary>
    public static readonly Vector2 SkipSize = new(210, 62), CompactSkipSize = new(116, 54);

    private const float CompactSkipInset = 12;
    private const float CompactSkipAir = 8;

    /// <summary>A bubble beside a tall hole may be narrowed, down to this.</summary>
    private const float NarrowestBubble = 280;

    private Vector2? bubbleSize;

    public RectNode? Target { get; set; }

    /// <summary>Looks for the control when it is made after the overlay.</summary>
    public Func<RectNode?>? Finds { get; init; }

    /// <summary>Above, below, left and right of the hole.</summary>
    public required RectNode[] Shade { get; init; }

    public required RectNode Frame { get; init; }
    public required RectNode Hand { get; init; }

    /// <summary>Takes a press only while there is a control for it to go on to, and lets it through to the shade or the hole otherwise.</summary>
    public required Image HandPicture { get; init; }
    public required RectNode Bubble { get; init; }

    /// <summary>A fixed place for the bubble, from the middle, with a hole or without.</summary>
    public Vector2? BubbleAt { get; init; }

    /// <summary>The overlay's skip button, which moves to another corner when the hole is in its way.</summary>
    public RectNode? Skip { get; init; }

    /// <summary>Controls of the screen beneath that stay in sight under the shade, which the skip button keeps clear of too.</summary>
    public IReadOnlyList<RectNode> SkipClear { get; init; } = [];

    /// <summary>The hint draws hands of its own, and the spot's hand stays hidden.</summary>
    public bool OwnHands { get; init; }

    /// <summary>The hand points from beside the hole, for a row whose neighbours would seem meant, or a tall control.</summary>
    public bool HandBeside { get; init; }

    /// <summary>The hint's button covers the whole screen, and takes a press on the hand as anywhere else.</summary>
    public bool Covered { get; init; }

    /// <summary>Over the hole, if the hint has a button of its own there.</summary>
    public RectNode? HoleButton { get; init; }

    /// <summary>The control that a press on the hand goes on to: the hint's own button over the hole, or the control there.</summary>
    public Button? Pressed
    {
        get
        {
            if (Covered)
                return null;
            var button = HoleButton?.Find<Button>() ?? Target?.Find<Button>();
            return button is { IsRunning: true, IsInteractable: true } && (HoleButton ?? Target)!.ActiveInScene ? button : null;
        }
    }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    // The skip comes last, to keep off the bubble too.
    private void Place() => PlaceSkip(PlaceHint());

    /// <returns>The hole, if there is one.</returns>
    private Rect? PlaceHint()
    {
        var area = RectNode.Bounds;
        var hole = (Target ?? Finds?.Invoke()) is { ActiveInScene: true, IsDestroyed: false } target ? HoleOf(target) : (Rect?)null;
        Frame.Active = hole is not null;
        Hand.Active = hole is not null && !OwnHands;
        HandPicture.TakesPointer = Pressed is not null;
        if (HoleButton is not null)
            HoleButton.Active = hole is not null;

        // A hint about a control that has yet to come, or has gone with its screen, says nothing while it is away.
        Bubble.Active = hole is not null || (Finds is null && Target is null);
        if (hole is not { } spot)
        {
            Lay(Shade[0], area);
            foreach (var piece in Shade.AsSpan(1))
                piece.Active = false;
            Bubble.AnchoredPosition = BubbleAt ?? Vector2.Zero;
            return null;
        }

        spot = spot.Intersect(area);
        Lay(Shade[0], Rect.FromCorners(new(area.X, spot.Max.Y), area.Max));
        Lay(Shade[1], Rect.FromCorners(area.Min, new(area.Max.X, spot.Y)));
        Lay(Shade[2], Rect.FromCorners(new(area.X, spot.Y), new(spot.X, spot.Max.Y)));
        Lay(Shade[3], Rect.FromCorners(new(spot.Max.X, spot.Y), new(area.Max.X, spot.Max.Y)));
        Lay(Frame, spot);
        if (HoleButton is not null)
            Lay(HoleButton, spot);

        // The hand comes from below the hole, or from above it near the bottom edge or where a tall hole leaves no room
        // under it, and leans in from the wider side. Beside the hole, it comes from the side toward the middle.
        var handLength = OwnHands ? 0 : Hand.Size.Y + HandReach;
        var fromLeft = spot.Center.X > area.Center.X;
        var beside = HandBeside && (fromLeft ? spot.X - area.X : area.Max.X - spot.Max.X) >= handLength;
        var below = !beside && spot.Center.Y - area.Center.Y > -area.Height * 0.2f && spot.Y - area.Y >= Hand.Size.Y;
        var above = !beside && !below;
        var tip = beside
            ? new Vector2(fromLeft ? spot.X + HandReach : spot.Max.X - HandReach, spot.Center.Y)
            : new Vector2(spot.Center.X + (fromLeft ? -1 : 1) * spot.Width * 0.15f, below ? spot.Y + HandReach : spot.Max.Y - HandReach);
        Hand.LocalRotation = beside ? (fromLeft ? -90 : 90) : (below ? 0 : 180) + (fromLeft ? 1 : -1) * (below ? 20 : -20);
        Hand.AnchoredPosition = tip - area.Center + Rotated(new Vector2(0, -Hand.Size.Y / 2), Hand.LocalRotation);

        // A hand beside the hole has the bubble beyond it, level with the hole, where there is room. Otherwise the bubble
        // takes the side, above or below, with more room, beyond the hand if the hand is on that side; and a hole too tall
        // for either leaves it under the hand, as narrow as it must be.
        bubbleSize ??= Bubble.Size;
        var size = bubbleSize.Value;
        var (handOver, handUnder) = (above ? handLength : 0, below ? handLength : 0);
        var room = (above: area.Max.Y - spot.Max.Y - handOver, under: spot.Y - area.Y - handUnder);
        var tall = Math.Max(room.above, room.under) < size.Y + BubbleGap;
        if (BubbleAt is null && beside
            && (BeyondHand(area, spot, fromLeft, size, handLength) ?? (tall ? BesideHand(area, spot, fromLeft, size) : null)) is { } aside)
        {
            Bubble.Size = aside.Size;
            Bubble.AnchoredPosition = aside.Center - area.Center;
            return spot;
        }
        Bubble.Size = size;
        var y = room.above > room.under
            ? Math.Min(spot.Max.Y + handOver + BubbleGap + size.Y / 2, area.Max.Y - size.Y / 2)
            : Math.Max(spot.Y - handUnder - BubbleGap - size.Y / 2, area.Y + size.Y / 2);
        var x = Math.Clamp(spot.Center.X, area.X + size.X / 2 + EdgeRoom, area.Max.X - size.X / 2 - EdgeRoom);
        Bubble.AnchoredPosition = BubbleAt ?? new Vector2(x, y) - area.Center;
        return spot;
    }

    /// <summary>Level with the hole, beyond the hand that points from beside it; none where the bubble would not fit there.</summary>
    private static Rect? BeyondHand(Rect area, Rect spot, bool fromLeft, Vector2 size, float handLength)
    {
        var (left, right) = fromLeft
            ? (area.X + EdgeRoom, spot.X - handLength - BubbleGap)
            : (spot.Max.X + handLength + BubbleGap + EdgeRoom, area.Max.X - BubbleGap);
        if (right - left < size.X)
            return null;
        var y = Math.Clamp(spot.Center.Y - size.Y / 2, area.Y, area.Max.Y - size.Y);
        return new Rect(new Vector2(fromLeft ? right - size.X : left, y), size);
    }

    /// <summary>
    /// Where the bubble fits between the hole and the edge on the hand's side, as narrow as it must be, under the hand or
    /// else over it; none where even the narrowest would not fit.
    /// </summary>
    private Rect? BesideHand(Rect area, Rect spot, bool fromLeft, Vector2 size)
    {
        var (left, right) = fromLeft ? (area.X + EdgeRoom, spot.X - BubbleGap) : (spot.Max.X + BubbleGap + EdgeRoom, area.Max.X - BubbleGap);
        var width = Math.Min(size.X, right - left);
        if (width < NarrowestBubble)
            return null;
        var handHalf = Hand.Size.X / 2;
        var under = spot.Center.Y - handHalf - BubbleGap - size.Y;
        var bottom = under >= area.Y ? under : spot.Center.Y + handHalf + BubbleGap;
        return new Rect(new Vector2((left + right - width) / 2, Math.Min(bottom, area.Max.Y - size.Y)), new Vector2(width, size.Y));
    }

    /// <summary>The corners that the skip button tries in turn: bottom right, bottom left, top left, top right.</summary>
    private static readonly Anchor[] SkipCorners = [Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight];

    /// <summary>
    /// Puts the skip button in the first corner where it covers neither the hole, the hand nor a control left in sight;
    /// where a window leaves too narrow a strip for that, in the first corner where it fits smaller and nearer the edge.
    /// </summary>
    private void PlaceSkip(Rect? spot)
    {
        if (Skip is null)
            return;
        var place = SkipPlace(spot, SkipSize, SkipInset, SkipInset)
            ?? SkipPlace(spot, CompactSkipSize, CompactSkipInset, CompactSkipAir)
            ?? (SkipCorners[0], SkipSize, SkipInset);
        var (corner, size, inset) = place;
        var (toRight, toTop) = (corner.Point.X > 0.5f, corner.Point.Y > 0.5f);
        Skip.Size = size;
        Skip.AnchorMin = Skip.AnchorMax = Skip.Pivot = corner.Point;
        Skip.AnchoredPosition = new Vector2(toRight ? -inset : inset, toTop ? -(inset + TopPanelLayout.BarHeight) : inset);
    }

    /// <summary>The first corner where a skip button of that size, that far from the edges, keeps that far off what is in the way.</summary>
    private (Anchor Corner, Vector2 Size, float Inset)? SkipPlace(Rect? spot, Vector2 size, float inset, float air)
    {
        var area = RectNode.Bounds;
        var inTheWay = new List<Rect>(SkipClear.Count + 1);
        if (spot is { } hole)
            inTheWay.Add(hole);
        if (Hand.Active)
            inTheWay.Add(RectOver(RectNode, Hand, 0));
        if (Bubble.Active)
        {
            // With the guide's head that leans out of its left side.
            var bubble = new Rect(area.Center + Bubble.AnchoredPosition - Bubble.Size / 2, Bubble.Size);
            inTheWay.Add(Rect.FromCorners(bubble.Min - new Vector2(EdgeRoom, 0), bubble.Max));
        }
        foreach (var control in SkipClear)
            if (control is { ActiveInScene: true, IsDestroyed: false })
                inTheWay.Add(RectOver(RectNode, control, air));

        // In a top corner the skip button stays below the top bar, off its back button, title and money.
        var top = inset + TopPanelLayout.BarHeight;
        foreach (var candidate in SkipCorners)
        {
            var (right, upper) = (candidate.Point.X > 0.5f, candidate.Point.Y > 0.5f);
            var place = new Rect(
                new Vector2(right ? area.Max.X - inset - size.X : area.X + inset, upper ? area.Max.Y - top - size.Y : area.Y + inset),
                size);
            if (!inTheWay.Exists(place.Overlaps))
                return (candidate, size, inset);
        }
        return null;
    }

    /// <summary>The control's rectangle with a margin, in this hint's coordinates.</summary>
    private Rect HoleOf(RectNode target) => RectOver(RectNode, target, Margin);

    /// <summary>Where a control of any canvas lies in the coordinates of <paramref name="space"/>, grown by a margin.</summary>
    public static Rect RectOver(RectNode space, RectNode target, float margin)
    {
        var camera = target.FindInParents<Canvas>()?.ViewCamera;
        var bounds = target.Bounds;
        Span<Vector2> corners = [bounds.Min, bounds.Max, new(bounds.X, bounds.Max.Y), new(bounds.Max.X, bounds.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var world = target.ToWorld(corner);
            var local = space.ToLocal(camera?.WorldToScreen(world) ?? world);
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }
        return Rect.FromCorners(min - new Vector2(margin), max + new Vector2(margin));
    }

    private void Lay(RectNode piece, Rect rect)
    {
        piece.Active = rect.Width > 0 && rect.Height > 0;
        piece.AnchorMin = piece.AnchorMax = piece.Pivot = Anchor.Center.Point;
        piece.Size = rect.Size;
        piece.AnchoredPosition = rect.Center - RectNode.Bounds.Center;
    }

    private static Vector2 Rotated(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));
}
