namespace Rustmaw;

/// <summary>Sparkles and confetti over the canvas that it is on, for a reward.</summary>
public sealed class Burst : Component
{
    private const int Pieces = 36;

    public void Play()
    {
        var particles = Get<ParticleSystem>();
        if (FindInParents<Canvas>() is { } canvas)
            (particles.SortingLayer, particles.SortingOrder) = (canvas.SortingLayer, canvas.SortingOrder);
        particles.Emit(Pieces);
    }
}
