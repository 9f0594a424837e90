namespace Rustmaw;

/// <summary>The player's hands on the crop view: drag to move the picture, the wheel or the slider to enlarge it.</summary>
public sealed class CropGestures : Component, IDragHandler, IWheelHandler
{
    public const float MaxEnlargement = 3;
    private const float NotchStep = 0.1f;

    public required AvatarCutter Cutter { get; init; }
    public required Slider Zoom { get; init; }

    public void OnDrag(PointerEvent pointer)
    {
        var parent = Cutter.Image.Node.Parent!;
        Cutter.MoveBy(Pointer.ToLocal(parent, pointer.Position) - Pointer.ToLocal(parent, pointer.Position - pointer.Delta));
    }

    public void OnWheel(PointerEvent pointer) => Zoom.Value = Math.Clamp(Zoom.Value + pointer.Wheel.Y * NotchStep, 0, 1);

    /// <summary>A new picture starts at its smallest.</summary>
    public void Reset() => Zoom.SetWithoutNotify(0);

    protected override void OnEnable() => Listen(Zoom.Changed, value => Cutter.EnlargeTo(1 + value * (MaxEnlargement - 1)));
}
