namespace Rustmaw;

/// <summary>Shrinks the panels on a screen too narrow for them, so that the page keeps a dark margin at its sides.</summary>
public sealed class PageMargin : Component
{
    /// <summary>The page's width with its margins, in the canvas's units.</summary>
    public required float Width { get; init; }

    protected override void OnLateFrame()
    {
        var scale = Math.Min(1, RectNode.Size.X / Width);
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new Vector2(scale);
    }
}
