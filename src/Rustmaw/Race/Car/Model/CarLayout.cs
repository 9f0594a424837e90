/*
 * Turns each rig into a node tree that can drive, bite and be bitten. AddCars registers a builder
 * per rig; Build makes the bite controller, the wheels and the particles, joins them with the
 * mechanics, mounts and suspension frame under one root, and lets Paint add the pictures. The rig
 * measures from midway between the axles but the tree from the body's middle, so On converts every
 * rig point.
 */
namespace Rustmaw;

/// <summary>Makes a template of each car rig.</summary>
public static partial class CarLayout
{
    /// <summary>How far a car's root, the middle of its body, lies over its axles.</summary>
    public const float RootHeight = 2.8f;

    /// <summary>How high over the ground the root of a standing car is.</summary>
    public const float StandingHeight = RootHeight + UsualWheelRadius;

    /// <summary>
    /// These are tags, not node names. A car has one flag mount and one nitro mount, but a disc
    /// mount on each wheel, so a search by that tag finds two.
    /// </summary>
    public const string FlagMount = "Flag", NitroMount = "Nitro", DiscMount = "Disc";

    /// <summary>The wheel that the shading and the discs are drawn for.</summary>
    private const float UsualWheelRadius = 1.36f;

    private const float BiteRadius = 1.5f;

    private static readonly Vector2 Axles = new(0, -RootHeight);

    /// <summary>Slippery, so that a car on its roof slides and tips instead of stopping dead.</summary>
    private static readonly PhysicsMaterial Panelling = new(0.15f);

    /// <summary>
    /// Only the names are read here; each rig is loaded inside the delegate, when its template is
    /// built.
    /// </summary>
    public static Catalog AddCars(this Catalog catalog)
    {
        foreach (var name in CarRig.Names())
            catalog.AddTemplate(CarRig.TemplateOf(name), () => Build(CarRig.TemplateOf(name), CarRig.Load(name)));
        return catalog;
    }

