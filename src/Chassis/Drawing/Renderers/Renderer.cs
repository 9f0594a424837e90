namespace Chassis;

/// <summary>
/// A component that is seen while it is running. Renderers are drawn by sorting layer, then by order, then in hierarchy
/// order, once for each camera whose mask holds their node's layer.
/// </summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;
    public int SortingOrder { get; set; }

    /// <summary>
    /// Drawn after all cameras, with the screen's pixels as its world. The renderers on its descendants are drawn so too.
    /// </summary>
    public virtual bool IsOverlay => false;

    /// <summary>The upright box around what it draws, in world coordinates.</summary>
    public Rect Bounds => LocalBounds?.Transformed(LocalToWorld) ?? new Rect(Node.Position, Vector2.Zero);

    /// <summary>The box around what it draws, by which it is culled; none to be drawn wherever it is.</summary>
    protected internal virtual Rect? LocalBounds => null;

    /// <summary>The space of <see cref="LocalBounds"/>, and the transform that the painter starts with.</summary>
    protected internal virtual Matrix3x2 LocalToWorld => Node.LocalToWorld;

    /// <summary>May be called several times for one frame or not at all, so it must not move the game on.</summary>
    protected internal abstract void Draw(Painter painter);
}
