namespace Chassis;

/// <summary>
/// Nothing under its node is seen or hit outside the upright box around its rectangle; sprites and particles neither.
/// </summary>
public sealed class Mask : Component, IRendererMask
{
    public Rect WorldClip => RectNode.Bounds.Transformed(Node.LocalToWorld);
}
