namespace Rustmaw;

/// <summary>The two gates. Each is placed on level ground: at the cars' start, and at the finish line.</summary>
public static class GateLayout
{
    public const string StartName = "StartGate", FinishName = "FinishGate";

    private const float FinishScale = 1.4f;

    /// <summary>How far before the line the finish gate notices a car: in time for the camera to widen before it stops.</summary>
    private const float FinishApproach = 45;

    [Template(StartName)]
    public static Node Start()
    {
        var creature = new GateCreature("race/start-gate", segments: 5);
        creature.Root.At(-1.5f, 0);
        return Gate(StartName, creature, isStart: true).With(new Node("Burner").At(6, 4).With(
            new BoxCollider { Size = new Vector2(2, 8), IsTrigger = true },
            new StartBurner { ParticlesObj = creature.AddJets() }));
    }

    [Template(FinishName)]
    public static Node Finish()
    {
        // Long enough to hide the cars as they roll out.
        var creature = new GateCreature("race/finish-gate", segments: 12);
        creature.Root.LocalScale = new Vector2(-FinishScale, FinishScale);
        return Gate(FinishName, creature, isStart: false)
            .With(new BoxCollider { Size = new Vector2(2 * FinishApproach, 200), IsTrigger = true });
    }

    private static Node Gate(string name, GateCreature creature, bool isStart) => new Node(name)
        .With(creature.Root, new Node("Place").At(0, CarLayout.StandingHeight).As(out var place))
        .With(creature.Animate(), out var animator)
        .With(new StartFinishController { _isStart = isStart, _anim = animator, placeCar = place, SoundObj = creature.Roar });
}
