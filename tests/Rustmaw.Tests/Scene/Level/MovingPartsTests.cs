/*
 * Checks track parts that move by themselves or once a car enters their zone. Each test starts a
 * scene with only those parts, and where a zone is involved, spawns a `LevelStage.Visitor`
 * afterwards to set it off.
 */
namespace Rustmaw.Tests;

public sealed class MovingPartsTests
{
    [GameFact]
    public void AReturningPartEndsAtItsGoalHoweverManyCollidersEnter()
    {
        var target = new Node("Target").At(50, 0);
        using var game = LevelStage.Start(() => [target, LevelStage.Zone(new TransformReversing
        {
            CollideLayers = LayerMask.Of(Layers.MainCar), Target = target, FinishPos = new Vector2(0, 8), _Time = 1,
        })]);
        LevelStage.Visitor();

        // The checks fall at 2, 5, 8 and 11 seconds: out, back, out again, then at rest. The
        // visitor's two colliders enter in the same step and must not start the movement twice.
        foreach (var height in (float[])[8, 0, 8, 8])
        {
            game.RunSeconds(2);
            Assert.Equal(new Vector2(50, height), target.Position);
            game.RunSeconds(1);
        }
    }

    [GameFact]
    public void ASwingThatHangsAtZeroDegreesGoesToAndFro()
    {
        var track = new Track("Test", new TrackFile { Start = 0, Finish = 50, Ground = [[[0, 0], [50, 0]]] });
        using var game = LevelStage.Start(() => [new SwingPlacement { X = 0, Height = 20, Angle = 30 }.Build(track)]);
        var arm = Scenes.Find<Rotator>()!.Node;

        var angles = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            game.RunSeconds(0.06f);
            // A signed angle, so a swing to the other side reads as -30 and not 330. The 100
            // samples cover 6 seconds, and both extremes must come near 30.
            angles.Add(Maths.DeltaAngle(0, arm.Rotation));
        }

        Assert.InRange(angles.Min(), -40, -27);
        Assert.InRange(angles.Max(), 27, 40);
    }

    [GameFact]
    public void AHeldThingWaitsForThePlayerAndVanishesOnTheGround()
    {
        var icicle = new Node("Icicle").At(30, 0).With(new CircleCollider(), new ResetCollider())
            .With(new Body { Kind = BodyKind.Kinematic }, out var body);
        var floor = new Node("Floor") { Layer = Layers.Ground }.At(30, -5).With(new BoxCollider());
        var zone = LevelStage.Zone(new Freezer { Body = body, DisableLayer = true });
        using var game = LevelStage.Start(() => [icicle, floor, zone]);

        // Another car's tag must leave the icicle hanging at height 0; only the player's car lets
        // it drop to the floor.
        LevelStage.Visitor(Tags.OtherCar);
        game.RunSeconds(1);
        Assert.Equal(0, icicle.Position.Y);

        LevelStage.Visitor();
        game.WaitUntil(() => !icicle.Active);
    }
}
