namespace Rustmaw;

/// <summary>Has its camera draw into a texture that follows the size of the window.</summary>
public sealed class CameraSaveTexture : Component
{
    /// <summary>The texture's size as a share of the screen's.</summary>
    public required float coofScreenSpace { get; init; }

    public RenderTexture Texture => field ??= new RenderTexture(1, 1) { Name = "_DisplacementTex" };

    /// <summary>The camera that draws into the texture; by default the one on this object.</summary>
    public Camera? currentCamera { get; set; }

    protected override void OnCreate() => (currentCamera ??= Get<Camera>()).Target = Texture;

    protected override void OnLateFrame()
    {
        var size = Vector2.Max(Vector2.One, Vector2.Truncate(App.ScreenSize * coofScreenSpace));
        if (size != Texture.Size)
            Texture.Resize((int)size.X, (int)size.Y);
    }
}
