namespace Rustmaw;

/// <summary>Makes a body fall down and up by turns.</summary>
public sealed class Reverser : Component
{
    private int timer;

    /// <summary>The frames between two reversals.</summary>
    public required int time { get; init; }

    public required Body rb2d { get; init; }

    protected override void OnStart() => timer = time;

    protected override void OnFrame()
    {
        if (--timer < 0)
            (rb2d.GravityScale, timer) = (-rb2d.GravityScale, time);
    }
}
