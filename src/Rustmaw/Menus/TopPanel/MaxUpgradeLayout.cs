/*
 * Builds the notice for a part that can go no further: a dim shade and a window, moved by one
 * animator. Pressing the shade or the OK button closes it, since both go to the controller, which
 * hooks them up.
 */
namespace Rustmaw;

public static class MaxUpgradeLayout
{
    public static RectNode Build(out TopPane_MaxUpg_Controller notice)
    {
        var dim = Kit.Dim().Named("MaxUpgradeShade").With(new Button(), out var shade);
        var window = Kit.Window("FULLY UPGRADED", 500, 400,
            Kit.Box("Trophy", 150, 150,
                    Kit.Tinted("kit/rays", Palette.Brass with { A = 0.5f }).Sized(230).Spinning(14),
                    Kit.Icon("wrench", 104).Rocking(),
                    Kit.Icon("star", 52).At(46, -34).Pulsing(0.15f))
                .Anchored(Anchor.Top),
            Kit.Label("This part is as good as it gets. Try a stronger car!", TextStyle.Body).Sized(410, 70).At(0, -40),
            Kit.Button("MaxUpgradeOkBtn", "OK", Hue.Green, out var close).Anchored(Anchor.Bottom));

        // The first With sets anim before the second one's argument is evaluated, so this order
        // must stay.
        return Kit.Layer("MaxUpgrade", dim, window)
            .With(new Motion().Fade(dim).Pop(window).When(TopPanel_Controller.IsOn), out var anim)
            .With(new TopPane_MaxUpg_Controller { anim = anim, Close = close, CloseShade = shade }, out notice);
    }
}
