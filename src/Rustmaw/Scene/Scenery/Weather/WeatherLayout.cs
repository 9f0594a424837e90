/*
 * Builds the weather node: a camera of its own and a set of particle emitters for each
 * WeatherType, placed far above the tracks. WeatherSystem.instance builds it by its template name.
 * Everything starts switched off, so WeatherSystem.Init must enable the system and its camera
 * before EnableEffect can set a type's emitters going. The helpers stack up: Specks makes the
 * particle systems, and Streaks, Sparks, Veils, Tinted and Tumbling alter what it made.
 */
namespace Rustmaw;

public static class WeatherLayout
{
    public const string Name = "Weather";

    /// <summary>Far above every track, where no other camera looks.</summary>
    private const float Altitude = 4000;

    /// <summary>At 120 frames a second, particles pass at half the speed of the ground.</summary>
    private static readonly Vector2 Drift = new(60, 40);

    /// <summary>Particles are born all over the widest view, and in the stretch that is about to come into it.</summary>
    private static readonly Rect Air = new(-48, -22, 140, 50);

    private static readonly Color Frost = Color.Hex(0xEAF2FF), Dust = Color.Hex(0xF2B070), Grit = Color.Hex(0xB8683C);

    [Template(Name)]
    public static Node Weather()
    {
        // One effect per enum value: a value added to WeatherType gets emitters here by itself,
        // but falls to the veils of the last arm, as Fog does, until it has an arm of its own.
        List<WeatherSystem.WeatherEffect> effects = [.. Enum.GetValues<WeatherType>().Select(EffectOf)];
        // The mask must match the layer that Emitter gives its nodes. The size holds until
        // WeatherSystem.CalculateSize copies the race camera's.
        var camera = new Camera
        {
            OrthographicSize = ParallaxSystem.DesignSize,
            Background = null,
            CullingMask = LayerMask.Of(Layers.Weather),
            Enabled = false,
        };
        // The nodes hold the same particle systems that WeatherEffects lists, which is how
        // SetEmitting reaches them. Camera and emitters hang on one node, so moving it carries
        // them all along.
        return new Node(Name).At(0, Altitude)
            .With(new Node("Camera").With(camera))
            .With([.. effects.SelectMany(effect => effect.Effect, Emitter)])
            .With(new WeatherSystem { MovementVelocity = Drift, WeatherEffects = effects, Camera = camera, Enabled = false });
    }

    /// <summary>
    /// Headings are in degrees, with 180 to the left and 270 straight down: snow at 245 to 275
    /// falls, sparks at 70 to 135 rise.
    /// </summary>
    private static WeatherSystem.WeatherEffect EffectOf(WeatherType type) => new(type, type switch
    {
        WeatherType.Snow =>
        [
            Specks("dot", rate: 130, size: (0.2f, 0.55f), heading: (245, 275), speed: (3, 7)),
            Specks("flake", rate: 22, size: (0.7f, 1.4f), heading: (240, 275), speed: (5, 9)).Tumbling(90),
        ],
        WeatherType.SnowStorm =>
        [
            Veils(Frost with { A = 0.65f }, speed: (20, 32)),
            Specks("dot", rate: 200, size: (0.25f, 0.7f), heading: (195, 215), speed: (18, 32)),
            Streaks(Color.White with { A = 0.7f }, rate: 220, size: (2, 5), heading: (198, 206), speed: (40, 55)),
            Specks("flake", rate: 24, size: (0.8f, 1.5f), heading: (195, 215), speed: (22, 32)).Tumbling(360),
        ],
        WeatherType.Sand =>
        [
            Specks("dot", rate: 110, size: (0.15f, 0.4f), heading: (172, 192), speed: (6, 16)).Tinted(Palette.Bone, Dust, Grit),
            Specks("gust", rate: 4, size: (7, 12), heading: 180, speed: (12, 20)).Tinted(Palette.Bone with { A = 0.6f }),
        ],
        WeatherType.SandStorm =>
        [
            Veils(Color.Hex(0xDC9458) with { A = 0.85f }, speed: (22, 34)),
            Specks("dot", rate: 190, size: (0.15f, 0.5f), heading: (175, 195), speed: (22, 38)).Tinted(Palette.Bone, Dust, Grit),
            Streaks(Palette.Bone with { A = 0.55f }, rate: 180, size: (3, 7), heading: (181, 187), speed: (45, 60)),
            Specks("gust", rate: 6, size: (8, 14), heading: 183, speed: (28, 38)).Tinted(Grit with { A = 0.55f }),
        ],
        WeatherType.Leaves =>
        [
            Specks("leaf", rate: 30, size: (0.8f, 1.6f), heading: (205, 265), speed: (4, 9)).Tumbling(200)
                .Tinted(Palette.Acid, Palette.Ember, Palette.Brass, Color.Hex(0x4FAE4A)),
            Sparks(rate: 14, size: (1, 2), heading: (0, 360), speed: (0.5f, 2)).Tinted(Palette.Acid),
        ],
        WeatherType.Rain =>
        [
            Streaks(Color.Hex(0xA8E0F0) with { A = 0.6f }, rate: 700, size: (1.6f, 2.8f), heading: (254, 257), speed: (34, 42)),
            Streaks(Frost with { A = 0.7f }, rate: 300, size: (3, 4.6f), heading: (254, 257), speed: (52, 62)),
        ],
        WeatherType.Ember =>
        [
            Specks("ash", rate: 30, size: (0.3f, 0.7f), heading: (215, 275), speed: (2, 5)).Tumbling(160).Tinted(Palette.Ink),
            Sparks(rate: 90, size: (0.6f, 1.9f), heading: (70, 135), speed: (3, 9)).Tinted(Palette.Ember, Palette.Brass),
        ],
        _ => [Veils(Color.Hex(0xD2F0E6) with { A = 0.55f }, speed: (1, 4))],
    });

