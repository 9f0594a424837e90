namespace Rustmaw;

/// <summary>Brings a second camera in two seconds after it is switched on, and keeps its size the main one's.</summary>
public sealed class TEstCAmera : Component
{
    private const float Delay = 2;

    public required Camera test { get; init; }
    public required Camera main { get; init; }

    protected override void OnEnable() => After(Wait.Seconds(Delay), () => test.Node.Active = true);

    protected override void OnFrame() => test.OrthographicSize = main.OrthographicSize;
}
