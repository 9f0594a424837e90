/*
 * Writes the menu tune as a Score: the constants hold the parts as strings, and Write lays them
 * out section by section. A bar is twelve steps, bars are parted by |, and a note without a number
 * takes the last length given. Riffs written on E are moved by an array of semitones, one for each
 * bar, so a string and its array have to line up bar for bar. The six sections come to 48 bars,
 * about 110 seconds at 105 beats a minute.
 */
namespace Rustmaw.Sound;

/// <summary>A junkyard blues shuffle in E. Three steps make a beat, so a swung pair is two steps and one.</summary>
internal static class MenuTheme
{
    private const string Call = "!E2:2 E2:1 G2:2 E2:1 !A2:2 Bb2:1 A2:2 G2:1";
    private const string Answer = "!E2:2 -:1 D3:2 !E3:1 -:2 B2:1 D3:2 B2:1";
    private const string Riff = $"{Call} | {Answer}";
    /// <summary>
    /// The second bar already begins on B2, so both bars take a shift of 0; the 7 that LastEight
    /// has there would lift it to F#3.
    /// </summary>
    private const string Turnaround = "!E2:2 E2:1 G#2:2 G#2:1 A2:2 A2:1 Bb2:2 Bb2:1 | !B2:3 -:2 !B2:1 -:3 D3:1 B2 G2";
    /// <summary>
    /// Cut to fit its shifts: two bars of Riff on A and two on E, then single bars of Call on B and
    /// on A, because Riff needs one root for both its bars.
    /// </summary>
    private const string LastEightRiff = $"{Riff} | {Riff} | {Call} | {Call} | {Turnaround}";
    private const string Boogie = "!E2+B2:2 .E2+B2:1 E2+C#3:2 .E2+B2:1 !E2+D3:2 .E2+B2:1 E2+C#3:2 .E2+B2:1";
    private const string Climb = "!E1:3 G#1 B1 C#2:2 B1:1";
    private const string Stroll = $"{Climb} | !D2:3 C#2 B1 G1:2 G#1:1";
    /// <summary>
    /// Stroll fills two bars on one root, which suits the pairs 0 0, 0 0, 5 5 and 0 0 in Blues.
    /// From bar nine the root moves with each bar, so the one-bar Climb takes over.
    /// </summary>
    private const string Walk = $"{Stroll} | {Stroll} | {Stroll} | {Stroll} | {Climb} | {Climb} | {Climb} | !E1:3 E1 D1 B0";
    private const string Chops = "-:3 .D4+G4+B4:2 -:3 D4+G4+B4:3 -:1";

    private const string HookOpening = """
        -:3 B4:2 D5:1 ^E5:5 D5:1 | E5:2 G5:1 E5:2 D5:1 B4:6 | -:3 B4:2 D5:1 ^E5:3 D5:2 B4:1 | Bb4:1 A4 G4 E4:6 -:3
        """;

    private const string HookClose = """
        -:3 A4:2 C5:1 ^E5:5 D5:1 | E5:2 G5:1 A5:2 G5:1 E5:6 | -:3 B4:2 D5:1 ^E5:3 D5:2 B4:1 | Bb4:1 A4 G4 A4:2 ^B4:4 -:3 |
        !F#5:3 F#5:2 D5:1 B4:2 D5:1 F#5:3 | !E5:3 E5:2 C5:1 A4:2 G4:1 A4:3 | B4:2 D5:1 Bb4:1 A4 G4 E4:6 | -:12
        """;

    private const string BridgeTune = """
        ^E4:6 G4:3 E4:2 D4:1 | F#4:5 A4:4 F#4:2 D4:1 | ^E4:9 D4:2 B3:1 | E4:6 -:3 B3:1 D4 E4 |
        ^G4:6 E4:3 G4:2 A4:1 | ^A4:5 F#4:4 A4:3 | ^B4:12 | A4:2 F#4:1 D#4:2 B3:4 -:3
        """;

    /// <summary>
    /// A length carries over bar lines too, so each chord lasts twelve steps until the final one.
    /// In bar four B, D and G over the E from Bridge make an E minor seventh.
    /// </summary>
    private const string BridgeChords = """
        G3+C4+E4:12 | A3+D4+F#4 | B3+E4+G4 | B3+D4+G4 | C4+E4+G4 | D4+F#4+A4 | B3+E4+F#4+A4 | B3+D#4+F#4+A4:9 -:3
        """;