    /// <summary>A picture of a car, or of something on one.</summary>
    public static Node Picture(string name, Sprite sprite, int order, Color? tint = null) => new Node(name).With(
        new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayers.Car, SortingOrder = order, Color = tint ?? Color.White });

    private static Node Build(string name, CarRig rig)
    {
        // The hull, both wheels and the jaws node share this one controller, so it must exist
        // before them. Its lists stay empty until Paint fills them.
        var jaws = new EatScraps_Controller { Scraps = [], JawAnims = [] };
        var (rear, front) = (Wheel(Wheelscontroller.RearName, -1, rig, jaws), Wheel(Wheelscontroller.FrontName, 1, rig, jaws));
        var (smoke, flame, sparks) = (CarEffects.Smoke(), CarEffects.NitroSparkles(), CarEffects.Sparks());
        var (dust, grit) = (CarEffects.Dust(), CarEffects.Grit());
        var emoticon = Picture("Smile", Art.Sprite("icons/star"), CarOrder.Emoticon).At(2.6f, 4.6f).Inactive();

        // Paint compares the node's name with the constants in CarRig to decide on skins, so it
        // must be the template's name, not the rig's.
        var car = new Node(name) { Layer = Layers.MainCar, Tag = Tags.OtherCar }.With(Mechanics(rig.Handling)).With(
            new CarEntity { EngineParticle = smoke, NitroParticle = flame, SmileSprite = emoticon.Get<SpriteRenderer>() },
            new GroundEffects { Dust = dust, Grit = grit, Sparks = sparks, WheelRadius = rig.WheelRadius });
        car.With(
            Bitable("Hull", Layers.MainCar, jaws).On(Vector2.Zero).With(new PolygonCollider { Points = rig.Hull, Material = Panelling }),
            rear,
            front,
            new Node("Jaws") { Layer = Layers.Jaws, Tag = Tags.OtherCar }.On(rig.Mouth)
                .With(new CircleCollider { Radius = BiteRadius, IsTrigger = true }, jaws),
            Frame(rig, rear, front),
            new Node("FlagMount") { Tag = FlagMount }.On(rig.Flag),
            new Node("NitroMount") { Tag = NitroMount }.On(rig.Nitro),
            new Node("Exhaust").On(rig.Nitro).With(smoke, flame),
            new Node("Dust").With(dust, grit),
            new Node("Sparks").With(sparks),
            new Node("Emoticon").With(emoticon));
        Paint(car, rig, jaws, [rear, front]);
        return car;
    }

    /// <summary>
    /// Each setting is looked up by key, which throws if neither the car's file nor the common
    /// handling supplies it. The center of mass is given over the axles but passed on relative to
    /// the root: 1.5 becomes 1.5 - 2.8 = -1.3.
    /// </summary>
    private static Component[] Mechanics(Dictionary<Handling, float> handling) =>
    [
        new Body { Inertia = handling[Handling.Inertia], AngularDrag = handling[Handling.AngularDrag] },
        new Engine
        {
            NOSPower = handling[Handling.NitroPower],
            NOSAngle = handling[Handling.NitroAngle],
            NOSUsageValue = handling[Handling.NitroUsage],
            NOSRestoreTime = handling[Handling.NitroRestoreTime],
        },
        new Suspension
        {
            BodyMass = handling[Handling.BodyMass],
            WheelMass = handling[Handling.WheelMass],
            COMHeight = handling[Handling.CenterOfMass] - RootHeight,
            Frequency = handling[Handling.SpringFrequency],
            Damping = handling[Handling.SpringDamping],
            Travel = handling[Handling.SpringTravel],
            WheelsFriction = handling[Handling.TyreFriction],
        },
    ];

    private static Node Bitable(string name, Layer layer, EatScraps_Controller jaws) =>
        new Node(name) { Layer = layer, Tag = Tags.OtherCar }.With(new EatScraps_transit { Controller = jaws });

    /// <summary>
    /// The side is -1 for the rear and 1 for the front, which sets the axles evenly about the
    /// middle. The disc mount and the shade are made for a radius of 1.36, so a wheel of 1.7 scales
    /// them by 1.25; the tyre pictures that Paint adds are not scaled.
    /// </summary>
    private static Node Wheel(string name, int side, CarRig rig, EatScraps_Controller jaws) =>
        Bitable(name, Layers.MainCarWheels, jaws).On(new Vector2(side * rig.AxleX, 0))
            .With(new Body(), new CircleCollider { Radius = rig.WheelRadius })
            .With(
                new Node("DiscMount") { Tag = DiscMount }.Scaled(rig.WheelRadius / UsualWheelRadius),
                Picture("Shade", Art.Sprite("car-parts/tyre-shade"), CarOrder.TyreShade)
                    .Scaled(rig.WheelRadius / UsualWheelRadius).With(new Wheelscontroller { rotate = false }));

    private static Node Frame(CarRig rig, Node rear, Node front)
    {
        var frame = new Node("Frame").On(Vector2.Zero).With(
            Part("beam").As(out var rearBeam), Part("beam").As(out var frontBeam), Part("beam").As(out var post),
            Part("hub").As(out var hub), Spring().As(out var rearSpring), Spring().As(out var frontSpring));
        return frame.With(new SuspensionView
        {
            Rear = new(rear, rearBeam, rearSpring),
            Front = new(front, frontBeam, frontSpring),
            Post = post,
            Hub = hub,
        });

        static Node Part(string name, Color? tint = null) => Picture(name, Art.Sprite($"car-parts/{name}"), CarOrder.Frame, tint);
        Node Spring() => Part("rod").With(Part("coil", rig.Spring));
    }

    /// <summary>Places a child of the root at a point of the rig.</summary>
    private static Node On(this Node node, Vector2 point)
    {
        // Right only where the parent's origin is the car's root, since the point is shifted from
        // the axles to the root: (3, 0) becomes (3, -2.8).
        node.LocalPosition = Axles + point;
        return node;
    }
}
