/*
 * Builds one scene in which several independent scripts run side by side, together with the two
 * templates it registers by name. Build lays the track around the origin, places the car, camera
 * and extra wheel relative to it, and then hands each script the nodes it works on. The scripts do
 * their work once the scene runs; here they are only wired.
 */
namespace Rustmaw;

/// <summary>The small scene scripts together at the start of a level: falling balls, copies, the example pool and an extra spring, with the camera keeping its distance from the car.</summary>
public static class MiscExampleLayout
{
    public const string Name = "test-examples";
    public const string BallName = "ExampleBall";
    public const string PoolParticle = "ParticlePoolExampleParticle";

    private const float CameraSize = 16;
    private const float BallRadius = 0.8f;
    /// <summary>
    /// SpawnWaterObj spreads its copies 20 units to either side of its node, so the balls start
    /// between x -20 and 20 at height 25.
    /// </summary>
    private static readonly Vector2 RainFrom = new(0, 25);

    [Template(BallName)]
    public static Node Ball() => new Node(BallName).With(
        new Body { Mass = 1 },
        new CircleCollider { Radius = BallRadius },
        new SpriteRenderer { Sprite = Art.Sprite("icons/disc"), Color = Palette.Nitro, SortingLayer = SortingLayers.Car, Size = new Vector2(2 * BallRadius) });

    [Template(PoolParticle)]
    public static Node Sparkle() => new Node(PoolParticle).With(new ParticleSystem
    {
        Sprites = [Art.Sprite("kit/sparkle"), Art.Sprite("effects/spark")],
        Rate = 40,
        Shape = EmitterShape.Circle(0.6f),
        Speed = (3, 9),
        Lifetime = (0.3f, 0.7f),
        Size = (0.6f, 1.4f),
        Colors = [Palette.Brass, Palette.Ember, Color.White],
        SortingLayer = SortingLayers.Car,
    });

    [Scene(Name)]
    public static Node[] Build()
    {
        // Centred rather than Ground, because the fixed positions below and the pool's bursts at
        // Vector2.Zero count from the origin.
        var track = ExampleTrack.Centred();
        var car = ExtensionMethods.GetCarPrefabByID(0)!.Build().Named("SprungCar");
        car.LocalPosition = new Vector2(12, 2);
        var camera = ExampleTrack.MainCamera("Camera", CameraSize, out var view, new dravik_test_folowCamera { player = car });
        camera.LocalPosition = new Vector2(0, 6);
        // The wheel gets no Body here: _testSuspensionmanager adds it at start and uses this local
        // position as the joint's anchor, so moving the wheel moves its spring too.
        var extra = new Node("ExtraWheel") { Layer = Layers.MainCarWheels, LocalPosition = new Vector2(0, -CarLayout.RootHeight) }.With(
            new CircleCollider { Radius = 1 },
            new SpriteRenderer { Sprite = Art.Sprite("icons/disc"), Color = Palette.Acid, SortingLayer = SortingLayers.Car, SortingOrder = 50, Size = new Vector2(2) });
        car.With(extra).With(new _testSuspensionmanager { entity = car.Get<CarEntity>(), Body = car, Wheel = extra });

        var copies = Kit.Row(8, Kit.Icon("gear", 56).Named("Copied")).Anchored(Anchor.TopRight, -24, -24);
        var copy = DevKit.Button("Copy", "COPY", Hue.Green, out var press, 160).Anchored(Anchor.TopRight, -24, -96);
        // The icon inside the row is the one copied, and each copy goes under the icon's parent,
        // so it joins the row.
        var arena = new Node("Arena").With(new TESTARENA { obj = copies.Children[0] });
        press.Clicked.Add(arena.Get<TESTARENA>().Click);
        var help = DevKit.Plain("A starts and stops the falling balls.", TextStyle.Caption with { Size = 17 }, 520, 40).Anchored(Anchor.Bottom, 0, 24);

        return
        [
            .. track, camera, car, arena,
            new Node("Rain") { LocalPosition = RainFrom }.With(new SpawnWaterObj { obj = new Template(BallName) }),
            new Node("Pool").With(new ParticlePoolExampleCall()),
            Kit.Screen("MiscExample", 0, copies, copy, help),
            new Node("Ground").With(new DressExample { View = view }),
        ];
    }
}
