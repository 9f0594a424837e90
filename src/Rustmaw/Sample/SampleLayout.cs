/*
 * Assembles the sample scene in code from four root nodes: the ground, the car, the camera and the
 * panel. The car comes first because its wheels and node are handed to the SampleDriver on the
 * camera, which turns the one and follows the other. Ground collider and ground meshes are made
 * from one list of crest points, so what is seen matches what the car rolls on. The panel works on
 * its own and shares nothing with the car.
 */
namespace Rustmaw;

/// <summary>A tour of the engine: a sprung car rolls over hills, under a window of the kit.</summary>
public static class SampleLayout
{
    private const float Length = 3000;
    private const float Step = 1.5f;

    [Scene("Sample")]
    public static Node[] Build()
    {
        var car = Car(out var wheels);
        var sky = Picture("boot/backdrop#scene", -20).At(0, 3).Scaled(3.2f);
        var clouds = Picture("boot/backdrop#clouds", -19).Scaled(3.2f);
        // Sky and clouds are children of the camera, so they stay in view over the whole course,
        // and the driver only has to shift their local X.
        var camera = new Node("Camera").With(new Camera { OrthographicSize = 16 }).With(sky, clouds)
            .With(new SampleDriver { Car = car, Wheels = wheels, Far = sky, Near = clouds });
        return [Hills(), car, camera, Panel()];
    }

    private static Node Picture(string art, int order) =>
        new Node(art).With(new SpriteRenderer { Sprite = Art.Sprite(art), SortingOrder = order });

    private static Node Hills()
    {
        // 3000 / 1.5 gives 2000 points, with i from -40 to 1959 and so X from -60 to 2938.5. The
        // 60 units before zero put ground behind the car, which starts at X = 0.
        Vector2[] crest = [.. Enumerable.Range(-40, (int)(Length / Step)).Select(i => i * Step).Select(x => new Vector2(x, Height(x)))];
        return new Node("Hills").With(new EdgeCollider { Points = crest }).With(
            Band(crest, 60, new Material { Texture = Art.Sprite("kit/tread"), TextureScale = new Vector2(0.2f) }),
            Band(crest, 1.2f, new Material { Color = Palette.Rust }),
            Band(crest, 0.6f, new Material { Color = Palette.Brass }));

        // The two waves have different lengths, so the hills do not repeat soon. The height stays
        // between -12 and 0, and is exactly 0 at X = 0, below the car's start at 2.
        static float Height(float x) => 3.5f * MathF.Cos(x / 11) + 2.5f * MathF.Cos(x / 29) - 6;
    }

    private static Node Band(Vector2[] crest, float depth, Material material)
    {
        var mesh = new Mesh();
        // Each crest point yields two vertices, the crest itself at an even index and the point
        // below it at the next odd one. The triangles rely on this order.
        mesh.SetPositions([.. crest.SelectMany(point => new[] { point, point with { Y = point.Y - depth } })]);
        // Positions double as texture coordinates, so the pattern keeps its scale along the slope
        // instead of stretching with each segment.
        mesh.SetCoordinates(mesh.Positions);
        // Every three consecutive vertices form a triangle. Three points give 6 vertices and 4
        // triangles, from (0, 1, 2) to (3, 4, 5); one more would point past the end.
        mesh.SetTriangles([.. Enumerable.Range(0, crest.Length * 2 - 2).SelectMany(i => new[] { i, i + 1, i + 2 })]);
        return new Node("Band").With(new MeshRenderer { Mesh = mesh, Material = material });
    }

    private static Node Car(out Body[] wheels)
    {
        // The box covers heights 2 to 4 above the node, clear of the wheels, whose radius of 1.36
        // is centred on height 0.
        var car = Picture("boot/runner#body", 1).At(0, 2)
            .With(new Body { Mass = 40 }, new BoxCollider { Size = new Vector2(6, 2), Offset = new Vector2(0, 3) });
        wheels = new Body[2];
        for (var i = 0; i < wheels.Length; i++)
        {
            // The first wheel sits at the back and the second at the front. The same point places
            // the wheel and anchors its joint, so the two start out aligned.
            var axle = new Vector2(i == 0 ? -2.3f : 2.3f, 0);
            car.With(Picture("boot/runner#wheel", 2).At(axle.X, axle.Y)
                .With(new Body { Mass = 15 }, out wheels[i])
                .With(new CircleCollider { Radius = 1.36f, Material = new PhysicsMaterial(3) }));
            car.Add(new WheelJoint { ConnectedBody = wheels[i], Anchor = axle, Frequency = 6, Damping = 0.8f, Travel = 0.8f });
        }
        return car.With(new Node("Dust").At(-3.2f, -1).With(new ParticleSystem
        {
            Sprites = [Art.Sprite("kit/glow")],
            Color = Palette.Bone,
            Rate = 40,
            Direction = (110, 170),
            Speed = (2, 6),
            Size = (1.5f, 3),
            ColorOverLife = ColorGradient.Fade(0.1f, 0.3f),
        }));
    }

    private static Node Panel()
    {
        // One row for each art name under "avatars/", so a new portrait appears in the list
        // without a change here.
        var rows = Art.Names().Where(name => name.StartsWith("avatars/", StringComparison.Ordinal)).Select(Row);
        // The list stops 70 above the bottom, which leaves room for the name field, 50 high and
        // raised by 8.
        var window = Kit.Window("ON", 420, 420,
            Kit.List("Drivers", out _, [.. rows]).Stretched(new Insets(Bottom: 70)),
            Kit.Field("Name", "OFF", 12, out _).Sized(270, 50).Anchored(Anchor.BottomLeft, 0, 8),
            Kit.IconButton("Horn", "sound", out var horn, Hue.Green).Anchored(Anchor.BottomRight).With(Kit.Burst(out var burst)));
        var sound = window.Add(new AudioSource { Clip = AudioClip.Load("effects/car-crush-horn") });
        // One click sets off both the sound and the burst.
        horn.Clicked.Wire(sound.Play);
        horn.Clicked.Wire(burst.Play);
        return Kit.Screen("Panel", 0, window.Anchored(Anchor.TopRight, -30, -40)).With(new Motion().Slide(window, 400, 0).OnActivation());

        static RectNode Row(string art)
        {
            var row = Kit.ListRow(RowKind.Plain,
                Kit.Avatar(56, out var portrait).Anchored(Anchor.Left, 12, 1),
                Kit.Label(TextStyle.Caption.Left, out var name).Stretched(new Insets(78, 0, 20, 3)));
            (portrait.Sprite, name.Value) = (Art.Sprite(art), Path.GetFileName(art).ToUpperInvariant());
            return row;
        }
    }
}
