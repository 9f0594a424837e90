/*
 * Builds the node tree of the VIP window and hands its live pieces to a Subscription_Panel. The
 * work goes from the inside out: the private builders return a node and pass its texts, buttons or
 * images back through out parameters, and Build gathers these into the panel. The window holds two
 * pages, the offer and the info page, and the second starts inactive. The flags is_ON, is_NEXT and
 * is_RESET are named by the panel class, so the animators here must keep to its names. Prices and
 * the description get no wording here.
 */
using static Rustmaw.Subscription_Panel;

namespace Rustmaw;

/// <summary>
/// The VIP club window: what the club gives on the left, skins of random cars cycling on the right, the three plans
/// below, and a page that tells exactly what is granted.
/// </summary>
public static class Subscription_PanelLayout
{
    private const float Width = 1140, Height = 620;
    /// <summary>
    /// Three panes of 196 with two gaps of 14 come to 616, inside the 690 of the previews box; a
    /// fourth would need 826.
    /// </summary>
    private const int Panes = 3;
    private const float PaneWidth = 196, PaneHeight = 280;

    /// <summary>How far the next look slides in from: the width of the pane, which hides it until then.</summary>
    private const float Slide = PaneWidth;
    private const float SlideTime = 0.4f;

    /// <summary>
    /// Returns the outer node with the panel already attached, and gives the same panel through the
    /// out parameter. The window is built hidden and opens by is_ON on the panel's animWindowSub.
    /// </summary>
    public static RectNode Build(out Subscription_Panel panel)
    {
        var panes = new List<PaneCar>();
        var paneRow = Kit.Row(14);
        // A pane's node and its PaneCar are added in the same pass, so CarPanes[i] belongs to the
        // node named PaneCar{i}.
        for (var i = 0; i < Panes; i++)
        {
            paneRow.With(Pane(i, out var pane));
            panes.Add(pane);
        }
        var next = Kit.IconButton("CarChengBtn", "arrow-right", out var nextButton).Sized(64);
        // The panes are shifted 38 left of centre to free the right edge for the arrow: in a box
        // of 690 they end near 615, and the arrow, 64 wide, begins at 626.
        var previews = Kit.Box("Previews", 690, PaneHeight + 40,
            Kit.Label("VIP SKINS", TextStyle.Heading with { Color = Palette.Brass }).Sized(420, 34).Anchored(Anchor.Top, -30, 0),
            paneRow.Anchored(Anchor.Bottom, -38, 0),
            next.Anchored(Anchor.Right, 0, -18)).Anchored(Anchor.TopRight, 0, -6);

        var perks = Kit.Column(12,
                Perk("ruby", null, out var x2Text, "ON EVERY RACE PRIZE"),
                Perk("crown", null, out var skinsText, "EVERY SKIN OF EVERY CAR"),
                Perk("chest", null, out var giftText, "ONCE, FOR EACH RANK"))
            .Anchored(Anchor.TopLeft, 0, -10);

        // Two of the three titles get their key here. The ruby title goes to the panel as
        // X2RubyText with no wording yet.
        skinsText.Key = "VIP SKINS";
        giftText.Key = "RUBY GIFT";

        var week = Plan("BuySubWeekBtn", "1 WEEK", Hue.Green, out var weekButton, out var weekPrice);
        var month = Plan("BuySubMonthBtn", "1 MONTH", Hue.Green, out var monthButton, out var monthPrice);
        // Called year in the variable, the node and the panel's fields, though the term on the
        // button reads 6 MONTHS.
        var year = Plan("BuySubYearBtn", "6 MONTHS", Hue.Ember, out var yearButton, out var yearPrice);
        var demo = Kit.Button("BuySubTestBtn", "FREE TRIAL", Hue.Cyan, out var demoButton).Sized(220, 86);
        var best = Kit.Picture("kit/badge").Named("BestValue").Sized(128, 40)
            .With(Kit.Label("BEST VALUE", TextStyle.Note with { Color = Palette.Bone, IsOutlined = true, Size = 15 }).Stretched(new Insets(10, 4, 10, 6)))
            .Turned(-6).Anchored(Anchor.TopRight, 14, 22);
        year.With(best);
        var plans = Kit.Row(14, week, month, year, demo).Anchored(Anchor.Bottom, 0, 0);
        var choose = Kit.Label("CHOOSE YOUR PLAN", TextStyle.Caption with { Color = Palette.Mist }).Sized(600, 28).Anchored(Anchor.Bottom, 0, 96);
        // Holds just the caption, so hiding dontHaveSub leaves the plan buttons up: they are
        // siblings in the offer layer, reached through their own fields.
        var notHeld = Kit.Layer("DontHaveSub", choose);

        // Lies on the same bottom strip as the plans row. Both are built active, so the choice
        // between them falls to the code that holds haveSub and the plan buttons.
        var held = Kit.Button("HaveSubBtn", Hue.Ember, out var heldButton,
                Kit.Icon("crown", 46).Anchored(Anchor.Left, 22, 4),
                Kit.Label("YOU ARE VIP", TextStyle.Title).Stretched(new Insets(80, 8, 24, 14)))
            .Sized(420, 90).Anchored(Anchor.Bottom, 0, 6).Pulsing(0.03f, 1.6f);

        // Three perk rows of 92 with gaps of 12 take 300 from an offset of 10 and end at 310, so
        // 332 leaves 22 free. A fourth perk would run into this button.
        var info = Kit.Button("InfoBtn", "ABOUT VIP", Hue.Iron, out var infoButton).Sized(360, 62).Anchored(Anchor.TopLeft, 0, -332);

        var offer = Kit.Layer("Offer", perks, previews, notHeld, plans, held, info);

        var (infoPage, description, back) = InfoPage();

        var window = Kit.Window("VIP CLUB", Width, Height, out var close, offer, infoPage).Named("SubscriptionWindow");
        var crown = Kit.Layer("Crown",
                Kit.Picture("kit/rays").Named("Rays").Sized(230).Spinning(24),
                Kit.Icon("crown", 86).Bobbing(4, 2.6f))
            .Sized(200).Anchored(Anchor.TopLeft, -44, 74);
        // Joins as a child of the window, so it pops in along with it, and comes last, so it lies
        // over the frame whose corner it overhangs.
        window.With(crown);

        var shade = Kit.Dim();
        var glob = Kit.Layer("SubscriptionOffer", shade, window).Inactive();
        var anim = new Motion().Fade(shade).Pop(window).Switch(glob).When(is_ON);
        panel = new Subscription_Panel
        {
            CarPanes = panes,
            CarChengBut = nextButton,
            CloseSub = close,
            CloseSub2 = back,
            animWindowSub = anim,
            OfferObj = offer,
            haveSub = heldButton,
            dontHaveSub = notHeld,
            BuySubTest = demoButton,
            BuySubWeek = weekButton,
            BuySubMonth = monthButton,
            BuySubYear = yearButton,
            X2RubyText = x2Text,
            TextRubyDescr = description,
            SubWeekText = weekPrice,
            SubMonthText = monthPrice,
            SubYearText = yearPrice,
            InfoBtn = infoButton,
            InfoObj = infoPage,
        };
        // The animator and the panel sit on this outer node, which is left active, and not on
        // glob, which the animator itself switches on and off.
        return Kit.Layer("Subscription", glob).With(anim).With(panel);
    }

