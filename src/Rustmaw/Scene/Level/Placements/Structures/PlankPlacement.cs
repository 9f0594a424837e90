using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A fixed beam on posts: a ramp, or a stretch of raised road.</summary>
public sealed class PlankPlacement : BeamPlacement
{
    private const float PostSpacing = 6;

    /// <summary>Degrees above the horizontal.</summary>
    public float Angle { get; init; }

    public override Node Build(Track track)
    {
        var root = Root(track, "Plank").With(Deck(Angle));
        var along = Maths.Direction(Angle);
        for (var at = Length - 1; at > 0; at -= PostSpacing)
            root.With(Leg(track, root, along * at - Vector2.UnitY * BeamThickness / 2));

        var end = new Node("End") { LocalPosition = along * Length };
        return root.With(end.With(Area(1, 4), PlayerSound(Angle > 0 ? Audio.Action.OnJamp : Audio.Action.OnWodden)));
    }
}
