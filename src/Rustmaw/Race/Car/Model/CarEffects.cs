/*
 * Builds a new particle system on each call, with its own sprite, speeds and sizes, for the car's
 * layout to attach to a node. The systems that sort among a car's pictures pass through OnCar,
 * which sets their layer and order, while Sparks sets a layer of its own. Directions are in
 * degrees, with 0 to the right, the way a car faces, so values around 180 blow backward.
 */
namespace Rustmaw;

/// <summary>The particles of a car.</summary>
public static class CarEffects
{
    private static readonly Vector2 Fall = new(0, -30);
    /// <summary>
    /// A puff starts at 0.45 of its size, is full at 0.3 of its life and then shrinks to nothing:
    /// one that lives 0.5 seconds peaks after 0.15.
    /// </summary>
    private static readonly Curve Billow = new((0, 0.45f), (0.3f, 1, Ease.Out), (1, 0, Ease.In));
    private static readonly Curve Dwindle = Curve.Between(1, 0, Ease.In);

    public static ParticleSystem Smoke() => OnCar(CarOrder.Smoke, new()
    {
        Sprites = [Art.Sprite("effects/puff")],
        Rate = 16,
        Direction = (160, 195),
        Speed = (2, 5),
        Gravity = new Vector2(0, 5),
        Lifetime = (0.35f, 0.6f),
        Size = (0.7f, 1.2f),
        Rotation = (0, 360),
        Colors = [Palette.LightIron with { A = 0.55f }, Palette.Mist with { A = 0.6f }],
        SizeOverLife = Billow,
    });

    public static ParticleSystem NitroSparkles() => OnCar(CarOrder.Smoke, new()
    {
        Sprites = [Art.Sprite("kit/sparkle")],
        Rate = 26,
        Shape = EmitterShape.Circle(0.9f),
        Direction = (120, 240),
        Speed = (2, 7),
        Lifetime = (0.25f, 0.55f),
        Size = (0.5f, 1.2f),
        Colors = [Color.White, Palette.Bone],
        SizeOverLife = Billow,
    });

    /// <summary>
    /// Neither a rate nor a color is set here: GroundEffects gives the color at its start and the
    /// rate from the car's speed.
    /// </summary>
    public static ParticleSystem Dust() => OnCar(CarOrder.Dust, new()
    {
        Sprites = [Art.Sprite("effects/puff")],
        Shape = EmitterShape.Circle(0.4f),
        Direction = (50, 150),
        Speed = (2, 6),
        Drag = 3,
        Lifetime = (0.3f, 0.6f),
        Size = (1.3f, 2.5f),
        Rotation = (-30, 30),
        SizeOverLife = Billow,
    });

    public static ParticleSystem Grit() => OnCar(CarOrder.Dust, new()
    {
        Sprites = [Art.Sprite("effects/grit")],
        Direction = (50, 120),
        Speed = (8, 15),
        Gravity = Fall,
        Lifetime = (0.4f, 0.7f),
        Size = (0.2f, 0.42f),
        Spin = (-400, 400),
        Color = Color.Hex(0x5A2A30),
        SizeOverLife = Dwindle,
    });

    /// <summary>
    /// The fan is centred on 0 because GroundEffects turns the node to the angle of the hit's
    /// normal: on flat ground that is 90, so sparks fly between 15 and 165.
    /// </summary>
    public static ParticleSystem Sparks() => new()
    {
        SortingLayer = SortingLayers.Particles,
        Sprites = [Art.Sprite("effects/spark")],
        Direction = (-75, 75),
        Speed = (10, 26),
        Gravity = Fall,
        AlignToVelocity = true,
        Lifetime = (0.2f, 0.5f),
        Size = (0.9f, 1.8f),
        Colors = [Palette.Bone, Palette.Brass, Palette.Ember],
        SizeOverLife = Dwindle,
    };

    /// <summary>Torn panelling, for when the car is bitten.</summary>
    public static ParticleSystem Scrap(Sprite piece) => OnCar(CarOrder.Debris, new()
    {
        Sprites = [piece],
        Shape = EmitterShape.Box(4, 1),
        Direction = (30, 80),
        Speed = (14, 24),
        Gravity = Fall,
        Lifetime = (0.8f, 1.2f),
        Size = (1, 1.5f),
        Spin = (-600, 600),
        SizeOverLife = Dwindle,
    });

    /// <summary>Sorts the particles among the car's own pictures.</summary>
    private static ParticleSystem OnCar(int order, ParticleSystem particles)
    {
        (particles.SortingLayer, particles.SortingOrder) = (SortingLayers.Car, order);
        return particles;
    }
}
