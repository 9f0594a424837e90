namespace Chassis;

/// <summary>The margins of a sliced picture that keep their size, in art pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
