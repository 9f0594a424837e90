namespace Chassis;

/// <summary>What it took to fit a text into its box, from best to worst. From <see cref="TooSmall"/> on it is a defect.</summary>
public enum TextFit
{
    Whole,
    Shrunk,
    TooSmall,
    WordBroken,
    Cut,
}
