namespace Korvane.ParallaxSystem;

/// <summary>On the root of a decor set: its layers.</summary>
public sealed class ParallaxInformation : Component
{
    public int DecorYoffset { get; init; }
    public required List<ParallaxSystem.DecorPart> LocationComponent { get; init; }
}
