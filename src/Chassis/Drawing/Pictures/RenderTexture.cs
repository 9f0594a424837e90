namespace Chassis;

/// <summary>A texture that a <see cref="Camera"/> draws into. That stays on the graphics card and cannot be read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Not every frame is drawn, so a camera that takes a single picture waits for this to rise.</summary>
    public int TimesDrawn { get; internal set; }
}
