namespace Rustmaw;

/// <summary>
/// A free camera for looking over a level: dragging pans and a pinch zooms. On the desktop the left button drags and the
/// wheel is the pinch, each notch spreading or closing the fingers by a tenth. Escape goes back to the level menu.
/// </summary>
public sealed class TouchCameraControll : Component
{
    public const string TemplateName = "TouchCamera";
    public const string MenuScene = "ObserverMenu";

    /// <summary>How far apart a pinch of the wheel starts, in world units, and how much a notch moves each finger.</summary>
    private const float PinchStart = 10;
    private const float PinchPerNotch = 0.5f;

    private float pinchSpread;

    public static TouchCameraControll instance =>
        Instances.Find<TouchCameraControll>() ?? new Template(TemplateName).Instantiate().Get<TouchCameraControll>();

    public required Camera cam { get; init; }
    public float speedM { get; set; } = 5;
    public Vector2 firstPos { get; private set; }
    public Vector2 secondPos { get; private set; }
    public float startSize { get; private set; } = float.MinValue;

    public void Init()
    {
        var start = Scenes.FindAllTagged(Tags.Start).FirstOrDefault()?.Position ?? Vector2.Zero;
        cam.Node.Position = start;
        var location = ExtensionMethods.GetLocationByLevelName(Scenes.ActiveName);
        var number = location switch { Location.Voodoo => 2, Location.Yettie => 3, Location.Arisona => 4, _ => 1 };
        GroundManager.instance.Init(location);
        ParallaxSystem.Create(cam, number);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
        {
            Scenes.Load(MenuScene);
            return;
        }
        if (Input.Wheel.Y != 0)
            Zoom(Input.Wheel.Y);
        else if (Input.PointerHeld)
        {
            (firstPos, secondPos, pinchSpread) = (Vector2.Zero, Vector2.Zero, 0);
            Move();
        }
        else
            (firstPos, secondPos, pinchSpread) = (Vector2.Zero, Vector2.Zero, 0);
    }

    private void Move()
    {
        var world = Camera.Main!.ScreenToWorld(Input.PointerPosition);
        var position = cam.Node.Position;
        var target = position + (world - position) * speedM;
        cam.Node.Position = Vector2.Lerp(position, target, Math.Clamp(Time.Delta, 0, 1));
    }

    /// <summary>Two fingers on either side of the pointer; turning the wheel away moves them apart.</summary>
    private void Zoom(float notches)
    {
        var centre = cam.ScreenToWorld(Input.PointerPosition);
        if (firstPos == Vector2.Zero && secondPos == Vector2.Zero)
        {
            pinchSpread = PinchStart;
            (firstPos, secondPos) = Fingers(centre, pinchSpread);
            startSize = cam.OrthographicSize;
        }
        pinchSpread = Math.Max(PinchPerNotch, pinchSpread + (notches * PinchPerNotch));
        var (first, second) = Fingers(centre, pinchSpread);
        cam.OrthographicSize = startSize * Vector2.Distance(first, second) / Vector2.Distance(firstPos, secondPos);
    }

    private static (Vector2, Vector2) Fingers(Vector2 centre, float spread) =>
        (centre - new Vector2(spread / 2, 0), centre + new Vector2(spread / 2, 0));
}
