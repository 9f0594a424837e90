namespace Rustmaw;

/// <summary>A part of a car that can be bitten.</summary>
public sealed class EatScraps_transit : Component
{
    public required EatScraps_Controller Controller { get; init; }

    public void SetAddTime() => Controller.SetAddTime();
}
