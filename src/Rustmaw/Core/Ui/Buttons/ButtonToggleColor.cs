/*
 * Sets one flat colour on the target graphics at each select or deselect event, so before the
 * first event they keep the colours they came with.
 */
namespace Rustmaw;

/// <summary>Tints some graphics by whether its control has the focus.</summary>
public sealed class ButtonToggleColor : Component, ISelectHandler
{
    public Graphic[] target { get; init; } = [];
    public Color selectedColor { get; init; } = Color.White;
    public Color deselectedColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public void OnSelect() => Tint(selectedColor);

    public void OnDeselect() => Tint(deselectedColor);

    private void Tint(Color color) => Array.ForEach(target, graphic => graphic.Color = color);
}
