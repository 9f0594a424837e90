namespace Rustmaw;

public static partial class ExtensionMethods
{
    /// <summary>The same for every language, since it falls back on the East Asian typeface by itself.</summary>
    public static Font GetFont() => Font.Display;

    /// <summary>A race time as "mm:ss.fff", cut rather than rounded. Whole hours are dropped.</summary>
    public static string ConvertToMinutes(float sec) => TimeSpan.FromMilliseconds((int)(sec * 1000)).ToString(@"mm\:ss\.fff");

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
