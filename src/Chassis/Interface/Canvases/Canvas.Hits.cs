namespace Chassis;

// The hit test walks what drawing walks, backward.
public sealed partial class Canvas
{
    /// <summary>Sorts the canvas that is drawn last to the front.</summary>
    internal static int FrontToBack(Canvas a, Canvas b) =>
        b.DrawingTurn().CompareTo(a.DrawingTurn()) is not 0 and var order ? order : Node.CompareHierarchyOrder(b.Node, a.Node);

    /// <summary>Adds the graphics under a screen point, the frontmost first, until the list holds the limit.</summary>
    internal void CollectHits(Vector2 screenPoint, List<Graphic> hits, int limit)
    {
        var camera = ViewCamera;
        var isOnScreen = camera is null
            ? IsOverlay
            : camera is { IsRunning: true, Target: null } && camera.CullingMask.Contains(Layer);
        if (!isOnScreen)
            return;

        var point = camera?.ScreenToWorld(screenPoint) ?? screenPoint;
        for (var node = Node; node is not null; node = node.Parent)
            if (node.Find<Canvas>() is { ReceivesPointer: false } || !Admits(node, point))
                return;
        CollectHits(Node, point, hits, limit);
    }

    private static void CollectHits(Node node, Vector2 point, List<Graphic> hits, int limit)
    {
        for (var i = node.Children.Count - 1; i >= 0 && hits.Count < limit; i--)
            if (node.Children[i] is var child && IsOnSameCanvas(child) && Admits(child, point))
                CollectHits(child, point, hits, limit);

        for (var i = node.Components.Count - 1; i >= 0 && hits.Count < limit; i--)
            if (node.Components[i] is Graphic { IsRunning: true, TakesPointer: true } graphic && Covers(node, point))
                hits.Add(graphic);
    }

    private static bool Admits(Node node, Vector2 point) =>
        node.FindEnabled<CanvasGroup>() is not { BlocksPointer: false }
        && (node.FindEnabled<Mask>()?.WorldClip.Contains(point) ?? true);

    // A rectangle that is scaled to nothing covers nothing.
    private static bool Covers(Node node, Vector2 point) =>
        node is RectNode rect
        && Matrix3x2.Invert(node.LocalToWorld, out var inverse)
        && rect.Bounds.Contains(Vector2.Transform(point, inverse));

    private (float Depth, short Rank, int Order) DrawingTurn() =>
        (ViewCamera?.Depth ?? float.PositiveInfinity, SortingLayer.Rank, SortingOrder);
}
