namespace Rustmaw;

/// <summary>Grows a little under the pointer. It switches itself off at the start, until something enables it.</summary>
public sealed class ButtonScale : Component, IHoverHandler
{
    private const float HoverFactor = 1.05f;

    public Vector2 startScale { get; init; } = Vector2.One;

    public void OnPointerEnter(PointerEvent pointer) => ScaleButton(startScale * HoverFactor);

    public void OnPointerExit(PointerEvent pointer) => ScaleButton(startScale);

    protected override void OnStart() => Enabled = false;

    private void ScaleButton(Vector2 toVec)
    {
        if (Node.ActiveInScene && Find<Selectable>() is not { Interactable: false })
            Run(Glide.Between(Node.LocalScale, toVec, scale => Node.LocalScale = scale));
    }
}
