namespace Chassis;

/// <summary>A component that, while it is running, clips the renderers on its node's descendants.</summary>
public interface IRendererMask
{
    /// <summary>The upright rectangle, in world coordinates, outside which nothing of them shows.</summary>
    Rect WorldClip { get; }
}
