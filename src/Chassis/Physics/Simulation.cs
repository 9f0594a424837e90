namespace Chassis;

/// <summary>The state behind <see cref="Physics"/>: one solver, kept in step with the nodes of one world.</summary>
internal sealed partial class Simulation : Subsystem
{
    private const int LayerCount = 32;

    private readonly uint[] ignoredLayers = new uint[LayerCount];
    private readonly List<PhysicsComponent> stale = [];
    private readonly LineCaster caster;
    private readonly ContactFinder finder;
    private readonly ContactBook contacts = new();
    private bool isCatchingUp;
    private double lastStepAt;

    public Simulation()
    {
        Ground = Solver.CreateBody();
        Backdrop = Solver.CreateBody();
        caster = new LineCaster(Solver);
        finder = new ContactFinder(this, contacts);
        Solver.ContactManager.ContactFilter = (a, b) =>
            !a.IsSensor && !b.IsSensor && Collide(a.Collider().Layer, b.Collider().Layer);
    }

    public SolverWorld Solver { get; } = new(new SolverVector(0, -20));

    /// <summary>Holds all the colliders that stand still, because the solver walks over every body in every step.</summary>
    public SolverBody Ground { get; }

    /// <summary>What joints to the world hold on to. Not <see cref="Ground"/>, since joined bodies do not collide.</summary>
    public SolverBody Backdrop { get; }

    public List<Joint> Joints { get; } = [];
    public List<EdgeCollider> Chains { get; } = [];

    public Vector2 Gravity
    {
        get => Solver.Gravity.ToVector();
        set => Solver.Gravity = value.ToSolver();
    }

    public bool Collide(Layer a, Layer b) => !new LayerMask(ignoredLayers[a.Index]).Contains(b);

    public void SetCollision(Layer a, Layer b, bool collide)
    {
        if (Collide(a, b) == collide)
            return;
        ignoredLayers[a.Index] ^= LayerMask.Of(b).Bits;
        if (a.Index != b.Index)
            ignoredLayers[b.Index] ^= LayerMask.Of(a).Bits;

        // The solver asks only about pairs that are new to it.
        var colliders = Solver.BodyList.SelectMany(body => body.FixtureList).Select(fixture => fixture.Collider());
        foreach (var collider in colliders.Where(collider => collider.Layer.Index == a.Index).ToList())
            collider.Rebuild();
    }

    public CastHit? Cast(Vector2 from, Vector2 to, LayerMask layers)
    {
        CatchUp();
        return caster.Cast(from, to, layers);
    }

    public void RefreshLater(PhysicsComponent component) => stale.Add(component);

    /// <summary>Brings the solver up to date with everything that game code has changed.</summary>
    public void CatchUp()
    {
        if (stale.Count == 0 || isCatchingUp)
            return;
        isCatchingUp = true;
        for (var i = 0; i < stale.Count; i++)
            stale[i].TakeRank(i);
        stale.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        // By index: one refresh may call for another.
        for (var i = 0; i < stale.Count; i++)
            Log.Guard(stale[i], static component => component.CatchUp());
        stale.Clear();
        isCatchingUp = false;
    }

    protected internal override void BeforeStep()
    {
        CatchUp();
        if (showsBetweenSteps)
            ShowPoses(1);
    }

    protected internal override void Step()
    {
        CatchUp();
        var framesSinceStep = (float)(World.Clock.Elapsed - lastStepAt);
        lastStepAt = World.Clock.Elapsed;
        foreach (var mover in movers)
            mover.BeginStep(Gravity, framesSinceStep);
        Solver.Step(Time.Step);
        foreach (var joint in Joints)
            joint.EndStep();
        foreach (var mover in movers)
            mover.EndStep();
        ShowPoses(1);

        finder.Find(movers);
        contacts.Announce();
    }

    protected internal override void AfterSteps()
    {
        CatchUp();
        ShowPoses(World.Clock.StepFraction);
    }
}
