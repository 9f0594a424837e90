/*
 * Builds the window shown when a rental ends and wires it to its CarExpired_Controller. Build
 * makes two bodies in one window: the player's results with a way to keep the car, and a plain
 * notice that time is up. It only creates the parts and hands their references over; the
 * controller fills the texts and pictures and picks which body and which buy button is active.
 * Stat makes the rows of results and gives back the text that holds the number.
 */
namespace Rustmaw;

/// <summary>The window that a rented car leaves behind: what the player did with it, and an offer to keep it.</summary>
public static class CarExpiredLayout
{
    public static RectNode Build()
    {
        var icon = Kit.Picture("kit/glow", out var carIcon).Named("CarIco").Sized(270, 140).Anchored(Anchor.Center, 0, 6);
        carIcon.KeepsAspect = true;

        // The car waits in a beam of its own, as it did in the garage.
        var stage = Kit.Box("Stage", 440, 156,
            Kit.Solid(Color.Clear).Named("Rays").Stretched().With(new Mask())
                .With(Kit.Tinted("kit/rays", Palette.Ember with { A = 0.24f }).Sized(420).Anchored(Anchor.Center, 0, -20).Spinning(30)),
            Kit.Tinted("kit/glow", Palette.Brass with { A = 0.4f }).Sized(320, 150),
            Kit.Tinted("kit/glow", Palette.Ink with { A = 0.7f }).Sized(250, 34).Anchored(Anchor.Bottom, 0, 2),
            icon).Anchored(Anchor.Top, 0, -4);
        var stats = Kit.Column(6,
            Stat("WINS", "cup", out var wins), Stat("OVERTAKES", "car", out var overtakes), Stat("RUBIES WON", "ruby", out var gained))
            .Anchored(Anchor.Center, 0, -48);
        // Both buy buttons have the same size and the same place at the bottom of the body, so
        // only one of them may be active at a time; CarExpired_Controller.Show sees to that by the
        // player's level.
        var ruby = Kit.Button("KeepCarBtn", Hue.Green, out var rubyButton,
            Kit.Label("BUY", TextStyle.Heading).Sized(100, 30).Anchored(Anchor.Left, 30, 2),
            Kit.Icon("ruby", 24).Anchored(Anchor.Right, -100, 2),
            Kit.Label(TextStyle.Number, out var price).Sized(80, 28).Anchored(Anchor.Right, -20, 2)).Sized(280, 72).Anchored(Anchor.Bottom, 0, 0);
        var free = Kit.Button("TakeCarBtn", "BUY NOW", Hue.Green, out var freeButton).Sized(280, 72).Anchored(Anchor.Bottom, 0, 0);
        var info = Kit.Layer("Info", stage, stats, ruby, free);

        var other = Kit.Picture("kit/glow", out var otherIcon).Named("OtherCarIco").Sized(260, 160).Anchored(Anchor.Center, 0, 10);
        otherIcon.KeepsAspect = true;
        var otherLayer = Kit.Layer("Other", other, Kit.Label("TIME IS UP", TextStyle.Heading with { Wraps = true }).Sized(360, 60).Anchored(Anchor.Bottom, 0, 10));

        var window = Kit.Window("TIME IS UP", 540, 530, out var close, info, otherLayer);
        // The shade carries a Button of its own, so a press beside the window arrives at the same
        // Hide as the close button.
        var shade = Kit.Dim().Named("CarExpiredShade").With(new Button(), out var shadeButton);
        // Fade, pop and switch all hang on the one flag IsOn, so the controller opens or closes
        // shade and window together by setting a single bool.
        var anim = new Motion().Fade(shade).Pop(window).Switch(window).When(CarExpired_Controller.IsOn);
        return Kit.Layer("CarExpired", shade, window).With(anim).With(new CarExpired_Controller
        {
            InfoWindowObj = info,
            ShowAnim = anim,
            CloseBut = close,
            CloseShadeBut = shadeButton,
            CarIco = carIcon,
            WinsText = wins,
            OvertakesText = overtakes,
            GainedText = gained,
            BuyCarObj = free,
            BuyCarBut = freeButton,
            BuyCarRubyObj = ruby,
            BuyCarRubyBut = rubyButton,
            BuyCarRubyPriceText = price,
            OtherWindowObj = otherLayer,
            OtherCarIco = otherIcon,
        });
    }

    private static RectNode Stat(string key, string icon, out Text value) => Kit.ListRow(RowKind.Plain,
            Kit.Icon(icon, 32).Anchored(Anchor.Left, 16, 0),
            Kit.Label(key, TextStyle.Caption.Left).Sized(240, 30).Anchored(Anchor.Left, 60, 0),
            Kit.Label(TextStyle.Number.Right with { Size = 24 }, out value).Sized(110, 32).Anchored(Anchor.Right, -20, 0))
        .Sized(440, 54);
}
