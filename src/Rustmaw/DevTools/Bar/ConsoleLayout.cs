namespace Korvane.DebugModule;

public static class ConsoleLayout
{
    public const string Name = "ConsolePrefab";

    /// <summary>Under the debug bar, over the lower part of the screen.</summary>
    public const float TextWidth = 1180;

    private const int Order = GuiPass.SortingOrder - 20;

    [Template(Name)]
    public static Node Prefab()
    {
        var style = TextStyle.Body with { Size = 15, Align = Anchor.TopLeft };
        var log = Kit.Label(style, out var text).Named("LogText").Sized(TextWidth, 0);
        text.ShrinkToFit = false;
        var list = Kit.List("Log", out _, log).Stretched(Insets.All(12));
        var panel = Kit.Solid(Palette.Ink with { A = 0.88f }).Named("ConsolePanel")
            .Stretched(new Insets(Top: 70, Left: 30, Right: 30, Bottom: 20)).With(list);
        return Kit.Screen("Console", Order, panel).With(new Console { text = text });
    }
}
