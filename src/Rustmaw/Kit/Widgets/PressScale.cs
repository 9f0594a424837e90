/*
 * Show only stores a target scale for the control's state, and OnFrame closes part of the
 * remaining gap each frame, on unscaled time so that slowed game time doesn't slow it.
 */
namespace Rustmaw;

/// <summary>The look of a button that is just a picture.</summary>
public sealed class PressScale : ControlLook
{
    private const float Briskness = 22;

    private float target = 1;

    public required Node Content { get; init; }

    protected override void Show(ControlState state) => target = state switch
    {
        ControlState.Hover => 1.05f,
        ControlState.Pressed => 0.96f,
        _ => 1,
    };

    protected override void OnFrame() =>
        Content.LocalScale = Maths.Lerp(Content.LocalScale, new Vector2(target), Briskness * Time.UnscaledDelta);
}