    /// <summary>
    /// Makes a wide row for the offer page, while the overload without an out parameter makes a
    /// small tile for the info page. The title is handed out blank for the caller to word. A null
    /// mark, as in Build's calls, leaves the badge with its icon alone.
    /// </summary>
    private static RectNode Perk(string icon, string? mark, out Text title, string noteKey)
    {
        var badge = Kit.Layer("Badge", Kit.Picture("kit/glow").Sized(96), Kit.Icon(icon, 58)).Sized(70).Anchored(Anchor.Left, 16, 0);
        if (mark is not null)
        {
            badge.With(Kit.Label(TextStyle.Title with { Color = Palette.Brass }, out var x2).Sized(60, 34).Anchored(Anchor.BottomRight, 14, -10));
            x2.Value = mark;
        }
        return Kit.ListRow(RowKind.Brass,
                badge,
                Kit.Label(TextStyle.Title.Left, out title).Sized(250, 36).Anchored(Anchor.TopLeft, 100, -14),
                Kit.Label(noteKey, TextStyle.Caption.Left with { Color = Palette.Ink, IsOutlined = false, Size = 16 }).Sized(250, 26)
                    .Anchored(Anchor.BottomLeft, 100, 16))
            .Named("Perk").Sized(360, 92);
    }

    private static RectNode Plan(string name, string termKey, Hue hue, out Button button, out Text price) =>
        Kit.Button(name, hue, out button,
                Kit.Label(termKey, TextStyle.Caption).Sized(180, 26).Anchored(Anchor.Top, 0, -8),
                Kit.Label(TextStyle.Title, out price).Sized(180, 36).Anchored(Anchor.Bottom, 0, 14))
            .Sized(230, 86);

