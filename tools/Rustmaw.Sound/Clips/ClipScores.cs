/*
 * Writes the scores of the three video clips from shared riffs, drum patterns and players. Each
 * public method builds a new score section by section, a section being a number of bars, and
 * ClipTrack calls it when it renders. The bars must add up to the clip's length, since ClipTrack
 * throws when the two differ by more than 0.01 seconds.
 */
namespace Rustmaw.Sound;

/// <summary>
/// The scores of the clips: the menu theme's junkyard shuffle in E, a bar to each scene, so that the music turns where
/// the picture cuts.
/// </summary>
internal static class ClipScores
{
    /// <summary>
    /// Three steps to a beat make 12 to a bar of four beats, and at 120 beats a minute a bar lasts
    /// 2 seconds.
    /// </summary>
    private const int Swing = 3;

    /// <summary>
    /// The number after a colon is a length in steps, a dash is a rest, and a plus joins notes
    /// struck together. Every bar must fill 12 steps: here 2+1+2+1+2+1+2+1. A note without a number
    /// counts as one step in the bars below.
    /// </summary>
    private const string Riff = "!E2:2 E2:1 G2:2 E2:1 !A2:2 Bb2:1 A2:2 G2:1";
    private const string RiffAnswer = "!E2:2 -:1 D3:2 !E3:1 -:2 B2:1 D3:2 B2:1";
    private const string Climb = "!E2:2 E2:1 G#2:2 G#2:1 A2:2 A2:1 Bb2:2 Bb2:1";
    private const string Landing = "!E2+B2:9 -:3";

    /// <summary>
    /// Each character is one step, 12 to a bar, with the beats at 0, 3, 6 and 9. In Fill the snare
    /// stays within steps 0 to 5, then the three toms take two steps each, from high to low.
    /// </summary>
    private static readonly (Drum, string)[]
        Stomp = [(Drum.Kick, "X.....X....o"), (Drum.Clap, "...x.....x.."), (Drum.FloorTom, "o....oo.....")],
        Shuffle = [(Drum.Kick, "X....xX....o"), (Drum.Snare, "...X...o.X.."), (Drum.Hat, "x.ox.ox.ox.o")],
        Drive = [(Drum.Kick, "X..X..X..X.."), (Drum.Snare, "...X.....X.x"), (Drum.Ride, "x.xx.xx.xx.x")],
        Fill = [(Drum.Kick, "X....x......"), (Drum.Snare, "X..Xox......"), (Drum.HighTom, "......Xx...."), (Drum.LowTom, "........xX.."),
            (Drum.FloorTom, "..........xX")],
        Hit = [(Drum.Kick, "X..........."), (Drum.Crash, "X...........")],
        Cans = [(Drum.Cowbell, "x....o..x..."), (Drum.LowBell, "..o...x....o"), (Drum.Tambourine, "...x.....x..")];

    private static Score New() => new(ClipTrack.BeatsPerMinute, Swing);

    /// <summary>
    /// Each read of these properties makes a new Player, so a score reads them once into locals and
    /// uses the same ones in all its sections.
    /// </summary>
    private static Player Drums => new(Instrument.Drums, 0) { Amp = sound => sound.Drive(1.5) };
    private static Player Junk => new(Instrument.Drums, -11);
    private static Player Bass => new(Instrument.FingeredBass, -1.5) { Amp = sound => sound.Drive(1.6) };
    private static Player Guitar => new(Instrument.OverdriveGuitar, -3.5) { Amp = sound => sound.Cabinet() };
    private static Player Harp => new(Instrument.Harmonica, -2) { Vibrato = true, Amp = sound => sound.Drive(1.8).Cabinet() };
    private static Player Horns => new(Instrument.Brass, -4);
    private static Player Bells => new(Instrument.Glockenspiel, -7);

    /// <summary>The hangar, a jump, a new coat of paint, and the boss.</summary>
    public static Score House()
    {
        var (drums, junk, bass, guitar, harp, horns) = (Drums, Junk, Bass, Guitar, Harp, Horns);
        var score = New();
        // Bars of 2, 1 and 1 make the clip's 8 seconds.
        score.Section(2).Crash(drums, 1).Beat(drums, Stomp, Shuffle).Beat(junk, Cans)
            .Play(guitar, $"{Riff} | {RiffAnswer}").Play(bass, $"{Riff} | {RiffAnswer}", -12)
            .Play(harp, "-:6 B4:2 D5:1 ^E5:3 | E5:2 G5:1 E5:2 D5:1 B4:6");
        // The last argument shifts the notes by semitones: 5 takes the riff from E to A, and -7
        // keeps the bass an octave below the guitar, as -12 does beside an unshifted one.
        score.Section(1).Beat(drums, Shuffle).Play(guitar, Riff, 5).Play(bass, Riff, -7)
            .Play(harp, "-:3 A4:2 C5:1 ^E5:5 D5:1");
        // The horns' G natural ends this clip on E minor, while the G# in the other two makes it
        // major.
        score.Section(1).Crash(drums, 0).Beat(drums, Hit).Play(guitar, Landing).Play(bass, Landing, -12)
            .Play(horns, "!E4+G4+B4:9 -:3");
        return score;
    }

    /// <summary>The start, the hills, a long jump, a rival swallowed whole, and the win.</summary>
    public static Score RaceRush()
    {
        var (drums, bass, guitar, harp, horns, bells) = (Drums, Bass, Guitar, Harp, Horns, Bells);
        var score = New();
        score.Section(1).Beat(drums, Fill).Play(bass, "!E1:3 -:3 !E1:3 -:3");
        // Three patterns and three bars in each part match the section's length. With the bar
        // before and the one after, the score has 5 bars, or 10 seconds, and the landing falls at
        // second 8.
        score.Section(3).Crash(drums, 0, 2).Beat(drums, Drive, Drive, Fill)
            .Play(guitar, $"{Riff} | {Climb} | {RiffAnswer}").Play(bass, $"{Riff} | {Climb} | {RiffAnswer}", -12)
            .Play(harp, "-:3 B4:2 D5:1 ^E5:6 | G5:2 E5:1 A5:2 G5:1 E5:6 | -:3 B4:2 D5:1 Bb4:1 A4 G4 E4:3");
        score.Section(1).Crash(drums, 0).Beat(drums, Hit).Play(guitar, Landing).Play(bass, Landing, -12)
            .Play(horns, "!E4+G#4+B4:9 -:3").Play(bells, "E6:1 G#6 B6 E7:6 -:3");
        return score;
    }

    /// <summary>The cars, a new skin, the wheel of fortune, and the prize.</summary>
    public static Score GarageWorks()
    {
        var (drums, junk, bass, guitar, horns, bells) = (Drums, Junk, Bass, Guitar, Horns, Bells);
        var score = New();
        score.Section(2).Crash(drums, 0).Beat(drums, Shuffle).Beat(junk, Cans)
            .Play(guitar, $"{Riff} | {RiffAnswer}").Play(bass, $"{Riff} | {RiffAnswer}", -12);
        // The bells climb and fall through E major, one note to a step, over a bass on B, which
        // leads back to the E of the landing.
        score.Section(1).Beat(drums, Fill).Play(bells, "E5:1 G#5 B5 E6 B5 G#5 E5 G#5 B5 E6 G#6 B6")
            .Play(bass, "!B1:6 B1:3 B1:3");
        score.Section(1).Crash(drums, 0).Beat(drums, Hit).Play(guitar, Landing).Play(bass, Landing, -12)
            .Play(horns, "!E4+G#4+B4:9 -:3");
        return score;
    }
}
