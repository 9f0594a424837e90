/*
 * Builds the toast service's canvas and the two toast templates. Service takes a factory, so PopUp
 * and PopUpWindow share one tree and differ in component and template.
 */
namespace Korvane.DebugModule;

public static class ToastsLayout
{
    public const string DebugName = "PopUpPrefab";
    public const string InGameName = "InGamePopUpPrefab";

    /// <summary>Over the debug dialogs.</summary>
    private const int Order = GuiPass.SortingOrder - 5;

    public static Node Service(string template, Func<Template, Node, InputHandler, Toasts> make)
    {
        // Starts inactive, since an active panel would make the first toast queue behind nothing.
        var panel = new RectNode("Panel").Stretched().Inactive().With(new InputHandler(), out var handler);
        return new RectNode("Canvas Debug 2").With(new Canvas { SortingOrder = Order, ReceivesPointer = false })
            .With(panel)
            .With(make(new Template(template), panel, handler));
    }

    [Template(DebugName)]
    public static Node Debug() => Toast("kit/inset", TextStyle.Caption, 150);

    [Template(InGameName)]
    public static Node InGame() => Toast("kit/banner", TextStyle.Print with { Size = 20 }, 60);

    /// <param name="height">Of its middle above the bottom: the debug module's lie over the game's.</param>
    private static Node Toast(string art, TextStyle style, float height)
    {
        // The plate is 76 high, so centres at 60 and 150 span 22 to 98 and 112 to 188, and the two
        // kinds do not overlap.
        var text = Kit.Label(style, out _).Named("QuestionText").Stretched(new Insets(28, 12, 28, 14));
        return Kit.Plate(art, out _).Named("QuestionDialog").Sized(560, 76).Anchored(Anchor.Bottom, 0, height).With(text);
    }
}
