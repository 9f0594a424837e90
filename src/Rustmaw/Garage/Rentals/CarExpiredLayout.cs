namespace Rustmaw;

/// <summary>The window that a rented car leaves behind: what the player did with it, and an offer to keep it.</summary>
public static class CarExpiredLayout
{
    public static RectNode Build()
    {
        var icon = Kit.Picture("kit/glow", out var carIcon).Named("CarIco").Sized(220, 130).Anchored(Anchor.Top, 0, -6);
        carIcon.KeepsAspect = true;
        var stats = Kit.Column(6,
            Stat("WINS", out var wins), Stat("OVERTAKES", out var overtakes), Stat("RUBIES WON", out var gained)).Anchored(Anchor.Center, 0, -40);
        var ruby = Kit.Button("KeepCarBtn", Hue.Green, out var rubyButton,
            Kit.Label("BUY", TextStyle.Heading).Sized(100, 30).Anchored(Anchor.Left, 30, 2),
            Kit.Icon("ruby", 24).Anchored(Anchor.Right, -100, 2),
            Kit.Label(TextStyle.Number, out var price).Sized(80, 28).Anchored(Anchor.Right, -20, 2)).Sized(280, 72).Anchored(Anchor.Bottom, 0, 0);
        var free = Kit.Button("TakeCarBtn", "BUY NOW", Hue.Green, out var freeButton).Sized(280, 72).Anchored(Anchor.Bottom, 0, 0);
        var info = Kit.Layer("Info", icon, stats, ruby, free);

        var other = Kit.Picture("kit/glow", out var otherIcon).Named("OtherCarIco").Sized(260, 160).Anchored(Anchor.Center, 0, 10);
        otherIcon.KeepsAspect = true;
        var otherLayer = Kit.Layer("Other", other, Kit.Label("TIME IS UP", TextStyle.Heading with { Wraps = true }).Sized(360, 60).Anchored(Anchor.Bottom, 0, 10));

        var window = Kit.Window("TIME IS UP", 470, 500, out var close, info, otherLayer);
        var shade = Kit.Dim().Named("CarExpiredShade").With(new Button(), out var shadeButton);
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

    private static RectNode Stat(string key, out Text value) => Kit.ListRow(RowKind.Plain,
            Kit.Label(key, TextStyle.Caption.Left).Sized(220, 30).Anchored(Anchor.Left, 20, 0),
            Kit.Label(TextStyle.Number.Right, out value).Sized(110, 30).Anchored(Anchor.Right, -20, 0))
        .Sized(380, 52);
}
