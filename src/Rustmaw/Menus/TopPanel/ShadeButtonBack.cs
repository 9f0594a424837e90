namespace Rustmaw;

/// <summary>A click on the shade around a window closes the window. A drag across it does not.</summary>
public sealed class ShadeButtonBack : Button
{
    private const float Slack = 10;

    private Vector2 pressedAt;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pressedAt = pointer.Position;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pressedAt);
        if (moved is { X: <= Slack, Y: <= Slack } && TopPanel_Controller.instance is { HasOpenWindow: true } panel)
            panel.BackShade();
    }
}
