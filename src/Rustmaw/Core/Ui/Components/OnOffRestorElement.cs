namespace Rustmaw;

/// <summary>Hides another node whenever its own appears.</summary>
public sealed class OnOffRestorElement : Component
{
    public required Node Obj { get; init; }

    protected override void OnEnable() => Obj.Active = false;
}
