namespace Rustmaw;

/// <summary>The colours of a rental's countdown, by the share of its time that is left.</summary>
public sealed class CarItem_CarForTime_Colors
{
    /// <summary>In descending order of <see cref="ColorScheme.PercentToStart"/>.</summary>
    public List<ColorScheme> Colors { get; init; } = [];

    public sealed class ColorScheme
    {
        /// <summary>The scheme applies while at most this percentage of the rental is left.</summary>
        public int PercentToStart { get; init; }
        public Color Border { get; init; }
        public Color Body { get; init; }
        public Color TimeBotom { get; init; }
        public Color Fill { get; init; }
        public Color TimeTop { get; init; }
    }
}
