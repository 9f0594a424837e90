namespace Rustmaw;

/// <summary><see cref="Click"/> puts another copy of <see cref="obj"/> beside it.</summary>
public sealed class TESTARENA : Component
{
    public required Node obj { get; init; }

    public void Click() => obj.Instantiate(obj.Parent);
}
