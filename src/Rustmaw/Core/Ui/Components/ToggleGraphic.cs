namespace Rustmaw;

/// <summary>Fades some graphics in and out with the toggle on its node.</summary>
public sealed class ToggleGraphic : Component
{
    public required List<Graphic> Graphic { get; init; }

    /// <summary>The fade's length in unscaled seconds.</summary>
    public float Time { get; init; }

    private Toggle _tog => field ??= Get<Toggle>();

    protected override void OnEnable() => Fade(_tog.IsOn);

    protected override void OnStart() => _tog.Changed.Add(Fade);

    private void Fade(bool isOn) => Graphic.ForEach(graphic => graphic.CrossFadeAlpha(isOn ? 1 : 0, Time, unscaled: true));
}
