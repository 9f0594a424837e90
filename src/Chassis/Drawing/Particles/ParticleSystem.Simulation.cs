using System.Runtime.InteropServices;

namespace Chassis;

public sealed partial class ParticleSystem
{
    private const float PrewarmStep = 1 / 30f;
    private const float ShortestRound = 0.01f;

    // Oldest first, which is the order they are drawn in.
    private readonly List<Particle> particles = [];
    private double time;
    private float owed;
    private Vector2? lastPosition;

    /// <summary>How many particles are alive.</summary>
    public int Count => particles.Count;

    /// <summary>It does not loop, its round is over and its last particle has died.</summary>
    public bool IsFinished => !Loop && time >= Duration && particles.Count == 0;

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Switches emission on and begins the first round again, with its bursts.</summary>
    public void Play() => (Emitting, time, owed) = (true, 0, 0);

    /// <summary>Lets particles out now, whether or not it is emitting. Does nothing on a node that is not active.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && Node.ActiveInScene; i++)
            Spawn(age: 0, offset: default);
    }

    public void Clear() => particles.Clear();

    protected override void OnDisable()
    {
        Clear();
        (time, owed, lastPosition) = (0, 0, null);
    }

    protected override void OnLateFrame()
    {
        // Not on enabling: whoever makes an effect often places it afterwards.
        if (lastPosition is null && Prewarm)
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += PrewarmStep)
                Advance(PrewarmStep, moved: default);

        var position = Node.Position;
        Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta, WorldSpace ? position - (lastPosition ?? position) : default);
        lastPosition = position;
        if (DestroyWhenFinished && IsFinished)
            Node.Destroy();
    }

    private void Advance(float seconds, Vector2 moved)
    {
        if (seconds <= 0)
            return;

        var slowing = MathF.Exp(-Drag * seconds);
        var all = Particles;
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * particle.Scale * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);

        if (Emitting)
            EmitDue(seconds, moved);
        time += seconds;
    }

    private void EmitDue(float seconds, Vector2 moved)
    {
        foreach (var (at, count) in Bursts)
            Emit(count * (TimesPassed(at, time + seconds) - TimesPassed(at, time)));

        if (Rate <= 0 || (!Loop && time >= Duration))
            return;

        // Each is born at its own moment of the frame and where the node was then, or a fast emitter would leave clumps.
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            var age = (owed - 1) / Rate;
            Spawn(age, -moved * Maths.Clamp01(age / seconds));
        }
    }

    private int TimesPassed(float moment, double until) =>
        until <= moment ? 0 : Loop ? (int)Math.Ceiling((until - moment) / Math.Max(Duration, ShortestRound)) : 1;

    private void Spawn(float age, Vector2 offset)
    {
        if (particles.Count >= MaxParticles)
            return;

        var random = World.Get<Chance>().Random;
        var space = WorldSpace ? Node.LocalToWorld : Matrix3x2.Identity;
        var scale = MathF.Sqrt(Math.Abs(space.GetDeterminant()));
        var velocity = Vector2.TransformNormal(Maths.Direction(Direction.Pick(random)) * Speed.Pick(random), space);
        particles.Add(new Particle
        {
            Position = Vector2.Transform(Shape.Pick(random), space) + offset + velocity * age,
            Velocity = velocity,
            Age = age,
            Rotation = Rotation.Pick(random),
            Spin = Spin.Pick(random),
            Lifetime = Lifetime.Pick(random),
            Size = Size.Pick(random) * scale,
            Scale = scale,
            Sprite = Sprites.Length == 0 ? null : Sprites[random.Next(Sprites.Length)],
            Tint = Colors.Length == 0 ? Color.White : Colors[random.Next(Colors.Length)],
        });
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Rotation, float Spin, float Lifetime, float Size, float Scale,
        Sprite? Sprite, Color Tint)
    {
        public readonly float Progress => Age < Lifetime ? Age / Lifetime : 1;
    }

    /// <summary>A random source apart from the game's, so that adding an effect never changes how a seeded race goes.</summary>
    private sealed class Chance : Subsystem
    {
        public Random Random => field ??= World.Options.Seed is { } seed ? new Random(seed) : new Random();
    }
}
