/*
 * Writes the race tune as a Score of 64 bars, sixteen steps to the bar, about 91 seconds at 168
 * beats a minute. In Write, Riffing and Eight each open a section and lay down its rhythm, and
 * Refrain is Eight with the chorus on top. Parts chained to their result land in that section, so
 * the order of the calls is the order of the music. Eight moves its strums and bass by a root for
 * each bar, while the tunes are written at pitch and must fit those roots as they stand.
 */
namespace Rustmaw.Sound;

/// <summary>Desert surf rock in E minor, in sixteenths.</summary>
internal static class RaceTheme
{
    private const string Riff = """
        !E2:2 E2 G2 E2 !A2 E2 Bb2 A2 | !E2:2 E2 G2 E2 !D3 B2 A2 G2 |
        !E2:2 E2 G2 E2 !A2 E2 Bb2 B2 | !D3:3 !B2 !Bb2:2 A2 G2 F2 D#2
        """;

    /// <summary>
    /// The strokes marked ! fall on steps 0, 6 and 12, just where Ring strikes its chords, so Eight
    /// keeps the same pulse with either one.
    /// </summary>
    private const string Chug = "!E2+B2:2 .E2+B2 .E2+B2 !E2+B2 .E2+B2 .E2+B2 !E2+B2 .E2+B2";
    private const string Ring = "!E2+B2+E3:6 !E2+B2+E3:6 E2+B2+E3:4";
    private const string Drive = "!E1:2 E1 E1 E2 !E1 E1 B1 E2";

    private const string Hook = """
        !E3:3 !E3 G3:2 ~B3:8 | Bb3:2 B3 Bb3 G3 ~E3:8 | !E3:3 !E3 G3:2 ~C4:6 B3:2 | ~A3:4 ~F#3 ~B3:8 |
        !E3:3 !E3 G3:2 ~B3:4 ~E4 | ~D4:6 C4:2 ~A3:8 | ~C4:4 B3:2 A3 ~G3:4 A3:2 G3 | ~F#3:4 ~D#3 !B2:6 -:2
        """;

    private const string Chorus = """
        !E5:6 C5:2 A4:4 C5:2 E5 | !F#5:6 E5:2 D5:8 | !D5:6 B4:2 G4:4 B4:2 D5 | !E5:6 D5:2 C5:8 |
        !C5:6 B4:2 A4:4 C5 | B4:4 D#5 F#5 A5 | !G5:6 F#5:2 E5:8 | F#5:2 E5 D#5 C5 B4:6 -:2
        """;

    /// <summary>
    /// Follows ChorusRoots, where 5, 10, 3 and 8 above E are A, D, G and C. The organ gets no
    /// shifts, so a changed chord needs its root changed there as well.
    /// </summary>
    private const string ChorusChords = """
        A3+C4+E4:16 | A3+D4+F#4 | B3+D4+G4 | C4+E4+G4 | C4+E4+A4 | B3+D#4+A4 | B3+E4+G4 | B3+D#4+F#4
        """;

    private const string ChorusPicking = """
        ~C4:8 ~E4 | ~D4 ~A3 | ~B3 ~D4 | ~C4 ~G3 | ~A3 ~C4 | ~B3 ~D#4 | ~E4 ~G4 | ~F#4:4 ~E4 ~D#4 ~B3
        """;

    private const string Solo = """
        ^B4:6 G4:2 A4 G4 E4:4 | G4:1 A4 B4 D5 B4:2 D5 ^E5:8 | F5:3 E5 C5:2 A4 C5 F5:4 | E5:2 D5:1 B4 D5:2 B4:1 A4 ^B4:8 |
        E5:1 B4 G4 B4 E5 B4 G4 B4 G5:2 E5 B4:4 | F5:1 C5 A4 C5 F5 C5 A4 C5 A5:2 F5 C5:4 | ^G5:6 E5:2 C5 E5 G5:4 |
        ^F#5:8 D#5:1 C5 B4 A4 G4 F#4 E4 D#4
        """;

    /// <summary>
    /// Silent for two bars, then falls in even eighths to D#3, a semitone under the E3 that opens
    /// Hook in the next section.
    /// </summary>
    private const string Dive = "-:16 | -:16 | ~E5:2 ~D5 ~C5 ~B4 ~A4 ~G4 ~F#4 ~E4 | ~D4:2 ~C4 ~B3 ~A3 ~G3 ~F#3 ~F3 ~D#3";

    // The root of each bar, in semitones from E.
    private static readonly int[] HookRoots = [0, 0, 8, 7, 0, 10, 8, 7];
    private static readonly int[] ChorusRoots = [5, 10, 3, 8, 5, 7, 0, 7];
    private static readonly int[] SoloRoots = [0, 0, 1, 0, 0, 1, 8, 7];

