namespace Rustmaw;

/// <summary>A car in a race.</summary>
public sealed class CarEntity : Component;
