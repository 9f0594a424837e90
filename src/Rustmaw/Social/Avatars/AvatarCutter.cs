namespace Rustmaw;

/// <summary>
/// The crop view for a photo: shows the picture under a round window, and on <see cref="Ok"/> cuts the disc under the
/// middle of the view out of it, scaled so that the picture's longer side is <see cref="imageSize"/> pixels.
/// </summary>
public sealed partial class AvatarCutter : Component
{
    /// <summary>Shows the picture. Its pivot is its middle, and the middle of its parent is the middle of the view.</summary>
    public required Image Image { get; init; }

    public required Button Ok { get; init; }

    public int imageSize { get; set; } = 512;

    public Action? OnStartCutAction { get; set; }
    public Action<Texture>? OnCutAction { get; set; }

    /// <summary>The view's size: that of <see cref="Image"/> when the first picture was set.</summary>
    public float startX { get; private set; }

    /// <inheritdoc cref="startX"/>
    public float startY { get; private set; }

    /// <summary>The camera preview beside the view, where a scene has one.</summary>
    public CameraForGame? CFG { get; init; }

    private RectNode Shown => Image.RectNode;

    /// <summary>How much larger than at <see cref="SetImage"/> the picture is drawn: 1 while its shorter side fills the view.</summary>
    public float Enlargement => startX <= 0 ? 1 : Math.Max(1, Math.Min(Shown.Size.X / startX, Shown.Size.Y / startY));

    /// <summary>Puts the picture in the middle, its shorter side filling the view and its longer side overhanging.</summary>
    public void SetImage(Texture img)
    {
        Shown.AnchoredPosition = Vector2.Zero;
        if (startX == 0)
            (startX, startY) = (Shown.Size.X, Shown.Size.Y);
        Shown.Size = img.Width > img.Height
            ? new Vector2(startX * img.Width / img.Height, startY)
            : new Vector2(startX, startY * img.Height / img.Width);
        Image.Texture = img;
    }

    public void OnCut()
    {
        OnStartCutAction?.Invoke();
        if (Image.Texture is not { } shown || Texture.Decode(shown.EncodePng()) is not { } copy)
            return;

        // An enlarged picture is scaled up with it, so that the disc holds just what the view shows.
        var enlargement = Enlargement;
        var longer = Math.Min(imageSize * enlargement, Texture.MaxSide);
        var aspect = copy.Width / (float)copy.Height;
        var (width, height) = copy.Width > copy.Height
            ? ((int)longer, (int)(longer / aspect))
            : ((int)(aspect * longer), (int)longer);
        if (copy.Width >= 2 && copy.Height >= 2)
            AvatarScaler.Bilinear(copy, Math.Max(width, 1), Math.Max(height, 1));

        var shorter = Math.Min(copy.Width, copy.Height) / enlargement;
        var side = Math.Max(1, Math.Clamp(imageSize, 0, (int)MathF.Round(shorter)));
        var (size, position) = (Shown.Size, Shown.AnchoredPosition);
        var cx = (size.X * 0.5f - position.X) / size.X * copy.Width;
        var cy = (size.Y * 0.5f - position.Y) / size.Y * copy.Height;
        var disc = CalculateTexture(side, side, 0.5f * shorter, cx, cy, copy);
        OnCutAction?.Invoke(disc);
    }

    /// <summary>Moves the picture by that much, but never so far that the view shows past its edge.</summary>
    public void MoveBy(Vector2 offset) => Shown.AnchoredPosition = Within(Shown.AnchoredPosition + offset, Shown.Size);

    /// <summary>Draws the picture that many times larger than at <see cref="SetImage"/>, keeping the middle of the view in place.</summary>
    public void EnlargeTo(float enlargement)
    {
        if (startX <= 0)
            return;
        var factor = Math.Max(1, enlargement) / Enlargement;
        var size = Shown.Size * factor;
        Shown.Size = size;
        Shown.AnchoredPosition = Within(Shown.AnchoredPosition * factor, size);
    }

    protected override void OnEnable() => Listen(Ok.Clicked, OnCut);

    private Vector2 Within(Vector2 position, Vector2 size)
    {
        var slack = Vector2.Max(Vector2.Zero, (size - new Vector2(startX, startY)) * 0.5f);
        return Vector2.Clamp(position, -slack, slack);
    }
}
