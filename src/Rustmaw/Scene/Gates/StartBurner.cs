namespace Rustmaw;

/// <summary>Flames that light when the player drives through their trigger.</summary>
public sealed class StartBurner : Component
{
    private readonly HashSet<CarEntity> Picked = [];

    /// <summary>Hidden at the start, unlike the others, which are as the layout left them.</summary>
    public Node? ParticleObj { get; init; }
    public List<Node> ParticlesObj { get; init; } = [];
    public bool Once { get; init; } = true;

    protected override void OnStart() => ParticleObj?.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayers() || (Once && Picked.Count > 0) || other.FindInParents<CarEntity>() is not { } car || !Picked.Add(car))
            return;

        ParticleObj?.Active = true;
        foreach (var flame in ParticlesObj)
            flame.Active = true;
    }
}
