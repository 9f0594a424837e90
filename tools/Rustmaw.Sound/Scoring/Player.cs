namespace Rustmaw.Sound;

/// <summary>One member of the band, and its place in the mix.</summary>
/// <param name="level">Its loudness while it plays, in decibels against the others.</param>
internal sealed class Player(Instrument instrument, double level)
{
    public Instrument Instrument => instrument;
    public double Level => level;

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>How much of it goes to the band's room.</summary>
    public double Wet { get; init; } = 0.2;

    /// <summary>Shakes long notes. Only for a player of one note at a time, since it bends the whole channel.</summary>
    public bool Vibrato { get; init; }

    public Func<Signal, Signal> Amp { get; init; } = sound => sound;
}
