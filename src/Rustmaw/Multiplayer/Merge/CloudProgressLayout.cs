/*
 * Builds the window that offers an earlier game, as a template that CloudProgressView.instance
 * looks up by name. PreviousGame lays out three figures, a question and two buttons, then hands
 * the texts and buttons it gets through out parameters to a CloudProgressView, which fills them in
 * and handles the clicks. The screen is made inactive, and appears when that view's Show activates
 * its node.
 */
namespace Rustmaw;

public static class CloudProgressLayout
{
    /// <summary>
    /// The template and the screen both take this name, and the view builds the window by it; the
    /// title on the window is a separate literal.
    /// </summary>
    public const string Name = "PREVIOUS GAME FOUND";

    [Template(Name)]
    public static Node PreviousGame()
    {
        var window = Kit.Window(
            "PREVIOUS GAME FOUND",
            740,
            470,
            Kit.Row(
                    14,
                    Figure("star", "RANK", out var rank),
                    Figure("ruby", "RUBIES", out var coins),
                    Figure("cup", "CUPS", out var cups))
                .Anchored(Anchor.Top, 0, -6),
            Kit.Label("Continue that game? It will replace your current progress.", TextStyle.Heading with { Wraps = true })
                .Sized(620, 80).Anchored(Anchor.Bottom, 0, 88),
            Kit.Row(
                    14,
                    Kit.Button("Yes", "YES", Hue.Green, out var yes).Sized(220, 68),
                    Kit.Button("No", "NO", Hue.Rust, out var no).Sized(220, 68))
                .Anchored(Anchor.Bottom, 0, 6));
        return Kit.Screen(Name, Overlays.AccountMerge, Kit.Dim().As(out var dim), window).Inactive()
            .With(new Motion().Fade(dim).Pop(window).OnActivation())
            .With(new CloudProgressView { Yes = yes, No = no, Rank = rank, Coins = coins, Cups = cups });
    }

    /// <summary>
    /// The number label gets no text here; it goes out to the caller so that the view can write the
    /// value at each showing.
    /// </summary>
    private static RectNode Figure(string icon, string key, out Text number) => Kit.Picture("kit/inset").Sized(196, 186).With(
        Kit.Tinted("kit/glow", Palette.Ember with { A = 0.35f }).Sized(170).At(0, 34),
        Kit.Icon(icon, 84).At(0, 36).Bobbing(3),
        Kit.Label(TextStyle.Number with { Size = 32 }, out number).Sized(170, 42).At(0, -32),
        Kit.Label(key, TextStyle.Note with { Size = 17 }).Sized(170, 26).At(0, -64));
}
