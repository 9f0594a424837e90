/*
 * Plays a beam effect each time its node is enabled, then deactivates the node, so showing it
 * again means activating it again. OnCreate flattens the line and fills the particle pool; Play
 * then runs Phase three times, each for a third of _Time: open, hold, close. The particles move in
 * the first two and are hidden before the third.
 */
namespace Rustmaw;

/// <summary>A beam that opens, rains sparks into its foot, closes, and then hides its node.</summary>
public sealed class BoostEffect : Component
{
    private const int Phases = 3;
    private const float SparkHeight = 0.25f;
    private const float SinkDepth = 4;

    private readonly List<Node> particles = [];
    private readonly Vector2 lineMaxScale = new(5.6f, 734);
    private Vector2 lineMinScale;

    /// <summary>The whole effect's length in seconds.</summary>
    public required float _Time { get; init; }
    public required Node _Line { get; init; }
    public Node? _Particle { get; init; }
    public int ParticlesNumber { get; init; } = 5;
    public float Speed { get; init; }

    protected override void OnCreate()
    {
        _Line.LocalScale = lineMinScale = _Line.LocalScale with { X = 0 };
        if (_Particle is null)
            return;

        for (var i = 0; i < ParticlesNumber; i++)
            particles.Add(_Particle.Instantiate(Node));
        // The source joins its copies, so a ParticlesNumber of 5 gives 6 particles.
        particles.Add(_Particle);
    }

    protected override void OnEnable() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        foreach (var particle in particles)
        {
            Scatter(particle, Rng.Range(0, SparkHeight));
            particle.Active = true;
        }

        yield return Wait.For(Phase(lineMaxScale, movesParticles: true));
        yield return Wait.For(Phase(null, movesParticles: true));
        particles.ForEach(particle => particle.Active = false);
        yield return Wait.For(Phase(lineMinScale, movesParticles: false));
        Node.Active = false;
    }

    private IEnumerator<Wait> Phase(Vector2? lineScale, bool movesParticles)
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta * Phases / _Time;
            // The blend starts from the current scale, not the first one, so it compounds: after t
            // 0.5 and then 0.75, an eighth of the gap is left.
            _Line.LocalScale = Maths.Lerp(_Line.LocalScale, lineScale ?? _Line.LocalScale, t);
            // Sink ignores elapsed time, so pausing is checked here.
            if (movesParticles && Time.Scale > 0)
                particles.ForEach(Sink);
            yield return Wait.Frame;
        }
    }

    /// <param name="height">As a share of the open beam's.</param>
    private void Scatter(Node particle, float height)
    {
        particle.LocalScale = new Vector2(Rng.Range(3f, 5f));
        particle.LocalPosition = _Line.LocalPosition + lineMaxScale * new Vector2(Rng.Range(-1f, 1f) / 3, height);
    }

    private void Sink(Node particle)
    {
        var foot = _Line.LocalPosition.Y;
        if (particle.LocalPosition.Y <= foot)
            Scatter(particle, SparkHeight);

        var here = particle.LocalPosition;
        // Aims below the foot, since a blend towards the foot itself would only near it and the
        // particle might not be scattered again.
        particle.LocalPosition = Maths.Lerp(here, here with { Y = foot - SinkDepth }, Rng.Range(Speed / 100, Speed / 10));
    }
}
