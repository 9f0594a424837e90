namespace Rustmaw.Sound;

/// <summary>
/// The loudness of an effect's loudest moment, in LUFS. It is set in the file and not in the table of actions, because
/// moving the volume slider overwrites the volume of whatever is playing.
/// </summary>
internal enum Level
{
    Tick = -24,
    Bed = -21,
    Interface = -20,
    Normal = -17,
    Big = -15,
}
