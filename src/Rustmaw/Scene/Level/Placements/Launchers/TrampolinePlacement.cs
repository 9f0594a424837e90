using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class TrampolinePlacement : Placement
{
    private const float Width = 5.5f;

    /// <summary>The speed that the car's body is given. Its wheels keep theirs, and so take a share.</summary>
    public float Force { get; init; } = 50;

    /// <summary>Degrees above the horizontal, however the trampoline leans.</summary>
    public float Angle { get; init; } = 60;

    internal override TrackGroup Group => TrackGroup.Boosters;

    protected override (float, float)? Footprint => (X - Width, X + Width);

    public override Node Build(Track track)
    {
        var root = Standing(track, "Trampoline", Width);
        var springs = Picture("launchers#springs");
        springs.With(new Animator(new Clip().Keys(
            springs, Property.ScaleY, (0, 0.45f), (0.1f, 1.6f, Ease.Out), (0.25f, 0.8f, Ease.InOut), (0.4f, 1, Ease.InOut))));
        var aim = Angle - root.LocalRotation;

        // It reaches up to the height of a car's body, since the wheels do not count.
        return root
            .With(springs, Picture("launchers#base", InFront))
            .With(Picture("launchers#chevron").Tinted(Palette.Acid).At(0, 3).Turned(aim).Scaled(0.7f).Pulsing(0.2f, 0.7f))
            .With(Area(Width / 2, 4.5f), new Tramp { CollideLayers = CarBodies, Force = Force, Angle = aim })
            .With(PlayerSound(Audio.Action.OnSpringboard));
    }
}
