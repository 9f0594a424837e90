namespace Chassis;

/// <summary>What lies under a point of the screen, and where on the screen a node lies.</summary>
public static class Pointer
{
    /// <summary>The graphic that a press at this point would land on.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        using var hits = ScratchList<Graphic>.Rent();
        CollectHits(screenPoint, hits.Items, limit: 1);
        return hits.Items is [var first] ? first : null;
    }

    /// <summary>Every graphic under the point that takes the pointer, the frontmost first.</summary>
    public static List<Graphic> HitAll(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        CollectHits(screenPoint, hits, int.MaxValue);
        return hits;
    }

    /// <summary>The upright box around a rectangle, in screen points.</summary>
    public static Rect ScreenRect(RectNode node) =>
        node.Bounds.Transformed(node.LocalToWorld * (CameraOf(node)?.WorldToPixels ?? Matrix3x2.Identity));

    /// <summary>Where a point in a node's own coordinates is on the screen.</summary>
    public static Vector2 ToScreen(Node node, Vector2 localPoint = default) =>
        CameraOf(node)?.WorldToScreen(node.ToWorld(localPoint)) ?? node.ToWorld(localPoint);

    public static Vector2 ToLocal(Node node, Vector2 screenPoint) =>
        node.ToLocal(CameraOf(node)?.ScreenToWorld(screenPoint) ?? screenPoint);

    private static Camera? CameraOf(Node node) => node.FindInParents<Canvas>() is { } canvas ? canvas.ViewCamera : Camera.Main;

    private static void CollectHits(Vector2 screenPoint, List<Graphic> hits, int limit)
    {
        var layouts = World.Current.Get<LayoutSystem>();
        layouts.Update();
        if (!new Rect(Vector2.Zero, App.ScreenSize).Contains(screenPoint))
            return;

        layouts.Canvases.Sort(Canvas.FrontToBack);
        foreach (var canvas in layouts.Canvases)
            if (hits.Count < limit)
                canvas.CollectHits(screenPoint, hits, limit);
    }
}
