namespace Rustmaw;

/// <summary>Fades some graphics in and out with the toggle on its node.</summary>
public sealed class ToggleGraphic : Component
{
    public required List<Graphic> Graphic { get; init; }

    /// <summary>The fade's length in unscaled seconds.</summary>
    public float Time { get; init; }

    protected override void OnEnable() => Fade(Get<Toggle>().IsOn);

    protected override void OnStart() => Get<Toggle>().Changed.Add(Fade);

    private void Fade(bool isOn) => Graphic.ForEach(graphic => graphic.CrossFadeAlpha(isOn ? 1 : 0, Time, unscaled: true));
}
