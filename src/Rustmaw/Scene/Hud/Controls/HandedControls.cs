namespace Rustmaw;

/// <summary>The buttons that drive the player's car, laid out for one hand.</summary>
public sealed class HandedControls : Component
{
    public required IGUIControllsButton RotBackBut { get; init; }
    public required IGUIControllsButton RotFrontBut { get; init; }
    public required IGUIControllsButton TurboBut { get; init; }
    public required IGUIControllsButton EvacuateBut { get; init; }
    public required NitroGauge Gauge { get; init; }

    // Never made here: a button is also released when its scene goes.

    protected override void OnCreate()
    {
        (RotBackBut.Opposite, RotFrontBut.Opposite) = (RotFrontBut, RotBackBut);
        EvacuateBut.on = HUD_Logic.Evacuator;
    }
}
