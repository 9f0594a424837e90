namespace Rustmaw.Sound;

/// <summary>Start and length are in steps of the score's grid.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity, bool Bent = false);
