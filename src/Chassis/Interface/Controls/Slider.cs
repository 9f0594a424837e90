namespace Chassis;

/// <inheritdoc/>
public sealed class Slider : TrackControl
{
    /// <summary>Shows the value: as the amount of its <see cref="Image"/> if that is filled, or else by stretching.</summary>
    public RectNode? Fill { get; set => SetAndShow(ref field, value); }

    private protected override RectNode Track => (Handle ?? Fill)?.Parent as RectNode ?? RectNode;

    private protected override void Show()
    {
        base.Show();
        if (Fill?.Find<Image>() is { Fill: not FillMethod.None } image)
            image.FillAmount = Value;
        else
            SpanAnchors(Fill, 0, Value);
    }
}
