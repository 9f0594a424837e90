using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A wrecking ball, or a platform, that swings from a hub.</summary>
public sealed class SwingPlacement : Placement
{
    private const float BallRadius = 1.8f, Torque = 60_000;

    /// <summary>From the hub to what hangs on it.</summary>
    public float Length { get; init; } = 12;

    /// <summary>Degrees to each side.</summary>
    public float Angle { get; init; } = 40;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 45;

    /// <summary>The length of a platform that hangs there in place of the ball.</summary>
    public float? Platform { get; init; }

    protected override (float, float)? Footprint => (X - Length, X + Length);

    public override Node Build(Track track) => Root(track, "Swing").OnTrestle(track, Length / 2)
        .With(Hum(Audio.Action.OnCircleRotation))
        .With(new Node("Arm").With(Load(new Vector2(0, -Length))).With(
            new Body { Mass = 80, GravityScale = 0 },
            new HingeJoint { Motor = new JointMotor(Speed, Torque) },
            new Rotator { dx = Angle, motorSpeed = Speed }));

    private Node[] Load(Vector2 end)
    {
        if (Platform is { } length)
        {
            var half = new Vector2(length / 2, 0);
            return [Chain(end - half * 0.9f), Chain(end + half * 0.9f), Beam(steel: false, end - half, end + half)];
        }

        var ball = Picture("hazards#ball").At(end.X, end.Y).With(new CircleCollider { Radius = BallRadius })
            .With(Reach(BallRadius + 0.2f), PlayerSound(Audio.Action.OnMetalCrasher1));
        ball.Layer = Layers.Ground;
        return [Chain(end), ball];

        static Node Chain(Vector2 to) => Span("chain", Vector2.Zero, to, Behind);
    }
}