    // The organ and the guitar trade two bars each.
    private const string OrganTrades = """
        -:2 G4:1 G#4:2 B4:1 D5:2 B4:1 E5:3 | D5+G5:1 D5+G5 D5+G5 E5:2 D5:1 B4:3 -:3 | -:12 | -:12 |
        -:2 C5:1 C#5:2 E5:1 G5:2 E5:1 A5:3 | G5:1 E5 Eb5 D5:2 C5:1 A4:3 -:3 | -:12 | -:12 |
        F#5+A5:1 F#5+A5 F#5+A5 F#5+A5:2 F#5:1 D#5:2 B4:4 | -:12 | B4+E5:3 B4+D5 A4+C#5 G4+C5 | F#4+B4:6 -:6
        """;

    /// <summary>
    /// In the last four bars the turns shorten: organ in bar nine, guitar in ten, both in eleven,
    /// organ in twelve. Both solos are written at pitch and get no shifts.
    /// </summary>
    private const string GuitarTrades = """
        -:12 | -:12 | -:2 E4:1 G4:2 A4:1 ^B4:3 D5:2 B4:1 | A4:1 G4 E4 G4:2 E4:4 -:3 |
        -:12 | -:12 | ^E5:3 ^E5 D5:1 B4 A4 ^B4:3 | G4:2 E4:1 D4:2 E4:4 -:3 |
        -:12 | E4:1 G4 A4 ^C#5:3 A4:2 G4:1 A4:3 | E4:6 -:6 | -:12
        """;

    private const string Stab = "!E4+G4+B4:2 -:10";
    private const string Push = "-:8 .D4+F#4+A4:1 !E4+G4+B4:2 -:1";
    /// <summary>
    /// The last bar holds D# and A, the third and seventh of a B chord, at pitch, so it relies on
    /// the closing 0 of LastEightRiffShifts.
    /// </summary>
    private const string Stabs = $"{Stab} | {Push} | {Stab} | {Push} | {Stab} | {Stab} | -:12 | !D#4+A4:3 -:2 !D#4+A4:1 -:6";

    // The root of each bar, in semitones from E.
    private static readonly int[] LastEight = [5, 5, 0, 0, 7, 5, 0, 7];
    /// <summary>
    /// Has to stay below LastEight: static fields are set in textual order, and spreading one that
    /// is still null throws.
    /// </summary>
    private static readonly int[] Blues = [0, 0, 0, 0, .. LastEight];
    private static readonly int[] Bridge = [8, 10, 12, 12, 8, 10, 7, 7];

    // The turnaround is written at pitch.
    private static readonly int[] LastEightRiffShifts = [5, 5, 0, 0, 7, 5, 0, 0];

    private static readonly (Drum, string)[]
        Stomp = [(Drum.Kick, "X.....X....o"), (Drum.Clap, "...x.....x.."), (Drum.FloorTom, "o....oo.....")],
        Shuffle = [(Drum.Kick, "X....xX....o"), (Drum.Snare, "...X...o.X.."), (Drum.Hat, "x.ox.ox.ox.o")],
        Riding = [(Drum.Kick, "X....xX.o..."), (Drum.Snare, "..oX....oX.."), (Drum.Ride, "x..x.ox..x.o")],
        HalfTime = [(Drum.Kick, "X....x.....x"), (Drum.Snare, "......X....."), (Drum.Ride, "x.ox.ox.ox.o")],
        Pickup = [(Drum.Kick, "X....xX....."), (Drum.Snare, "...X....oXxx"), (Drum.OpenHat, "x..x..x.....")],
        Tumble =
        [
            (Drum.Kick, "X....x......"), (Drum.Snare, "X..Xox......"), (Drum.HighTom, "......Xx...."),
            (Drum.LowTom, "........xX.."), (Drum.FloorTom, "..........xX"),
        ],
        Cans = [(Drum.Cowbell, "x....o..x..."), (Drum.LowBell, "..o...x....o"), (Drum.Tambourine, "...x.....x..")],
        Spanners = [(Drum.RideBell, "x.......o..."), (Drum.Rim, "..x..x...xox"), (Drum.Tambourine, "...x.....x..")];

