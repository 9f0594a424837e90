namespace Rustmaw;

/// <summary>The ground demos: ground dented by clicks, and a ball over ground that is culled to the camera.</summary>
public static class TerrainExampleLayout
{
    public const string Destructible = "test-destruction";
    public const string Ball = "test-ball";
    public const string PuffName = "DestructionPuff";

    private const float CameraSize = 14;
    private const float BallRadius = 1.2f;
    private static readonly Vector2 Raise = new(0, 40);

    /// <summary>Heavy enough that the arrows' push does not fling it off the track at once.</summary>
    private const float SphereMass = 1000;

    [Template(PuffName)]
    public static Node Puff() => new Node(PuffName).With(new ParticleSystem
    {
        Sprites = [Art.Sprite("effects/puff"), Art.Sprite("effects/grit")],
        Loop = false,
        Rate = 0,
        Bursts = [(0, 24)],
        Duration = 1,
        DestroyWhenFinished = true,
        Shape = EmitterShape.Circle(2),
        Direction = (30, 150),
        Speed = (4, 12),
        Gravity = new Vector2(0, -20),
        Lifetime = (0.5f, 1.1f),
        Size = (0.8f, 1.8f),
        Rotation = (0, 360),
        Colors = [Palette.Rust, Palette.Ember, Palette.LightIron],
        SortingLayer = SortingLayers.Car,
    });

    [Scene(Destructible)]
    public static Node[] Destruction()
    {
        // Ground is never dented below the height 0, so the level is raised clear of it.
        var track = ExampleTrack.Ground();
        foreach (var root in track)
            root.LocalPosition += Raise;
        // Two points a unit, so that a dent is round wherever the click lands.
        foreach (var hill in track.SelectMany(root => root.FindAllInChildren<HillNode>(includeInactive: true)))
            (hill.destrucible, hill.elementNumber) = (true, Math.Max(hill.elementNumber, (int)(2 * (hill.p3.X - hill.p0.X))));
        var camera = ExampleTrack.MainCamera("Camera", CameraSize, out var view, new Destruction { par = new Template(PuffName) });
        camera.LocalPosition = ExampleTrack.Start(track) + new Vector2(14, 0);
        return [.. track, camera, new Node("Ground").With(new DressExample { View = view })];
    }

    [Scene(Ball)]
    public static Node[] BallOverCulledGround()
    {
        var track = ExampleTrack.Ground();
        var start = ExampleTrack.Start(track);
        var ball = Round("Ball", start + new Vector2(8, 2), 1, Color.White).With(new test());
        var sphere = Round("Sphere", start + new Vector2(16, 2), SphereMass, Palette.Brass).With(new SphereController());
        var camera = ExampleTrack.MainCamera("Camera", CameraSize, out var view, new CameraExample { Player = ball });
        camera.LocalPosition = start;
        var help = DevKit.Plain("The arrows push the brass ball.", TextStyle.Caption.Right with { Size = 17 }, 520, 40)
            .Anchored(Anchor.TopRight, -24, -20);
        return [.. track, ball, sphere, camera, Kit.Screen("BallExample", 0, help), new Node("Ground").With(new DressExample { View = view })];
    }

    private static Node Round(string name, Vector2 at, float mass, Color tint) =>
        new Node(name) { LocalPosition = at }.With(
            new Body { Mass = mass },
            new CircleCollider { Radius = BallRadius },
            new SpriteRenderer { Sprite = Art.Sprite("icons/disc"), Color = tint, SortingLayer = SortingLayers.Car, Size = new Vector2(2 * BallRadius) });
}
