namespace Rustmaw;

/// <summary>A button changes shape with its state, and what is written on it goes along.</summary>
public sealed class ButtonFaces : ControlLook
{
    private const float Travel = 5;
    private const float DisabledAlpha = 0.4f;

    public required Image Face { get; init; }
    public required CanvasGroup Content { get; init; }
    public required Sprite Normal { get; set; }
    public required Sprite Hover { get; set; }
    public required Sprite Pressed { get; set; }
    public required Sprite Disabled { get; init; }

    /// <summary>Gives a wide button another colour.</summary>
    public void Wear(Hue hue)
    {
        var art = Kit.ButtonArt(hue);
        (Normal, Hover, Pressed) = (Art.Sprite(art), Art.Sprite($"{art}-hover"), Art.Sprite($"{art}-pressed"));
        Show(Get<Selectable>().State);
    }

    protected override void Show(ControlState state)
    {
        Face.Sprite = state switch
        {
            ControlState.Hover => Hover,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };

        // The rim keeps its proportions on a button that is lower or taller than the drawing.
        Face.PixelScale = RectNode.Size.Y > 0 ? RectNode.Size.Y / Normal.Size.Y : 1;
        Content.RectNode.AnchoredPosition = new Vector2(0, state == ControlState.Pressed ? -Travel * Face.PixelScale : 0);
        Content.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
    }
}
