namespace Rustmaw.Sound;

/// <summary>Many small sounds laid out in time.</summary>
internal static class Patterns
{
    /// <summary>Falling debris: thick and loud at first, then sparse and quiet.</summary>
    public static Signal Debris(double seconds, int count, Func<Signal> piece) =>
        Signal.Arrange(Enumerable.Range(0, count)
            .Select(i => (i + Dice.Between(0, 1)) / count)
            .Select(late => (seconds * Math.Pow(late, 1.7), piece() * (Dice.Between(0.5, 1) * (1 - 0.85 * late))))).Unit();

    /// <summary>Pieces at random times and levels, evenly thick throughout.</summary>
    public static Signal Scatter(double seconds, double perSecond, Func<Signal> piece) =>
        Signal.Arrange(Enumerable.Range(0, (int)(seconds * perSecond))
            .Select(i => ((i + Dice.Between(0, 1)) / perSecond, piece() * Math.Pow(Dice.Between(0.4, 1), 2)))).Unit();

    /// <summary>A beat whose rate may change; each stroke is told its time.</summary>
    public static Signal Beats(double seconds, Curve perSecond, Func<double, Signal> stroke)
    {
        List<(double, Signal)> strokes = [];
        for (var time = 0.0; time < seconds; time += 1 / perSecond[time])
            strokes.Add((time, stroke(time)));
        return Signal.Arrange(strokes).Unit();
    }

    /// <summary>Named notes, such as "E5 B5", one every <paramref name="gap"/> seconds.</summary>
    public static Signal Run(string notes, double gap, Func<double, Signal> voice) =>
        Signal.Arrange(notes.Split(' ').Select((note, i) => (i * gap, voice(Pitch.Hertz(note))))).Unit();
}
