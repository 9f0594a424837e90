namespace Rustmaw;

/// <summary>Enlarges a backdrop about its middle where the window is wider or taller than it was drawn for.</summary>
public sealed class CoverParent : Component
{
    protected override void OnLateFrame()
    {
        var ratio = ((RectNode)Node.Parent!).Size / RectNode.Size;
        Node.LocalScale = new Vector2(Math.Max(1, Math.Max(ratio.X, ratio.Y)));
    }
}
