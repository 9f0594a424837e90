namespace Rustmaw;

/// <summary>Kit pieces with words as they stand: the developers' scenes are in English only, and their texts have no keys.</summary>
public static class DevKit
{
    public static RectNode Button(string name, string caption, Hue hue, out Button button, float width = 230)
    {
        var label = Plain(caption, TextStyle.Heading with { Size = 20 }, width - 30, 44).Stretched(new Insets(16, 8, 16, 12));
        return Kit.Button(name, hue, out button, label).Sized(width, 64);
    }

    public static RectNode Plain(string value, TextStyle style, float width, float height)
    {
        var label = Kit.Label(style, out var text).Sized(width, height);
        text.Value = value;
        return label;
    }
}
