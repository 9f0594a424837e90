/*
 * Writes six short cues as strings of notes and drum strokes and renders each to one signal. Every
 * call builds its own Score, while the players are shared. A number after a colon is a length in
 * steps and carries on to the notes that follow it. A bar is four beats, so its parts must add up
 * to 12, 16 or 24 steps, depending on the steps per beat.
 */
namespace Rustmaw.Sound;

/// <summary>The scored parts of the reward sounds, all in E so that they sit well over the menu theme.</summary>
internal static class Fanfares
{
    private static readonly Player
        Horns = new(Instrument.Brass, 0),
        Trumpet = new(Instrument.Trumpet, -1),
        Guitar = new(Instrument.DistortionGuitar, -3),
        Bells = new(Instrument.Glockenspiel, -6),
        Mallets = new(Instrument.Xylophone, -2),
        Timpani = new(Instrument.Timpani, -3),
        Kit = new(Instrument.Drums, -4);

    public static Signal Treasure() => Band.Jingle(new Score(150, 4).Section(1)
        .Play(Bells, "E5:1 G#5 B5 E6 G#6 B6:7 -:4")
        .Play(Horns, "B3+F#4:1 -:1 B3+F#4 B3+F#4 !E4+G#4+B4+E5:7 -:5")
        .Play(Timpani, "B2:2 B2 !E2:8 -:4"));

    public static Signal Achievement() => Band.Jingle(new Score(140, 3).Section(1)
        .Play(Trumpet, "B4:1 E5 G#5 !B5:4 -:5")
        .Play(Horns, "-:3 !E4+G#4+B4:4 -:5")
        .Play(Bells, "-:3 E6+B6:4 -:5"));

    /// <summary>
    /// Horns and kick strike together on steps 0, 3 and 6, climbing through C, D and E major; the
    /// crash and the high G#6 join them at 6.
    /// </summary>
    public static Signal Jackpot() => Band.Jingle(new Score(150, 4).Section(1)
        .Play(Mallets, "E5:1 G#5 B5 G#5 B5 E6 ~G#6:6 -:4")
        .Play(Horns, ".C4+E4+G4:3 .D4+F#4+A4 !E4+G#4+B4:7 -:3")
        .Beat(Kit, [(Drum.Kick, "X..X..X........."), (Drum.Crash, "......x.........")]));

    public static Signal Results() => Band.Jingle(new Score(168, 4).Section(1)
        .Play(Guitar, "!E2+B2:2 .E2+B2 G2+D3 A2+E3 !E3+B3:8")
        .Play(Horns, "-:4 G4+B4:2 A4+C#5 !B4+E5:7 -:1")
        .Beat(Kit, [(Drum.Kick, "X.x.....X......."), (Drum.Snare, "....XxXx........"), (Drum.Crash, "........X.......")]));

    /// <summary>
    /// 24 steps at 6 to the beat are four beats, or 2 seconds at 120 a minute, so the swell reaches
    /// full level as the bar ends. A new tempo needs a new 2.
    /// </summary>
    public static Signal DrumRoll() => Band.Jingle(new Score(120, 6).Section(1)
        .Play(Horns, "B2+F#3:6 C#3+A3 D#3+B3 !F#3+D#4")
        .Play(Timpani, "~B2:24")
        .Beat(Kit, [(Drum.Snare, "ooooooooxoxoxxxxxxXxXXXX")])).Shape(Glide(0.4, 1, 2));

    public static Signal RankUp() => Band.Jingle(new Score(160, 3).Section(2)
        .Play(Trumpet, "!E5:2 B4:1 E5 E5 E5 G5:3 A5 | !B5:8 -:4")
        .Play(Horns, "!E4+G#4+B4:3 -:3 C4+E4+G4 D4+F#4+A4 | !E4+G#4+B4+E5:8 -:4")
        .Play(Guitar, "!E2+B2:6 C3+G3:3 D3+A3 | !E3+B3:8 -:4")
        .Beat(Kit,
            [(Drum.Kick, "X.....X..X.."), (Drum.Snare, "...xxxX..Xxx"), (Drum.Crash, "x...........")],
            [(Drum.Kick, "X..........."), (Drum.Crash, "X...........")]));
}
