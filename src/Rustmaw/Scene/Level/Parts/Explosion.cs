/*
 * Keeps the main effect off until CarTrigger accepts a car and calls Play.
 */
namespace Rustmaw;

/// <summary>Switches effects on when a car arrives.</summary>
public sealed class Explosion : CarTrigger
{
    public required Node ParticleObj { get; init; }
    public List<Node> ParticlesObj { get; init; } = [];

    /// <summary>
    /// The listed extras are not hidden here, so they must be built inactive.
    /// </summary>
    protected override void OnStart() => ParticleObj.Active = false;

    protected override void Play()
    {
        ParticleObj.Active = true;
        ParticlesObj.ForEach(effect => effect.Active = true);
    }
}
