/*
 * Builds the node trees of the limited offer window and of its menu button, and hands each
 * controller the nodes it drives. Build lays the car view and the special view into one window
 * with a shared buy button; the controller later switches one view on and the other off. The
 * private methods each make one part and pass its changeable pieces out, which Build then assigns
 * to the controller's properties. Visibility is driven by animators that listen to the flags named
 * in the controllers, so layout and controller must use the same constants.
 */
using static Rustmaw.LimitedTimeOffer_Controller;

namespace Rustmaw;

/// <summary>The window of the limited offers, and the menu's button that leads back to a running car offer.</summary>
public static class LimitedTimeOfferLayout
{
    private const float WindowWidth = 960, WindowHeight = 600;
    /// <summary>
    /// The stat rows and the skin box share this width. The heading above the rows just fits it: a
    /// 30 icon, a gap of 8 and a label of 360 make 398.
    /// </summary>
    private const float ColumnWidth = 400;
    private const float StatBarWidth = 200;

    public static RectNode Build(out LimitedTimeOffer_Controller offer)
    {
        // Listed before the window in the holder, so that it lies behind the window and dims only
        // the game.
        var shade = Kit.Dim().Named("LimitedOfferShade");

        // The label's left inset of 46 clears the clock, which starts at 10 and is 30 wide. The
        // controller hides this whole header for the special offer, which has no countdown.
        var header = Kit.Picture("kit/inset").Named("HeaderTimer").Sized(230, 44).Anchored(Anchor.Top, 0, 2).With(
            Kit.Icon("clock", 30).Anchored(Anchor.Left, 10, 1),
            Kit.Label(TextStyle.Title with { Color = Palette.Brass }, out var topTimer).Named("TopTimer").Stretched(new Insets(46, 2, 14, 6)));

        // Both views fill the same space in the window, so only one may be active at a time; the
        // controller's Init sees to that.
        var car = CarView(out var parts);
        var special = SpecialView(out var ruby, out var token, out var specialPrice);

        // One button serves both offers; the controller decides at the press which of them is
        // bought.
        var buy = Kit.Button("OfferBuyBtn", "BUY NOW", Hue.Green, out var buyButton).Sized(280, 74).Anchored(Anchor.BottomRight, 0, 0);
        buy.Pulsing(0.04f);

        var window = Kit.Window("LIMITED OFFER", WindowWidth, WindowHeight, out var close, car, special, header, buy)
            .Named("LimitedOfferWindow");

        // Hangs 52 outside the window's left edge. As a child of the window it pops in with it,
        // but its slide obeys a flag of its own.
        var boxRibbon = Kit.Sign("CAR OFFER", 296, Hue.Cyan).Named("BoxRibbon").Anchored(Anchor.TopLeft, -52, 20).Turned(-8);
        window.With(boxRibbon, Kit.Burst(out var boxBurst).Anchored(Anchor.Top, 0, -20));

        // Starts inactive, so nothing shows until the animator gets is_ON and its Switch turns the
        // holder on.
        var holder = Kit.Layer("LimitedOfferHolder", shade, window).Inactive();
        var shown = new Motion().Fade(shade).Pop(window).Switch(holder);
        // Kept apart from the window's motion, because the ribbon appears only when the offer came
        // out of a gift box.
        var boxed = new Motion().Slide(boxRibbon, -120, 0);
        boxed.In.Cue(0.1f, boxBurst.Play);
        // Joins two independent machines into one animator: is_ON moves the shade and window,
        // is_BOX the ribbon and its burst. The controller can therefore open the window with or
        // without the ribbon.
        var anim = Motions.Together(shown.Machine(is_ON), boxed.Machine(is_BOX));

        // The stats are taken by position: 0 speed, 1 turbo, 2 handling, 3 acceleration. The
        // captions and cell pictures of the garage layouts must keep that order, or a bar would
        // stand beside the wrong name.
        offer = new LimitedTimeOffer_Controller
        {
            ShowAnim = anim,
            CloseBut = close,
            BuyBut = buyButton,
            HeaderTimer_Obj = header,
            TopTimer_Text = topTimer,
            PriceOld_Text = parts.OldPrice,
            PriceNew_Text = parts.NewPrice,
            Car_Objs = [car],
            CarName_Text = parts.Name,
            StatSpeed1_Img = parts.Stats[0].Fill,
            StatSpeed2_Img = parts.Stats[0].Sheen,
            StatTurbo1_Img = parts.Stats[1].Fill,
            StatTurbo2_Img = parts.Stats[1].Sheen,
            StatHandling1_Img = parts.Stats[2].Fill,
            StatHandling2_Img = parts.Stats[2].Sheen,
            StatAccel1_Img = parts.Stats[3].Fill,
            StatAccel2_Img = parts.Stats[3].Sheen,
            CarIco_Img = parts.CarIcon,
            CarGlow_Img = parts.CarGlow,
            SkinIco_Img = parts.SkinIcon,
            SkinGlow_Img = parts.SkinGlow,
            SkinWin_Anim = parts.SkinWin,
            SkinSimbol_Obj = parts.Question,
            SpecialOffer_Obj = special,
            SpecialOfferRuby_Text = ruby,
            SpecialOfferToken_Text = token,
            SpecialOfferNewPrice_Text = specialPrice,
        };
        // The animator and controller sit on the outer layer and not on the holder, which is
        // switched off while the window is closed.
        return Kit.Layer("LimitedOffer", holder).With(anim).With(offer);
    }

