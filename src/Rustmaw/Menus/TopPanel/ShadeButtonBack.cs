namespace Rustmaw;

/// <summary>A click on the shade around a window closes the window. A drag across it does not.</summary>
public sealed class ShadeButtonBack : Button
{
    private const float Slack = 10;

    /// <summary>Where the pointer went down.</summary>
    private Vector2 pastPosition;

    /// <summary>How far it has moved since, on each axis.</summary>
    private Vector2 currentPosition;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pastPosition = pointer.Position;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        currentPosition = Vector2.Abs(pointer.Position - pastPosition);
        if (currentPosition is { X: <= Slack, Y: <= Slack } && TopPanel_Controller.instance is { HasOpenWindow: true } panel)
            panel.BackShade();
    }
}
