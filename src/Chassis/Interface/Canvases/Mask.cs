namespace Chassis;

/// <summary>
/// Nothing under its node is seen or hit outside the upright box around its rectangle; sprites and particles neither.
/// </summary>
public sealed class Mask : Component, IRendererMask
{
    /// <summary>Where it clips, in its node's own coordinates, in place of the rectangle; for a clip that moves on its own.</summary>
    public Rect? Area { get; set; }

    public Rect WorldClip => (Area ?? RectNode.Bounds).Transformed(Node.LocalToWorld);
}
