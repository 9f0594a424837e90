namespace Rustmaw;

/// <summary>Lets a held body fall when the player's car arrives.</summary>
public sealed class Freezer : Component
{
    public required Body Body { get; init; }

    /// <summary>Cars pass through it once it falls.</summary>
    public bool DisableLayer { get; init; }

    /// <summary>Other cars release it too.</summary>
    public bool CanAI { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayers(orOthers: CanAI))
            return;
        Body.Kind = BodyKind.Dynamic;
        if (DisableLayer)
            Body.Node.Layer = Layers.NonCollision;
    }
}
