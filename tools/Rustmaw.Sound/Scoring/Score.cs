namespace Rustmaw.Sound;

/// <summary>A piece in four beats to the bar, written section by section.</summary>
internal sealed class Score(double beatsPerMinute, int stepsPerBeat)
{
    private readonly OrderedDictionary<Player, List<Note>> parts = [];
    private int sectionStart;
    private int bars;

    public double SecondsPerBeat => 60 / beatsPerMinute;
    public int StepsPerBeat => stepsPerBeat;
    public int Steps => bars * StepsPerBar;
    public double Seconds => Steps * SecondsPerBeat / stepsPerBeat;
    public IReadOnlyDictionary<Player, List<Note>> Parts => parts;

    private int StepsPerBar => 4 * stepsPerBeat;
    private int SectionBars => bars - sectionStart;

    /// <summary>Begins the next section; what follows is played in it.</summary>
    public Score Section(int length)
    {
        sectionStart = bars;
        bars += length;
        return this;
    }

    /// <summary>Repeats a <see cref="Phrase"/> through the section, moving each bar by its turn of semitones.</summary>
    public Score Play(Player player, string phrase, params int[] shifts)
    {
        var written = Phrase.Bars(phrase, StepsPerBar);
        if (SectionBars % written.Length != 0)
            throw new FormatException($"\"{phrase}\" does not fit {SectionBars} bars.");

        for (var bar = 0; bar < SectionBars; bar++)
        {
            var shift = shifts.Length == 0 ? 0 : shifts[bar % shifts.Length];
            Add(player, bar, written[bar % written.Length].Select(note => note with { Key = note.Key + shift }));
        }

        return this;
    }

    /// <summary>Plays the grooves in turn, a bar each.</summary>
    public Score Beat(Player player, params (Drum Drum, string Grid)[][] grooves)
    {
        for (var bar = 0; bar < SectionBars; bar++)
            Add(player, bar, grooves[bar % grooves.Length].SelectMany(line => Phrase.Strokes(line.Drum, line.Grid, StepsPerBar)));
        return this;
    }

    /// <summary>A cymbal on the first beat of each of the section's given bars, counted from zero.</summary>
    public Score Crash(Player player, params int[] onBars)
    {
        foreach (var bar in onBars)
            Add(player, bar, [new Note(0, StepsPerBeat, (int)Drum.Crash, 104)]);
        return this;
    }

    private void Add(Player player, int bar, IEnumerable<Note> notes)
    {
        parts.TryAdd(player, []);

        // No hand strikes twice alike.
        parts[player].AddRange(notes.Select(note => note with
        {
            Start = (sectionStart + bar) * StepsPerBar + note.Start + Dice.Between(0, 0.04),
            Velocity = note.Velocity + (int)Dice.Between(-6, 6),
        }));
    }
}
