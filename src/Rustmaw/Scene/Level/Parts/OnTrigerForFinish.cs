namespace Rustmaw;

/// <summary>Lets a car through a solid finish while its run is being recorded.</summary>
public sealed class OnTrigerForFinish : Component
{
    public required Collider coll { get; init; }

    protected override void OnEnable() => coll.IsTrigger = ProgressManager.activeprog.isRecord;
}
