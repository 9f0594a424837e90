namespace Rustmaw;

/// <summary>Swells under the pointer and shrinks when pressed; left alone, it can pulse.</summary>
public sealed class ButtonAnimController : Component, IHoverHandler, IPressHandler
{
    private const float Rest = 0.1f;

    private Vector2 _basicScale;
    private Sequence? anim;
    private bool isLeftAlone;

    public float scaleCoofOver { get; init; } = 1.05f;
    public float scaleCoofClick { get; init; } = 0.95f;
    public bool isAnimation { get; init; }
    public float timeAnimation { get; init; } = 1;

    /// <summary>The pulse's factor on the scale, by seconds.</summary>
    public Curve Curve { get; init; } = new((0, 1), (0.5f, 1.08f, Ease.InOut), (1, 1, Ease.InOut));

    public void OnPointerEnter(PointerEvent pointer) => Show(scaleCoofOver, leftAlone: false);

    public void OnPointerDown(PointerEvent pointer) => Show(scaleCoofClick, leftAlone: false);

    public void OnPointerUp(PointerEvent pointer) => Show(1, leftAlone: true);

    public void OnPointerExit(PointerEvent pointer) => Show(1, leftAlone: true);

    protected override void OnEnable()
    {
        (_basicScale, isLeftAlone) = (Node.LocalScale, true);
        if (isAnimation)
            anim = Run(AnimButton());
    }

    // Otherwise a scale from the middle of a pulse would be taken for the basic one next time.
    protected override void OnDisable()
    {
        anim?.Stop();
        Node.LocalScale = _basicScale;
    }

    private void Show(float factor, bool leftAlone) => (Node.LocalScale, isLeftAlone) = (_basicScale * factor, leftAlone);

    private IEnumerator<Wait> AnimButton()
    {
        while (true)
        {
            for (var elapsed = 0f; isLeftAlone && elapsed < timeAnimation;)
            {
                elapsed += Time.Delta;
                Node.LocalScale = _basicScale * Curve.Evaluate(elapsed);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(Rest);
        }
    }
}
