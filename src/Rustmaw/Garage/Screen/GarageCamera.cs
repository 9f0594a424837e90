namespace Rustmaw;

/// <summary>Keeps the platform, at world x 0, the same share of the way across any shape of screen, left of the panels.</summary>
public sealed class GarageCamera : Component
{
    /// <summary>Of the view's width, how far its middle is right of the platform.</summary>
    private const float Offset = 0.2f;

    /// <summary>Laid out for the camera at <see cref="LaidOutAt"/>: they are moved back over world x 0 wherever it goes.</summary>
    public required RectNode[] Stage { get; init; }

    public required float LaidOutAt { get; init; }

    protected override void OnLateFrame()
    {
        if (Find<Camera>() is not { PixelSize: var size } camera || size.Y <= 0)
            return;
        var x = Offset * 2 * camera.OrthographicSize * size.X / size.Y;
        Node.LocalPosition = new Vector2(x, 0);
        foreach (var part in Stage)
            part.AnchoredPosition = part.AnchoredPosition with { X = LaidOutAt - x };
    }
}
