namespace Rustmaw;

/// <summary>A ball that Space pushes down, over ground of which only what the camera sees is switched on. Letting go of Escape quits.</summary>
#pragma warning disable CS8981 // The class keeps the name that the scenes know it by.
public sealed class test : GuiComponent
#pragma warning restore CS8981
{
    public const string Hint = " Touch screen or press Space to accelerate the ball downwards.";
    private static readonly Vector2 Push = new(0, -100);

    protected override void OnStart() => HillManager.Instance().InitCulling();

    protected override void OnFrame()
    {
        HillManager.Instance().CullSegments();
        if (Input.Held(Key.Space) || Input.PointerHeld)
            Get<Body>().AddForce(Push);
        if (Input.WentUp(Key.Escape))
            App.Quit();
    }

    protected override void OnGui() => Gui.Label(new Rect(25, 25, 400, 200), Hint);
}
