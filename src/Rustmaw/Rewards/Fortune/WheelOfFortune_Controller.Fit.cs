namespace Rustmaw;

// The wheel grows with a wider screen, and the side content gives way to it.
public sealed partial class WheelOfFortune_Controller
{
    /// <summary>The wheel, with its rim and arrow: scaled to the screen's aspect.</summary>
    public required RectNode WheelScaleTransform { get; init; }

    /// <summary>The spin and refresh buttons and the token packs beside the wheel.</summary>
    public required RectNode RightContentTransform { get; init; }

    private Vector2 fittedTo;

    /// <summary>
    /// The screen's width over its height, as the layout sees it. A screen narrower than the layout's own shape shows the
    /// layout's whole width all the same, only with more room above and below, so there it counts as the layout's shape.
    /// </summary>
    public static float ScreenAspect
    {
        get
        {
            var screen = App.ScreenSize;
            var layout = Canvas.LayoutSize.X / Canvas.LayoutSize.Y;
            return screen.Y > 0 ? Math.Max(layout, screen.X / screen.Y) : layout;
        }
    }

    public static float WheelScale(float aspect) => aspect * 0.5f - 0.1f;

    public static float RightContentScale(float aspect) => (aspect - 1.35f) / -5 + 1;

    private void ChengWheelScale()
    {
        fittedTo = App.ScreenSize;
        var a = ScreenAspect;
        WheelScaleTransform.LocalScale = Vector2.One * WheelScale(a);
        RightContentTransform.LocalScale = Vector2.One * RightContentScale(a);
    }

    /// <summary>A window that changes its size while the wheel is open fits the wheel anew.</summary>
    private void RefitToScreen()
    {
        if (App.ScreenSize != fittedTo)
            ChengWheelScale();
    }
}