    /// <summary>The card over the menu's right side, with the offered car and its countdown.</summary>
    public static RectNode Button(out LimitedTimeOffer_But_Controller button)
    {
        var plate = Kit.ListRow(RowKind.Brass).Named("OfferCard").Sized(180, 150);
        var rays = Kit.Tinted("kit/rays", Color.White with { A = 0.55f }).Sized(140).Anchored(Anchor.Center, 0, 6).Spinning(14);
        var glow = Kit.Picture("kit/glow", out var carGlow).Sized(170, 120).Anchored(Anchor.Center, 0, 6);
        var icon = Kit.Picture("kit/glow", out var carIcon).Named("OfferCarIco").Sized(164, 100).Anchored(Anchor.Center, 0, 8);
        // Car pictures of other shapes are fitted into the 164 by 100 box instead of being
        // stretched to it.
        carIcon.KeepsAspect = true;
        // Glow and icon share a parent, so the controller swaps the car for the plain star by
        // switching one node.
        var carView = Kit.Layer("Car", glow, icon);

        var plainView = Kit.Layer("Plain", Kit.Icon("star", 80).Anchored(Anchor.Center, 0, 8)).Inactive();

        var tag = Kit.Sign("HOT DEAL!", 176, Hue.Ember).Sized(176, 40).Anchored(Anchor.Top, 0, 22);
        var timer = Kit.Picture("kit/inset").Named("OfferTimer").Sized(156, 38).Anchored(Anchor.Bottom, 0, 6).With(
            Kit.Icon("clock", 26).Anchored(Anchor.Left, 8, 1),
            Kit.Label(TextStyle.Number with { Size = 21 }, out var timerText).Named("OfferTimerText").Stretched(new Insets(38, 2, 10, 4)));

        var art = Kit.Box("OfferArt", 180, 150, plate, rays, carView, plainView, timer, tag);
        var pressable = Kit.Pressable("LimitedOfferBtn", art, out var press).Anchored(Anchor.TopRight, -18, -104);
        pressable.Rocking(2.5f, 2.8f);
        var holder = Kit.Layer("LimitedOfferButton", pressable);
        // The card is 180 wide and stands 18 from the screen's right edge, so it needs 198 to
        // leave the screen; 240 also covers its rocking.
        var anim = new Motion().Slide(pressable, 240, 0).When(LimitedTimeOffer_But_Controller.is_ON);
        button = new LimitedTimeOffer_But_Controller
        {
            ShowAnim = anim,
            But = press,
            Car_Obj = carView,
            Limited_Obj = plainView,
            Timer_Text = timerText,
            CarIco_Img = carIcon,
            CarGlow_Img = carGlow,
        };
        return holder.With(anim).With(button);
    }

    /// <summary>
    /// Carries the pieces of the car view that the controller changes from CarView to Build. Stats
    /// keeps the order of the garage captions, with the solid bar and its sheen as a pair.
    /// </summary>
    private sealed record CarParts(
        Text Name,
        (Image Fill, Image Sheen)[] Stats,
        Image CarIcon,
        Image CarGlow,
        Image SkinIcon,
        Image SkinGlow,
        Node Question,
        Animator SkinWin,
        Text OldPrice,
        Text NewPrice);

