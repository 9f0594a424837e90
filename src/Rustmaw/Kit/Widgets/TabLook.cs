namespace Rustmaw;

/// <summary>A tab stands taller and turns ember when it is the chosen one.</summary>
public sealed class TabLook : ControlLook
{
    public required Image Face { get; init; }
    public required Text Caption { get; init; }

    protected override void Show(ControlState state)
    {
        var isChosen = Get<Toggle>().IsOn;
        Face.Sprite = Art.Sprite(isChosen ? "kit/tab-selected" : state == ControlState.Normal ? "kit/tab" : "kit/tab-hover");
        Caption.Color = isChosen || state == ControlState.Hover ? Palette.Bone : Palette.Mist;
        Caption.RectNode.AnchoredPosition = new Vector2(0, isChosen ? -1 : -4);
    }
}