    /// <summary>
    /// The box shape has only a size, so the node's place centres it: (22, 3) for Air, which spans
    /// -48 to 92 across and -22 to 28 up.
    /// </summary>
    private static Node Emitter(WeatherSystem.WeatherEffect effect, ParticleSystem particles) =>
        new Node(effect.Type.ToString()) { Layer = Layers.Weather, LocalPosition = Air.Center }.With(particles);

    /// <summary>
    /// With lives of 1.8 to 2.6 seconds, a rate of 130 keeps between 234 and 338 particles in the
    /// air.
    /// </summary>
    private static ParticleSystem Specks(string art, float rate, FloatRange size, FloatRange heading, FloatRange speed) => new()
    {
        Sprites = [Art.Sprite($"scenery/weather#{art}")],
        Emitting = false,
        Shape = EmitterShape.Box(Air.Width, Air.Height),
        Rate = rate,
        Size = size,
        Direction = heading,
        Speed = speed,
        Lifetime = (1.8f, 2.6f),
        ColorOverLife = ColorGradient.Fade(0.15f, 0.8f),
    };

    private static ParticleSystem Streaks(Color color, float rate, FloatRange size, FloatRange heading, FloatRange speed)
    {
        // Lives are cut short to suit the speed: at 62 units a second a streak covers at most 49.6
        // in 0.8 seconds, against 161 in the 2.6 that Specks allows.
        var streaks = Specks("streak", rate, size, heading, speed).Tinted(color);
        (streaks.AlignToVelocity, streaks.Lifetime) = (true, (0.5f, 0.8f));
        return streaks;
    }

    private static ParticleSystem Sparks(float rate, FloatRange size, FloatRange heading, FloatRange speed)
    {
        var sparks = Specks("spark", rate, size, heading, speed);
        sparks.Blend = BlendMode.Additive;
        return sparks;
    }

    /// <summary>Few, because each of them fills a good part of the screen.</summary>
    private static ParticleSystem Veils(Color color, FloatRange speed)
    {
        var veils = Specks("veil", rate: 9, size: (34, 50), heading: 180, speed).Tinted(color);
        veils.ColorOverLife = ColorGradient.Fade(0.35f, 0.65f);
        return veils;
    }

    /// <summary>
    /// Changes the system it is given and returns it for chaining. The colours replace any set
    /// before.
    /// </summary>
    private static ParticleSystem Tinted(this ParticleSystem particles, params Color[] colors)
    {
        particles.Colors = colors;
        return particles;
    }

    /// <summary>
    /// A spin of 90 means any starting angle and a turn rate between -90 and 90, so particles turn
    /// both ways.
    /// </summary>
    private static ParticleSystem Tumbling(this ParticleSystem particles, float spin)
    {
        (particles.Rotation, particles.Spin) = ((0, 360), (-spin, spin));
        return particles;
    }
}