    private static RectNode CarView(out CarParts parts)
    {
        // The car, large, on the left.
        var rays = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.35f }).Sized(420).Anchored(Anchor.TopLeft, 20, 20).Spinning(30);
        var glow = Kit.Picture("kit/glow", out var carGlow).Named("CarGlow").Sized(420, 300).Anchored(Anchor.TopLeft, 20, -40);
        // The glow picture only fills the place until the controller sets the car's own art, and
        // it stays if the car has none.
        var icon = Kit.Picture("kit/glow", out var carIcon).Named("CarIco").Sized(400, 250).Anchored(Anchor.TopLeft, 30, -60);
        carIcon.KeepsAspect = true;
        var name = Kit.Sign(330, out var nameText, Hue.Green).Named("CarName").Anchored(Anchor.TopLeft, 65, -316);

        // What it comes with, on the right.
        var upgraded = Kit.Row(8, Kit.Icon("star", 30), Kit.Label("FULLY UPGRADED", TextStyle.Heading.Left with { Color = Palette.Brass })
            .Sized(ColumnWidth - 40, 32));
        // Sized by the garage captions, while Build reads positions 0 to 3, so there must be at
        // least four captions.
        var stats = new (Image, Image)[GarageUpgradesLayout.Captions.Length];
        var column = Kit.Column(6, upgraded);
        for (var i = 0; i < stats.Length; i++)
            column.With(StatRow(i, out stats[i]));
        // With four rows the column is 32 + 4 x (6 + 40) = 216 high and ends at 264, just above
        // the skin box at 270. A fifth row would run into that box.
        column.Anchored(Anchor.TopRight, 0, -48);

        var skin = SkinBox(out var skinIcon, out var skinGlow, out var question, out var skinWin).Anchored(Anchor.TopRight, 0, -270);

        // The prices, beside the button.
        var strike = new RectNode("Strike").Stretched(new Insets(6, 18, 6, 18)).Turned(-6)
            .With(new Image { Color = Palette.Rust, TakesPointer = false });
        // The strike is a child of the price, so it moves with it. Its insets leave a bar 138 long
        // and 4 thick in the 150 by 40 label, which is then tilted across the number.
        var oldPrice = Kit.Label(TextStyle.Title with { Color = Palette.Mist }, out var oldText).Named("PriceOld").Sized(150, 40).With(strike);
        var arrow = Kit.Icon("arrow-right", 34);
        var newPrice = Kit.Label(TextStyle.Shout.Left with { Size = 42, Color = Palette.Brass }, out var newText).Named("PriceNew").Sized(230, 60);
        // The row needs 14 + 150 + 10 + 34 + 10 + 230 = 448 of the plate's 470, so a wider price
        // label needs a wider plate.
        var prices = Kit.Picture("kit/inset").Named("Prices").Sized(470, 74).Anchored(Anchor.BottomLeft, 0, 0)
            .With(Kit.Row(10, oldPrice, arrow, newPrice).Anchored(Anchor.Left, 14, 0));

        parts = new CarParts(nameText, stats, carIcon, carGlow, skinIcon, skinGlow, question, skinWin, oldText, newText);
        return Kit.Layer("CarOffer", rays, glow, icon, name, column, skin, prices);
    }

    /// <summary>
    /// Index picks the picture, the caption and the row's name together; the names count from 1, so
    /// index 0 becomes OfferStat1.
    /// </summary>
    private static RectNode StatRow(int index, out (Image Fill, Image Sheen) bar)
    {
        var cell = Kit.Picture(GaragePanesLayout.CellArt[index]).Sized(22, 32).Anchored(Anchor.Left, 10, 0);
        var caption = Kit.Label(GarageUpgradesLayout.Captions[index], TextStyle.Caption.Left).Sized(150, 26).Anchored(Anchor.Left, 40, 1);
        var track = Kit.Bar(StatBarWidth, Hue.Green, out var fill, 24).Anchored(Anchor.Right, -12, 0);
        // A second bar of the same size and place, laid over the green one. The controller gives
        // both the same fill, so the sheen ends where the green does.
        var sheen = Kit.Bar(StatBarWidth, Hue.Cyan, out var shine, 24).Named("Sheen").Anchored(Anchor.Right, -12, 0);
        // Clears the upper bar's own background, which would otherwise hide the green fill under
        // it.
        sheen.Get<Image>().Color = Color.Clear;
        shine.Color = Color.White with { A = 0.3f };
        bar = (fill, shine);
        return Kit.ListRow(RowKind.Plain, cell, caption, track, sheen).Named($"OfferStat{index + 1}").Sized(ColumnWidth, 40);
    }

    private static RectNode SkinBox(out Image icon, out Image glow, out Node question, out Animator win)
    {
        var rays = Kit.Tinted("kit/rays", Palette.Nitro with { A = 0.4f }).Sized(170).Anchored(Anchor.Left, -10, 0).Spinning(-20);
        var glowNode = Kit.Picture("kit/glow", out glow).Named("SkinGlow").Sized(170, 130).Anchored(Anchor.Left, -5, 0);
        var iconNode = Kit.Picture("kit/glow", out icon).Named("SkinIco").Sized(150, 96).Anchored(Anchor.Left, 6, -2);
        icon.KeepsAspect = true;
        // Covers the skin until the roulette starts; the controller then hides the mark and lifts
        // the black tint from the icon.
        var mark = Kit.Label(TextStyle.Shout with { Size = 64, Color = Palette.Brass }, out var markText).Named("SkinSymbol").Sized(80, 80)
            .Anchored(Anchor.Left, 40, 2);
        markText.Value = "?";
        mark.Pulsing(0.1f, 0.8f);

        var plus = Kit.Label(TextStyle.Shout with { Size = 40 }, out var plusText).Sized(40, 50).Anchored(Anchor.TopLeft, -14, 16);
        plusText.Value = "+";
        var caption = Kit.Label("SURPRISE SKIN", TextStyle.Heading).Sized(210, 34).Anchored(Anchor.Right, -14, 26);
        var won = Kit.Sign("NEW SKIN!", 200, Hue.Ember).Named("SkinWon").Anchored(Anchor.Right, -18, -30);
        // The title is found by its node name, so renaming that child in the sign would break this
        // line. The sign may grow from 200 to 260 with the length of its text.
        won.With(new SignFit { Title = won.Child("TitleText").Get<Text>(), Narrowest = 200, Widest = 260 });
        var burst = Kit.Burst(out var winBurst).Anchored(Anchor.Left, 80, 0);
        // The sign pops in with a burst at its very start, once the controller raises the flag on
        // this animator after granting the skin.
        var motion = new Motion().Pop(won);
        motion.In.Cue(0, winBurst.Play);
        win = motion.When(LimitedTimeOffer_Controller.is_ON);

        question = mark;
        return Kit.ListRow(RowKind.Brass, rays, glowNode, iconNode, mark, caption, won, burst, plus)
            .Named("SurpriseSkin").Sized(ColumnWidth, 140).With(win);
    }

    /// <summary>
    /// Starts inactive, since the window opens on the car view unless the special offer is flagged.
    /// It shows a single price, with no struck-out one beside it.
    /// </summary>
    private static RectNode SpecialView(out Text ruby, out Text token, out Text price)
    {
        var rays = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.35f }).Sized(460).Anchored(Anchor.Center, 0, 40).Spinning(30);
        var title = Kit.Label("SPECIAL OFFER", TextStyle.Shout with { Size = 40, Color = Palette.Brass }).Sized(600, 60).Anchored(Anchor.Top, 0, -48);
        var goods = Kit.Row(60,
                Good("ruby", 170, TextStyle.Shout with { Color = Palette.Ruby, BottomColor = Palette.Rust }, out ruby),
                Good("token", 140, TextStyle.Shout with { Color = Palette.Brass }, out token))
            .Anchored(Anchor.Center, 0, 16);
        var priceNode = Kit.Picture("kit/inset").Named("SpecialPriceTag").Sized(280, 74).Anchored(Anchor.BottomLeft, 0, 0)
            .With(Kit.Label(TextStyle.Shout with { Size = 42, Color = Palette.Brass }, out price).Named("SpecialPrice").Stretched(new Insets(12, 6, 12, 8)));
        return Kit.Layer("SpecialOffer", rays, title, goods, priceNode, Kit.Burst(out _)).Inactive();
    }

    /// <summary>
    /// The icon's name also names the amount label, as in Specialruby. The glow is 70 wider than
    /// the icon, so a ruby of 170 gets one of 240, which spills over the 220 by 190 box without
    /// changing the row's spacing.
    /// </summary>
    private static RectNode Good(string iconName, float size, TextStyle style, out Text amount)
    {
        var icon = Kit.Box("Icon", 220, 190,
            Kit.Picture("kit/glow").Sized(size + 70).Anchored(Anchor.Center),
            Kit.Icon(iconName, size).Anchored(Anchor.Center).Bobbing(5, 2.4f));
        return Kit.Column(4, icon, Kit.Label(style, out amount).Named($"Special{iconName}").Sized(220, 64));
    }
}