    /// <summary>
    /// One character is one step. Tumble passes without a gap from the snare to the high tom at
    /// step 6, the low tom at 10 and the floor tom at 13.
    /// </summary>
    private static readonly (Drum, string)[]
        Surf = [(Drum.Kick, "X.......X.x....."), (Drum.Snare, "....X.x.....X..."), (Drum.Hat, "x.o.x.o.x.o.x.o.")],
        Open = [(Drum.Kick, "X.....x.X.....x."), (Drum.Snare, "....X.......X..."), (Drum.Ride, "X.x.X.x.X.x.X.x.")],
        Charge = [(Drum.Kick, "X...X...X...X..."), (Drum.Snare, "..x...x...x...x."), (Drum.OpenHat, "x...x...x...x...")],
        Toms = [(Drum.Kick, "X...x...X...x..."), (Drum.FloorTom, "XooXooXoXooXooxo"), (Drum.Snare, "....x.......x...")],
        Roll = [(Drum.Kick, "X.......X...x..."), (Drum.Snare, "....X.x.xoxxXxXX"), (Drum.Hat, "x.o.x.o.........")],
        Tumble =
        [
            (Drum.Kick, "X...x...x...x..."), (Drum.Snare, "XoxxXx.........."), (Drum.HighTom, "......Xxxx......"),
            (Drum.LowTom, "..........Xxx..."), (Drum.FloorTom, ".............xXX"),
        ],
        Shake = [(Drum.Tambourine, "o.o.X.o.o.o.X.oo")],
        Cans = [(Drum.Cowbell, "X..x..x.X..x..x."), (Drum.Clap, "....x.x.....x...")];

    public static Score Write()
    {
        var drums = new Player(Instrument.Drums, 0.5) { Wet = 0.12, Amp = sound => sound.Drive(1.7) };
        var junk = new Player(Instrument.Drums, -12) { Pan = -0.4 };
        var bass = new Player(Instrument.PickedBass, -1.5) { Wet = 0, Amp = sound => sound.Drive(2) };
        var left = new Player(Instrument.DistortionGuitar, -5.5) { Pan = -0.75, Amp = sound => sound.Cabinet() };
        // Drive comes before Cabinet so that its low pass can take off the harsh overtones that
        // saturation adds; the other way round they would stay.
        var right = new Player(Instrument.MutedGuitar, -7) { Pan = 0.75, Amp = sound => sound.Drive(4).Cabinet() };
        var organ = new Player(Instrument.PercussiveOrgan, -8) { Pan = 0.45, Wet = 0.3 };
        var trumpet = new Player(Instrument.Trumpet, 0.5) { Pan = 0.15, Wet = 0.45, Vibrato = true };
        var picking = new Player(Instrument.CleanGuitar, -6) { Pan = -0.3, Wet = 0.5, Amp = Twang };
        var surf = new Player(Instrument.CleanGuitar, 1) { Wet = 0.5, Amp = Twang };
        // A sixteenth is 60 / 168 / 4 = 0.089 seconds, so the 0.268 echo trails by three of them;
        // a new tempo needs a new delay.
        var lead = new Player(Instrument.OverdriveGuitar, 0)
        {
            Wet = 0.35,
            Vibrato = true,
            Amp = sound => sound.Cabinet().Echo(0.268, 0.2),
        };
        var score = new Score(beatsPerMinute: 168, stepsPerBeat: 4);

        Score Eight((Drum, string)[] groove, string strum, int[] roots) => score.Section(8)
            .Crash(drums, 0, 4).Beat(drums, groove, groove, groove, Roll, groove, groove, groove, Tumble)
            .Play(left, strum, roots).Play(right, Chug, roots).Play(bass, Drive, roots);

        Score Riffing((Drum, string)[] groove) => score.Section(4)
            .Crash(drums, 0).Beat(drums, groove, groove, groove, Tumble).Play(bass, Riff, -12).Play(right, Riff);

        Score Refrain() => Eight(Open, Ring, ChorusRoots).Play(trumpet, Chorus).Play(organ, ChorusChords).Beat(junk, Shake);

        // The music starts with the race, so there is no lead-in.
        Riffing(Surf).Play(left, Riff).Play(surf, Dive);
        Eight(Surf, Chug, HookRoots).Play(surf, Hook);
        Eight(Surf, Chug, HookRoots).Play(surf, Hook, 12).Play(picking, Hook).Beat(junk, Shake);
        Refrain();
        Riffing(Toms).Beat(junk, Cans);
        Riffing(Toms).Beat(junk, Cans).Play(left, Riff).Play(surf, Riff, 12);
        Eight(Charge, Ring, SoloRoots).Play(lead, Solo);
        // Without the ~ marks the organ gets the same notes plain, two octaves up.
        Eight(Surf, Chug, HookRoots).Play(surf, Hook, 12).Play(organ, Hook.Replace("~", ""), 24);
        Refrain().Play(picking, ChorusPicking);
        // Riff ends on D#2, so when the theme loops it leads up a semitone into the opening E2.
        Riffing(Charge).Play(left, Riff).Play(lead, Riff, 24);
        return score;
    }

    // The low strings are sampled far louder than the high ones; thinning and overdriving them evens the tune out.
    private static Signal Twang(Signal guitar) => guitar.HighPass(300).Drive(6).Cabinet().Echo(0.089, 0.22);
}
