namespace Rustmaw;

/// <summary>Shows the frame that a video player has on show.</summary>
public sealed class VideoScreen : Component
{
    public required VideoPlayer Player { get; init; }
    public required Image Screen { get; init; }

    protected override void OnLateFrame()
    {
        if (Player.Picture is { } picture && Screen.Texture != picture)
            (Screen.Texture, Screen.Color) = (picture, Color.White);
    }
}
