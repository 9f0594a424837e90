namespace Rustmaw.Testing;

/// <summary>What a player can see of the interface, worked out without drawing it.</summary>
internal static class Sight
{
    /// <summary>Those that are running, not faded out and at least partly in view. One behind a window counts.</summary>
    public static IEnumerable<Text> Texts() => Scenes.FindAll<Text>().Where(text =>
        text is { IsRunning: true, Value: not "", Alpha: > 0, FadeAlpha: > 0 }
        && OpacityOf(text.Node) > 0
        && IsInView(text.RectNode));

    /// <summary>What the groups on the node and above it leave.</summary>
    public static float OpacityOf(Node node) =>
        Upward<CanvasGroup>(node).Aggregate(1f, (opacity, group) => opacity * group.Alpha);

    /// <summary>The part of the rectangle that the window and the masks above it leave.</summary>
    public static Rect AreaOnScreen(RectNode node) => Pointer.ScreenRect(node).Intersect(ViewOf(node));

    // A text's rectangle may have no size, and then sets no limit; one scaled to nothing shows nothing.
    private static bool IsInView(RectNode node) => node.LocalToWorld.GetDeterminant() != 0
        && ViewOf(node) is { Width: > 0, Height: > 0 } view
        && view.Overlaps(Pointer.ScreenRect(node));

    private static Rect ViewOf(Node node) => Upward<Mask>(node)
        .Aggregate(new Rect(Vector2.Zero, App.ScreenSize), (view, mask) => view.Intersect(Clip(mask)));

    /// <summary>What a mask lets through, on the screen: its own rectangle, or the area that it is given.</summary>
    private static Rect Clip(Mask mask)
    {
        if (mask.Area is not { } area)
            return Pointer.ScreenRect(mask.RectNode);
        var (a, b) = (Pointer.ToScreen(mask.Node, area.Min), Pointer.ToScreen(mask.Node, area.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static IEnumerable<T> Upward<T>(Node? node) where T : Component
    {
        for (; node is not null; node = node.Parent)
            if (node.Find<T>() is { IsRunning: true } found)
                yield return found;
    }
}
