namespace Rustmaw;

/// <summary>A click on the ground dents it there and throws up a puff. Letting go of Escape quits.</summary>
public sealed class Destruction : GuiComponent
{
    public const string Hint = "Click or Touch on the terrain to destroy it.";
    private const float Radius = 5, Strength = 0.2f;

    public required Template par { get; init; }

    protected override void OnStart() => HillManager.Instance().getAllHillNodes();

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
        {
            var point = Get<Camera>().ScreenToWorld(Input.PointerPosition);
            HillManager.Instance().DestructSegmentCircle(point.X, point.Y, Radius, Strength);
            var puff = par.Build();
            puff.Position = point;
            puff.Spawn();
        }
        if (Input.WentUp(Key.Escape))
            App.Quit();
    }

    protected override void OnGui() => Gui.Label(new Rect(25, 25, 400, 200), Hint);
}