    public static Score Write()
    {
        var drums = new Player(Instrument.Drums, 0) { Wet = 0.12, Amp = sound => sound.Drive(1.5) };
        var junk = new Player(Instrument.Drums, -11) { Pan = 0.5 };
        var bass = new Player(Instrument.FingeredBass, -1.5) { Wet = 0, Amp = sound => sound.Drive(1.6) };
        var guitar = new Player(Instrument.OverdriveGuitar, -3.5) { Pan = -0.5, Amp = sound => sound.Cabinet() };
        var organ = new Player(Instrument.RockOrgan, -8) { Pan = 0.55, Wet = 0.3, Amp = sound => sound.HighPass(180) };
        var keys = new Player(Instrument.PercussiveOrgan, -1.5) { Pan = 0.3, Wet = 0.3 };
        var horns = new Player(Instrument.Brass, -5.5) { Pan = 0.35, Wet = 0.35 };
        var harp = new Player(Instrument.Harmonica, -1)
        {
            Pan = 0.1,
            Wet = 0.3,
            Vibrato = true,
            Amp = sound => sound.Drive(1.8).Cabinet().Echo(0.12, 0.2),
        };
        // A step is 60 / 105 / 3 = 0.19 seconds, so the 0.38 echo falls two steps behind the note.
        // It has to change with the tempo.
        var slide = new Player(Instrument.OverdriveGuitar, -0.5)
        {
            Pan = -0.1,
            Wet = 0.35,
            Vibrato = true,
            Amp = sound => sound.Cabinet().Echo(0.38, 0.18),
        };
        var score = new Score(beatsPerMinute: 105, stepsPerBeat: 3);

        // Opens no section, so it must run after the Section call it belongs to and before the
        // next one. The bass doubles the guitar an octave down.
        void RiffOver(string riff, int[] shifts) =>
            score.Play(guitar, riff, shifts).Play(bass, riff, [.. shifts.Select(shift => shift - 12)]);

        // The riff, over stamping feet and tin cans.
        score.Section(4).Crash(drums, 0).Beat(drums, Stomp, Stomp, Stomp, Pickup).Beat(junk, Cans, Spanners);
        RiffOver(Riff, [0]);

        // The hook.
        score.Section(12).Crash(drums, 0, 8).Beat(drums, [.. TwelveBars(Shuffle)])
            .Play(harp, $"{HookOpening} | {HookClose}").Play(organ, Chops, Blues);
        RiffOver($"{Riff} | {Riff} | {LastEightRiff}", [0, 0, 0, 0, .. LastEightRiffShifts]);

        // The bridge opens out at half time.
        score.Section(8).Crash(drums, 0, 4).Beat(drums, [.. Enumerable.Repeat(HalfTime, 7), Tumble])
            .Play(slide, BridgeTune).Play(organ, BridgeChords)
            .Play(guitar, "E2+B2:5 E2+B2:6 .E2+B2:1", Bridge).Play(bass, "!E1:5 E1:1 E1:3 B0:2 E1:1", Bridge);

        // Solos over a walking bass.
        score.Section(12).Crash(drums, 0, 4, 8).Beat(drums, [.. TwelveBars(Riding)])
            .Play(keys, OrganTrades).Play(slide, GuitarTrades).Play(guitar, Boogie, Blues).Play(bass, Walk, Blues);

        // A breather: the bass alone with the scrap heap.
        score.Section(4).Beat(drums, Stomp, Stomp, Stomp, Tumble).Beat(junk, Cans, Spanners).Play(bass, Riff, -12)
            .Play(harp, "-:12 | -:6 G4:2 E4:4 | -:12 | -:3 B4:1 A4 G4 ^A4:6");

        // The hook again with everyone, turning around into the riff.
        score.Section(8).Crash(drums, 0, 4).Beat(drums, [.. TwelveBars(Shuffle).Skip(4)]).Beat(junk, Cans)
            .Play(harp, HookClose).Play(slide, HookClose, -12).Play(organ, Chops, LastEight)
            .Play(horns, Stabs, LastEightRiffShifts);
        RiffOver(LastEightRiff, LastEightRiffShifts);
        return score;
    }

    /// <summary>
    /// Skipping the first four bars leaves eight that still have a Pickup in the middle and end on
    /// Tumble, which the last hook uses.
    /// </summary>
    private static (Drum, string)[][] TwelveBars((Drum, string)[] groove) =>
        [groove, groove, groove, Pickup, groove, groove, groove, Pickup, groove, groove, groove, Tumble];
}