    private static RectNode Pane(int index, out PaneCar pane)
    {
        var current = Look("Car1", out var icon1, out var glow1, out var name1, out var for1);
        var coming = Look("Car2", out var icon2, out var glow2, out var name2, out var for2);
        // Opacity is animated on a group for the whole look, so its car, glow and both texts fade
        // as one.
        var (currentGroup, comingGroup) = (current.GetOrAdd<CanvasGroup>(), coming.GetOrAdd<CanvasGroup>());

        // Rest sets values outright instead of easing to them, so going back to it is instant:
        // Car1 is in view again and Car2 waits 196 to the right.
        var rest = new Clip()
            .Set(current, Property.X, 0).Set(currentGroup, Property.Opacity, 1)
            .Set(coming, Property.X, Slide).Set(comingGroup, Property.Opacity, 0);
        // The coming look is fully opaque after 0.2, half the slide, so it is solid while it
        // overshoots and settles.
        var change = new Clip()
            .To(current, Property.X, -Slide, SlideTime, Ease.In).To(currentGroup, Property.Opacity, 0, SlideTime)
            .To(coming, Property.X, 0, SlideTime, Ease.OutBack).To(comingGroup, Property.Opacity, 1, SlideTime * 0.5f);
        // Nothing leaves "next" by itself; the pane stays on Car2 until is_RESET. Car1 must show
        // the same skin by then, or the old car jumps back into view.
        var anim = Motions.Together(new StateMachine()
            .State("rest", rest)
            .State("next", change)
            .Go("rest", "next", When.On(is_NEXT))
            .Go("next", "rest", When.On(is_RESET)));
        anim.Flags.AddRange([is_NEXT, is_RESET]);

        pane = new PaneCar
        {
            Anim = anim,
            Car1_Ico = icon1,
            Car1_Glow = glow1,
            Car1_Name = name1,
            Car1_SkinFor = for1,
            Car2_Ico = icon2,
            Car2_Glow = glow2,
            Car2_Name = name2,
            Car2_SkinFor = for2,
        };
        // The mask hides what lies outside the pane. Its insets leave 188 of the 196, so a look
        // moved by a full Slide is wholly out of sight.
        var viewport = Kit.Solid(Color.Clear).Named("Viewport").Stretched(new Insets(4, 4, 4, 6)).With(new Mask()).With(current, coming);
        return Kit.ListRow(RowKind.Plain, viewport).Named($"PaneCar{index}").Sized(PaneWidth, PaneHeight).With(anim);
    }

