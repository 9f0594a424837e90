namespace Chassis;

/// <summary>Layouts are brought up to date before input and before drawing. This is for code that cannot wait.</summary>
public static class Layout
{
    /// <summary>Brings every living canvas and layout up to date.</summary>
    public static void Update() => World.Current.Get<LayoutSystem>().Update();

    /// <summary>Lays out one tree, which need be neither active nor alive.</summary>
    public static void Rebuild(Node root)
    {
        // All widths come first, since the height of a wrapped text depends on its width.
        foreach (var axis in AxisMaths.Both)
            Arrange(root, axis);
        Settle(root);
    }

    /// <summary>What a <see cref="LayoutItem"/> asks for, or else the layout group, or else the graphic.</summary>
    public static float PreferredSize(RectNode node, Axis axis) =>
        node.FindEnabled<LayoutItem>()?.PreferredSize(axis)
        ?? node.FindEnabled<LayoutGroup>()?.PreferredSize(axis)
        ?? node.FindEnabled<Graphic>()?.PreferredSize(axis)
        ?? 0;

    internal static T? FindEnabled<T>(this Node node) where T : Component =>
        node.Find<T>() is { Enabled: true } found ? found : null;

    internal static void SetSize(this RectNode node, Axis axis, float size)
    {
        var anchorSpan = (node.Size - node.SizeDelta).Along(axis);
        node.SizeDelta = node.SizeDelta.With(axis, size - anchorSpan);
    }

    private static void Arrange(Node node, Axis axis)
    {
        node.FindEnabled<FitToContent>()?.Arrange(axis);
        node.FindEnabled<LayoutGroup>()?.Arrange(axis);
        foreach (var child in node.Children)
            if (child.Active)
                Arrange(child, axis);
    }

    private static void Settle(Node node)
    {
        node.FindEnabled<FitToContent>()?.MarkSettled();
        node.FindEnabled<LayoutGroup>()?.MarkSettled();
        foreach (var child in node.Children)
            if (child.Active)
                Settle(child);
    }
}
