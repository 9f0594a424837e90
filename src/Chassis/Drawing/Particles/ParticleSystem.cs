namespace Chassis;

/// <summary>
/// Emits and shows many small pictures. It starts over whenever it is enabled. Lengths are local units, so an effect
/// scales with its node.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Each particle shows one of these, picked at random; without any, a square.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public BlendMode Blend { get; set; }

    /// <summary>Off, no particles come of the rate and the bursts; those already born live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles that come all at once, that many seconds into each round.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The length of a round, in seconds.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Off, emission ends after one round.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Starts as if it had been running for a particle's lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys the node once <see cref="IsFinished"/>.</summary>
    public bool DestroyWhenFinished { get; set; }

    public bool UnscaledTime { get; set; }
    public int MaxParticles { get; set; } = 500;

    /// <summary>Particles stay behind when the node moves; otherwise they move with it. Set it before any are born.</summary>
    public bool WorldSpace { get; set; } = true;

    public EmitterShape Shape { get; set; }

    /// <summary>Degrees from the node's x axis in which they leave; by default any way.</summary>
    public FloatRange Direction { get; set; } = (0, 360);

    public FloatRange Speed { get; set; }

    /// <summary>In seconds.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>The width; the height follows from the sprite.</summary>
    public FloatRange Size { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Also turns each particle's x axis the way it is going, for sparks and rain.</summary>
    public bool AlignToVelocity { get; set; }

    /// <summary>An acceleration. In <see cref="WorldSpace"/> it does not turn with the node.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How fast they slow down: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Tints all particles, also those already born.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle is also tinted by one of these, picked at random.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A tint, from birth at 0 to death at 1.</summary>
    public ColorGradient? ColorOverLife { get; set; }

    protected internal override Matrix3x2 LocalToWorld => WorldSpace ? Matrix3x2.Identity : Node.LocalToWorld;

    protected internal override Rect? LocalBounds
    {
        get
        {
            if (particles.Count == 0)
                return null;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var particle in Particles)
            {
                var reach = new Vector2(Extent(particle).Length());
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }
            return Rect.FromCorners(min, max);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Blend = Blend;
        var space = painter.Transform;
        foreach (ref var particle in Particles)
        {
            var size = Extent(particle);
            var color = Color * particle.Tint * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
            var degrees = particle.Rotation + (AlignToVelocity ? particle.Velocity.Angle() : 0);
            var pose = Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians) with { Translation = particle.Position };
            painter.Transform = pose * space;
            if (particle.Sprite is { } sprite)
                painter.Draw(sprite, new Rect(-sprite.Pivot * size, size), color, Cell.Whole);
            else
                painter.Fill(new Rect(-size / 2, size), color);
        }
    }

    private Vector2 Extent(in Particle particle) =>
        particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1)
        * new Vector2(1, particle.Sprite is { Size: var art } ? art.Y / art.X : 1);
}
