namespace Korvane.DebugModule;

public static class ConsoleLayout
{
    public const string Name = "ConsolePrefab";

    public const float TextWidth = 1180;

    /// <summary>How much of the screen's height the console takes, from the bottom: what lies above it can still be clicked.</summary>
    public const float Height = 0.4f;

    private const int Order = GuiPass.SortingOrder - 20;

    [Template(Name)]
    public static Node Prefab()
    {
        var style = TextStyle.Body with { Size = 15, Align = Anchor.TopLeft };
        var log = Kit.Label(style, out var text).Named("LogText").Sized(TextWidth, 0);
        text.ShrinkToFit = false;
        var list = Kit.List("Log", out _, log).Stretched(Insets.All(12));
        var panel = Kit.Solid(Palette.Ink with { A = 0.88f }).Named("ConsolePanel")
            .Spanning(Anchor.BottomLeft, new Anchor(1, Height), new Insets(Left: 30, Right: 30, Bottom: 20)).With(list);
        return Kit.Screen("Console", Order, panel).With(new Console { text = text });
    }
}
