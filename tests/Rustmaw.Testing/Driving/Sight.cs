namespace Rustmaw.Testing;

/// <summary>What a player can see of the interface, worked out without drawing it.</summary>
internal static class Sight
{
    /// <summary>What the groups on the node and above it leave.</summary>
    public static float OpacityOf(Node node) => Upward<CanvasGroup>(node).Aggregate(1f, (opacity, group) => opacity * group.Alpha);

    /// <summary>The part of the rectangle that the window and the masks above it leave.</summary>
    public static Rect AreaOnScreen(RectNode node) => Upward<Mask>(node).Aggregate(
        Pointer.ScreenRect(node).Intersect(new Rect(Vector2.Zero, App.ScreenSize)),
        (area, mask) => area.Intersect(Pointer.ScreenRect(mask.RectNode)));

    private static IEnumerable<T> Upward<T>(Node? node) where T : Component
    {
        for (; node is not null; node = node.Parent)
            if (node.Find<T>() is { IsRunning: true } found)
                yield return found;
    }
}
