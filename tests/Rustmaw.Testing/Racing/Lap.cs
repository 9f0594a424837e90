namespace Rustmaw.Testing;

/// <summary>What came of one drive along a track.</summary>
public sealed class Lap
{
    /// <summary>None if the car did not reach the finish.</summary>
    public float? Seconds { get; set; }
    public int Flips { get; set; }
    public List<Jump> Jumps { get; } = [];

    /// <inheritdoc cref="KeyboardRacer.StuckAt"/>
    public required List<float> StuckAt { get; init; }

    /// <summary>The x of each place where the car came down on its side or its roof.</summary>
    public List<float> Crashes { get; } = [];

    /// <summary>One for each send interval, up to a little beyond the finish.</summary>
    public List<AIXMLRecord.M> Moves { get; } = [];

    /// <param name="Slope">Of the ground where it ends, in degrees.</param>
    public readonly record struct Jump(float From, float To, float Seconds, float Slope, int Flips);
}
