namespace Rustmaw;

/// <summary>Marks that the results have come fully into view: the motion that brings them in ticks it as it ends.</summary>
public sealed class ResultAnimFlag : Component
{
    public static ResultAnimFlag? instance => Instances.Find<ResultAnimFlag>();

    public bool Ticked { get; private set; }

    public void animTick() => Ticked = true;
}
