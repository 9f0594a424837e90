namespace Rustmaw;

/// <summary>A roster of bots, "_AIsInfo".</summary>
public sealed class AIsInfoScript
{
    public List<AI> AIsInfo = [];
}
