namespace Rustmaw.Sound;

/// <summary>
/// Reads written music. Bars are parted by "|" and must be full. "E4:3" is a note of three steps, and the length holds
/// until another is given; "-" is a rest and "E3+B3" a chord. Before a note, "!" accents it, "." clips it short,
/// "^" bends up into it and "~" picks it again on every step.
/// </summary>
internal static class Phrase
{
    private const string Marks = "!.^~";

    public static List<Note>[] Bars(string text, int stepsPerBar)
    {
        var length = 1;
        return [.. text.Split('|').Select(bar =>
        {
            List<Note> notes = [];
            var step = 0;
            foreach (var word in bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = word.Split(':');
                if (parts.Length > 1)
                    length = int.Parse(parts[1]);
                if (parts[0] != "-")
                    notes.AddRange(Read(parts[0], step, length));
                step += length;
            }

            return step == stepsPerBar
                ? notes
                : throw new FormatException($"\"{bar.Trim()}\" has {step} of {stepsPerBar} steps.");
        })];
    }

    /// <summary>One bar of one drum, a letter a step: "X" hard, "x" plain, "o" soft, "." silent.</summary>
    public static IEnumerable<Note> Strokes(Drum drum, string grid, int stepsPerBar) =>
        grid.Length != stepsPerBar
            ? throw new FormatException($"\"{grid}\" has {grid.Length} of {stepsPerBar} steps.")
            : grid.Select((stroke, step) => new Note(step, 1, (int)drum, Force(stroke))).Where(note => note.Velocity > 0);

    private static int Force(char stroke) => stroke switch { 'X' => 116, 'x' => 94, 'o' => 62, _ => 0 };

    private static IEnumerable<Note> Read(string word, int step, int length)
    {
        var keys = word.TrimStart([.. Marks]).Split('+').Select(Pitch.Key);
        var velocity = word.Contains('!') ? 114 : 96;
        if (word.Contains('~'))
        {
            return keys.SelectMany(key =>
                Enumerable.Range(0, length).Select(pick => new Note(step + pick, 0.9, key, velocity - pick % 2 * 12)));
        }

        var held = word.Contains('.') ? length * 0.5 : length - 0.12;
        return keys.Select(key => new Note(step, held, key, velocity, word.Contains('^')));
    }
}
