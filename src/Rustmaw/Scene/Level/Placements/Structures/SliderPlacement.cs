using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A beam that slides to another place when a car comes near.</summary>
public sealed class SliderPlacement : BeamPlacement
{
    private const float Seconds = 5;

    public required Vector2 Move { get; init; }

    /// <summary>How far ahead of it a car sets it off.</summary>
    public float Lead { get; init; } = 40;

    /// <summary>It slides back after seven seconds, and out again after another seven.</summary>
    public bool Returns { get; init; }

    public override Node Build(Track track)
    {
        var middle = new Vector2(Length / 2, -BeamThickness / 2);
        var carriage = new Node("Carriage").With(new Body { Kind = BodyKind.Kinematic })
            .With(Deck(), Picture("structures#hub", InFront).At(middle.X, middle.Y));
        var mover = Returns
            ? new TransformReversing { CollideLayers = CarBodies, Target = carriage, FinishPos = Move, _Time = Seconds }
            : new TransformChanging { CollideLayers = CarBodies, Target = carriage, FinishPos = Move, _Time = Seconds };
        var root = Root(track, "Slider").With(Hum(Audio.Action.OnCarsEngine));
        return root.With(
            Leg(track, root, middle), Leg(track, root, middle + Move), Span("chain", middle, middle + Move, Behind),
            carriage, Tripwire(Lead, mover));
    }
}
