using System.Globalization;

namespace Rustmaw;

public static partial class ExtensionMethods
{
    /// <summary>How many characters a race time takes.</summary>
    public const int MinutesLength = 9;

    private const string RaceTimeFormat = "mm:ss.fff";

    /// <summary>The same for every language, since it falls back on the East Asian typeface by itself.</summary>
    public static Font GetFont() => Font.Display;

    /// <summary>A race time as "mm:ss.fff", cut rather than rounded. Whole hours are dropped.</summary>
    public static string ConvertToMinutes(float sec) => new(ConvertToMinutes(sec, stackalloc char[MinutesLength]));

    /// <inheritdoc cref="ConvertToMinutes(float)"/>
    public static ReadOnlySpan<char> ConvertToMinutes(float sec, Span<char> buffer)
    {
        // As a time of day the hours fall away; the invariant culture keeps the colon whatever the player's language.
        var time = new DateTime(TimeSpan.FromMilliseconds((int)(sec * 1000)).Duration().Ticks);
        time.TryFormat(buffer, out var length, RaceTimeFormat, CultureInfo.InvariantCulture);
        return buffer[..length];
    }

    public static string Characters(string symbol, int num) => string.Concat(Enumerable.Repeat(symbol, Math.Max(0, num)));

    public static void SetPositionX(this Node node, float newX) => node.Position = node.Position with { X = newX };

    /// <summary>Tags the node and its direct children, no deeper.</summary>
    public static void SetTagRecursively(this Node node, string tagName)
    {
        node.Tag = tagName;
        foreach (var child in node.Children)
            child.Tag = tagName;
    }
}
