namespace Rustmaw.Sound;

/// <summary>Keys of the General MIDI drum kit.</summary>
internal enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    FloorTom = 41,
    Hat = 42,
    LowTom = 45,
    OpenHat = 46,
    HighTom = 48,
    Crash = 49,
    Ride = 51,
    RideBell = 53,
    Tambourine = 54,
    Cowbell = 56,
    LowBell = 68,
}
