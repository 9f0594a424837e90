/*
 * Assembles the creature's nodes and gives them movement. The constructor builds the tree under
 * Root and keeps the head and the gear, on which later calls act. Animate turns both together as
 * the IsOpen and IsStart switches of StartFinishController change, while AddJets hangs fire on the
 * head, so that it tilts along. The flag, pupil and flames move outside that state machine.
 */
namespace Rustmaw;

/// <summary>The picture of a gate: a worm of scrap that faces right, with its origin on the ground inside its mouth.</summary>
internal sealed class GateCreature
{
    private const float Gape = 28, GearTurn = 150;
    private const float FirstSegmentX = -16.4f, SegmentLength = 8;
    private static readonly Vector2 Hinge = new(-10, 5.2f), FlagFoot = new(-22, 9.4f);

    /// <summary>The mouths of the two exhaust pipes, seen from the hinge, and how far their flames lean.</summary>
    private static readonly (float X, float Y, float Angle)[] Pipes = [(0.88f, 9.6f, -12), (-1.96f, 8.3f, -6)];

    private readonly string art;
    private readonly Node head, gear;

    public GateCreature(string art, int segments)
    {
        // Part reads this field, so it has to be set before the first sprite is fetched.
        this.art = art;
        Root = new Node("Creature")
            .With(new Node("throat").With(new SpriteRenderer { Sprite = Part("throat"), SortingLayer = SortingLayers.Objects }))
            .With(Front("flag").At(FlagFoot.X, FlagFoot.Y).Rocking(3, 1.7f))
            .With([.. Enumerable.Range(0, segments).Select(Segment)])
            .With(Front("jaw"))
            .With(Front("head").At(Hinge.X, Hinge.Y).As(out head)
                .With(Pupil(), Front("brow"))
                .With([.. Pipes.Select(pipe => Flame().At(pipe.X, pipe.Y).Turned(pipe.Angle))]))
            .With(Front("gear").At(Hinge.X, Hinge.Y).As(out gear))
            .With(Roar);
    }

    public Node Root { get; }

    /// <summary>Active from the moment the mouth flies open.</summary>
    public Node Roar { get; } = new Node("Roar").Inactive();

    /// <summary>Jets of fire from the pipes, and the hot air over them. They are hidden.</summary>
    public List<Node> AddJets()
    {
        // The caller gets the nodes in order to switch them on. Each call hangs a further pair on
        // the head.
        List<Node> jets = [.. Pipes.Select(pipe => Jet().At(pipe.X, pipe.Y).Turned(pipe.Angle).Inactive())];
        head.With([.. jets]);
        return jets;
    }

    public Animator Animate()
    {
        var (isOpen, isStart) = (StartFinishController.IsOpen, StartFinishController.IsStart);
        // Stays shut for 0.7 s, clenches to -0.05, a turn of -1.4 for the head, then springs open
        // by 1.35 s. The roar shows at 0.8 s, during the clench.
        var waking = Jaws(new Clip(), (0, 0), (0.7f, 0), (0.85f, -0.05f, Ease.Out), (1.35f, 1, Ease.OutBack)).Show(Roar, at: 0.8f);
        // Starts and ends at 1, where waking stops, so that neither that change nor the loop makes
        // the jaws jump.
        var panting = Jaws(new Clip { Loops = true }, (0, 1), (0.9f, 1.09f, Ease.InOut), (1.8f, 1, Ease.InOut));
        // From shut, IsStart picks the way: with it the mouth wakes with a roar, without it the
        // mouth goes straight to panting. Both waking and open give way to biting once IsOpen goes
        // off, and no transition leads out of biting.
        return new Animator(new StateMachine()
            .State("shut")
            .State("waking", waking, then: "open")
            .State("open", panting)
            .State("biting", Jaws(new Clip(), (0, 1), (0.15f, 1.2f, Ease.Out), (0.7f, 0, Ease.OutBounce)))
            .Go("shut", "waking", When.On(isOpen), When.On(isStart))
            .Go("shut", "open", When.On(isOpen), When.Off(isStart))
            .Go(["waking", "open"], "biting", When.Off(isOpen)));
    }

    /// <param name="openness">From 0, shut, to 1.</param>
    private Clip Jaws(Clip clip, params Curve.Key[] openness) => clip
        .Keys(head, Property.Rotation, [.. openness.Select(key => key with { Value = key.Value * Gape })])
        .Keys(gear, Property.Rotation, [.. openness.Select(key => key with { Value = key.Value * GearTurn })]);

    private Sprite Part(string name) => Art.Sprite($"{art}#{name}");

    private Node Front(string part) => InFront(part, Part(part));

    // Over the ground too, so that the lower jaw is seen to lie in it.
    private static Node InFront(string name, Sprite sprite) =>
        new Node(name).With(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayers.Foreground });

    private Node Pupil() => Front("pupil").As(out var pupil).Looping(new Clip { Loops = true }
        .Keys(pupil, Property.X, (0, 0), (1.4f, 0), (1.55f, 0.7f, Ease.Out), (2.8f, 0.7f), (3, 0, Ease.Out)));

    private Node Segment(int index)
    {
        var segment = Front("segment").At(FirstSegmentX - index * SegmentLength, 0);
        // Varies the heights by up to 7 percent without chance, so a gate looks the same each
        // time: segment 1 is about 1.07 high, segment 4 about 0.94.
        segment.LocalScale = new Vector2(1, 1 + 0.07f * MathF.Sin(index * 1.3f));
        return segment;
    }

    private static Node Flame() => new Node("Torch").With(InFront("Flame", Art.Sprite("race/gate-flame")).Pulsing(0.12f, 0.3f));

    /// <summary>
    /// The haze lies on the Displacement layer, which the main camera leaves out, so it shows only
    /// as a bending of the picture.
    /// </summary>
    private static Node Jet() => new Node("Jet").With(
        InFront("Flame", Art.Sprite("race/gate-flame")).Scaled(2).Pulsing(0.2f, 0.14f),
        new Node("Haze") { Layer = Layers.Displacement }.With(new ParticleSystem
        {
            Sprites = [Art.Sprite("race/heat-haze")],
            Loop = false,
            Duration = 2,
            Rate = 10,
            Direction = (70, 110),
            Speed = (6, 10),
            Size = (4, 6),
            SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
        }));
}