    private static RectNode Look(string name, out Image icon, out Image glow, out Text carName, out Text skinFor)
    {
        var halo = Kit.Picture("kit/glow", out glow).Named($"{name}_Glow").Sized(190).Anchored(Anchor.Center, 0, 26);
        glow.Color = Palette.Brass with { A = 0.8f };
        var car = Kit.Picture("kit/glow", out icon).Named($"{name}_Ico").Sized(176, 120).Anchored(Anchor.Center, 0, 26);
        // Pictures of other proportions are fitted into the 176 by 120 box without being
        // stretched.
        icon.KeepsAspect = true;
        return Kit.Layer(name,
            halo,
            car,
            Kit.Label(TextStyle.Note with { Color = Palette.Brass }, out skinFor).Named($"{name}_SkinFor").Sized(PaneWidth - 20, 20)
                .Anchored(Anchor.Bottom, 0, 52),
            Kit.Label(TextStyle.Heading, out carName).Named($"{name}_Name").Sized(PaneWidth - 20, 30).Anchored(Anchor.Bottom, 0, 18));
    }

    private static RectNode Perk(string icon, string? mark = null)
    {
        // With a mark the icon moves up 6 to make room for it: it then spans 21 to 67 of the
        // tile's 76 instead of 15 to 61, over a label that stands at 2 to 24.
        var tile = Kit.Picture("kit/square").Named($"Perk_{icon}").Sized(76).With(Kit.Icon(icon, 46).At(0, mark is null ? 0 : 6));
        if (mark is not null)
        {
            tile.With(Kit.Label(TextStyle.Number with { Size = 18 }, out var text).Sized(70, 22).Anchored(Anchor.Bottom, 0, 2));
            text.Value = mark;
        }
        return tile;
    }

    /// <summary>
    /// Gives back the page, its blank description text and its BACK button, which Build passes on
    /// as InfoObj, TextRubyDescr and CloseSub2.
    /// </summary>
    private static (RectNode Page, Text Description, Button Back) InfoPage()
    {
        var text = Kit.Label(TextStyle.Body.Left with { Size = 24 }, out var description).Named("TextRubyDescr").Stretched();
        text.Get<Text>().LineSpacing = 1.25f;
        var emblem = Kit.Layer("Emblem",
                Kit.Picture("kit/rays").Sized(320).Spinning(30),
                Kit.Picture("kit/glow").Sized(240),
                Kit.Icon("crown", 150).Bobbing(5, 2.8f))
            .Sized(260).Anchored(Anchor.Left, 40, 20);
        // What the words list, in pictures: the doubled rubies, the flag, trail, disc and skins, and the gift for the ranks.
        var perks = Kit.Row(10,
                Perk("ruby", "×2"), Perk("flag"), Perk("nitro"), Perk("disc"), Perk("car"), Perk("ruby", "+250"))
            .Anchored(Anchor.TopLeft, 340, -346);
        var page = Kit.ListRow(RowKind.Plain,
                emblem,
                Kit.Label("WHAT VIP GIVES", TextStyle.Title.Left with { Color = Palette.Brass }).Sized(640, 40).Anchored(Anchor.TopLeft, 340, -40),
                Kit.Picture("kit/inset").Named("TextBack").Sized(690, 252).Anchored(Anchor.TopLeft, 324, -80),
                Kit.Box("Text", 660, 220, text).Anchored(Anchor.TopLeft, 340, -94),
                perks)
            .Named("InfoObj").Stretched(new Insets(0, 0, 0, 0));
        var back = Kit.Button("CloseSub2Btn", "BACK", Hue.Iron, out var backButton).Sized(220, 70).Anchored(Anchor.Bottom, 0, 16);
        page.With(back);
        // Starts hidden because the offer fills the same window; showing this page means hiding
        // the offer too.
        page.Inactive();
        return (page, description, backButton);
    }
}
