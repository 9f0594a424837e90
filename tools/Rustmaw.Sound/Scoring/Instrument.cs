/*
 * Numbers that MidiFile sends unchanged as the program of a player's channel, so each value must
 * stay as the standard has it.
 */
namespace Rustmaw.Sound;

/// <summary>General MIDI programs, counted from zero.</summary>
internal enum Instrument
{
    Glockenspiel = 9,
    Xylophone = 13,
    /// <summary>
    /// Also sends the player to the drum channel, where keys mean drums and the program picks a
    /// kit.
    /// </summary>
    Drums = 16,
    PercussiveOrgan = 17,
    RockOrgan = 18,
    Harmonica = 22,
    CleanGuitar = 27,
    MutedGuitar = 28,
    OverdriveGuitar = 29,
    DistortionGuitar = 30,
    FingeredBass = 33,
    PickedBass = 34,
    Timpani = 47,
    Trumpet = 56,
    Brass = 61,
}
