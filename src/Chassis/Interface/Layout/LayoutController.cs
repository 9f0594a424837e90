namespace Chassis;

/// <summary>Sets the sizes or places of rectangles, again whenever its own size or anything under it has changed.</summary>
public abstract class LayoutController : LayoutComponent
{
    private (int Version, Vector2 Size)? settled;

    internal bool IsStale => settled != Shape;

    private (int, Vector2) Shape => (Node.ShapeVersion, RectNode.Size);

    internal abstract void Arrange(Axis axis);

    internal void MarkSettled() => settled = Shape;

    protected override void OnEnable() => World.Get<LayoutSystem>().Controllers.Add(this);

    protected override void OnDisable() => World.Get<LayoutSystem>().Controllers.Remove(this);
}
