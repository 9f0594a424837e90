/*
 * Builds the pop-up's node tree, then a RankProgressInfo that receives the widgets through the out
 * variables of the calls before it. The rank and point texts get no value here, since that
 * component writes them when it is enabled. The animator's machine is keyed on the same Is_ON name
 * that Show and Hide set, which is what ties the motion to the component. The opening button comes
 * from the caller, while the window's close button and the shade both lead to Hide.
 */
using static Rustmaw.RankProgressInfo;

namespace Rustmaw;

/// <summary>The rank progress pop-up: this rank and the next, the points between them, and the car that the next one unlocks.</summary>
public static class RankProgressLayout
{
    /// <param name="show">What opens it: the experience bar of the top panel.</param>
    public static RectNode Build(Button show, out RankProgressInfo info)
    {
        var now = Badge("RankNow", 1, out var rankNow).Anchored(Anchor.Center, -200, 60);
        // Tinted at 0.6 against 1 for the rank already held, so the rank still to be reached looks
        // darker. The small bar is a child of this badge and moves with it.
        var next = Badge("RankNext", 0.6f, out var rankNext).Anchored(Anchor.Center, 200, 60)
            .With(Kit.Bar(110, Hue.Cyan, out var smallFill, height: 18).Named("FillSmall").Anchored(Anchor.Bottom, 0, -26));

        var glow = Kit.Picture("kit/glow", out var glowImage).Named("Glow").Sized(260, 180);
        glowImage.Color = Palette.Brass with { A = 0.7f };
        var car = Kit.Picture("cars/boar", out var carImage).Named("Car").Sized(220, 130);
        // RankProgressInfo later swaps in the pictures of other cars, which need not have the
        // proportions of this 220 by 130 box.
        carImage.KeepsAspect = true;
        var reward = Kit.Layer("NextCar",
                glow,
                car,
                Kit.Label("NEW CAR", TextStyle.Caption).Sized(200, 28).Anchored(Anchor.Bottom, 0, -8))
            .Sized(260, 190).Anchored(Anchor.Center, 0, 70);

        var points = Kit.Label(TextStyle.Heading, out var pointsText).Named("Points").Sized(300, 34).Anchored(Anchor.Bottom, 0, 70);
        var bar = Kit.Slider("FillBig", out var slider).Sized(460, 44).Anchored(Anchor.Bottom, 0, 24);

        var window = Kit.Window("RANK", 640, 420, out var close, now, next, reward, points, bar);
        var shade = Kit.Pressable("RankShade", Kit.Dim(), out var shadeButton).Stretched();
        var popUp = Kit.Layer("RankProgressInfo", shade, window)
            .With(new Animator(new Motion().Fade(shade).Pop(window).Switch(window).Machine(Is_ON)), out var anim);
        return popUp.With(new RankProgressInfo
        {
            btn_show = show,
            btn_hide = close,
            btn_hideShade = shadeButton,
            anim = anim,
            fillBig = slider,
            fillSmall = smallFill,
            txtFillBig = pointsText,
            txtFillSmall = rankNext,
            txtrangHave = rankNow,
            ico = carImage,
            glowIco = glowImage,
        }, out info);
    }

    private static RectNode Badge(string name, float brightness, out Text rank)
    {
        var badge = Kit.Icon("star", 132, out var star).Named(name);
        // Three equal channels make a neutral grey, so the tint changes the star's brightness but
        // not its hue.
        star.Color = new Color(brightness, brightness, brightness);
        return badge.With(Kit.Label(TextStyle.Shout with { Size = 44 }, out rank).Sized(90, 56).At(0, -4));
    }
}
