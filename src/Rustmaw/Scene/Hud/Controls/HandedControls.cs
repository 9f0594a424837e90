namespace Rustmaw;

/// <summary>The buttons that drive the player's car, laid out for one hand.</summary>
public sealed class HandedControls : Component
{
    public required IGUIControllsButton RotBackBut { get; init; }
    public required IGUIControllsButton RotFrontBut { get; init; }
    public required IGUIControllsButton TurboBut { get; init; }
    public required IGUIControllsButton EvacuateBut { get; init; }
    public required NitroGauge Gauge { get; init; }

    /// <summary>The group of the two tilt buttons.</summary>
    public required Node ControllsObj { get; init; }

    /// <summary>The group of the nitro button and its gauge.</summary>
    public required Node NitorObj { get; init; }

    // Never made here: a button is also released when its scene goes.
    private static PlayerController? Player => Instances.Find<PlayerController>();

    protected override void OnCreate()
    {
        (RotBackBut.Opposite, RotFrontBut.Opposite) = (RotFrontBut, RotBackBut);
        RotBackBut.on = () => Player?.Rotate(1);
        RotFrontBut.on = () => Player?.Rotate(-1);
        RotBackBut.off = RotFrontBut.off = () => Player?.Rotate(0);
        TurboBut.on = () => Player?.UseNitro(1);
        TurboBut.off = () => Player?.UseNitro(0);
        EvacuateBut.on = HUD_Logic.Evacuator;
    }
}
