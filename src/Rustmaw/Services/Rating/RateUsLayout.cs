/*
 * Builds the node tree of the rating window and hands its parts to a RateUs_Controller. Build
 * makes the stars first, then the rating layer and the question layer, then the window that holds
 * both, and attaches the controller last, once the buttons, the text and the animators it requires
 * exist. No click is wired here: the controller binds the buttons itself, and moves the window,
 * the question and the stars through the same animators that are attached to the nodes.
 */
namespace Rustmaw;

/// <summary>The rating window: five stars over a remark, and the question whether to ask again later.</summary>
public static class RateUsLayout
{
    public static RectNode Build()
    {
        var stars = new List<RateUs_Controller.Star>();
        // The spread runs the lambda for 1 to 5 at this point, and each run also adds to stars.
        // The list is therefore full and in order before the controller gets it, which matters
        // because PressOnStar takes index 2 to mean three stars.
        var row = Kit.Row(10, [.. Enumerable.Range(1, 5).Select(number =>
        {
            var lit = Kit.Icon("star", 76).Anchored(Anchor.Center);
            var look = new Motion().Pop(lit).Switch(lit).When(RateUs_Controller.is_on, RateUs_Controller.StarOn);
            var star = Kit.Pressable($"Star{number}", Kit.Box("Star", 80, 80, Kit.Icon("star-empty", 76).Anchored(Anchor.Center), lit), out var button)
                .With(look);
            stars.Add(new RateUs_Controller.Star { ShowAnim = look, But = button });
            return star;
        })]);

        var rating = Kit.Layer("Rating",
            Kit.Label("DO YOU LIKE THE GAME?", TextStyle.Heading).Sized(520, 40).Anchored(Anchor.Top, 0, -10),
            row.Anchored(Anchor.Center, 0, 36),
            Kit.Label(TextStyle.Body with { Align = Anchor.Center }, out var remark).Sized(520, 60).Anchored(Anchor.Center, 0, -48),
            Kit.Button("RateBtn", "RATE", Hue.Green, out var rate).Sized(240, 70).Anchored(Anchor.Bottom, 0, 0));
        var later = Kit.Layer("Later",
            Kit.Solid(Palette.DarkIron).Stretched(),
            Kit.Box("Clock", 300, 150,
                Kit.Tinted("kit/rays", Palette.Brass with { A = 0.3f }).Sized(220).Spinning(30),
                Kit.Tinted("kit/glow", Palette.Brass with { A = 0.5f }).Sized(200),
                Kit.Icon("star", 40).At(-96, 26).Rocking(), Kit.Icon("star", 34).At(98, -18).Rocking(),
                Kit.Icon("clock", 110)).Anchored(Anchor.Center, 0, 62),
            Kit.Label("REMIND ME LATER?", TextStyle.Heading).Sized(520, 50).Anchored(Anchor.Center, 0, -36),
            Kit.Row(24, Kit.Button("NoBut", "NO", Hue.Rust, out var no), Kit.Button("YesBut", "YES", Hue.Green, out var yes))
                .Anchored(Anchor.Bottom, 0, 0)).Inactive();
        // The question has a flag of its own, so it can cover the rating while the window's is_ON
        // stays set.
        var laterAnim = new Motion().Fade(later).Switch(later).When(RateUs_Controller.is_later);

        var window = Kit.Window("RATE US", 640, 420, out var close, rating, later).With(laterAnim);
        var shade = Kit.Dim();
        var anim = new Motion().Fade(shade).Pop(window).Switch(window).When(RateUs_Controller.is_ON);
        return Kit.Layer("RateUs", shade, window).With(anim).With(new RateUs_Controller
        {
            ShowAnim = anim,
            ShowLaterAnim = laterAnim,
            Stars = stars,
            RateBut = rate,
            CloseBut = close,
            YesBut = yes,
            NoBut = no,
            StarsNumText = remark,
        });
    }
}
