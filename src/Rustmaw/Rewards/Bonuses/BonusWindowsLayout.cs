/*
 * Builds the node trees of three reward windows and hands their widgets to the components that run
 * them. Each window gets a shade, a frame and a motion; the motion goes both to the tree and to
 * the component, which drives it by the flag names given to it here. CashBack and FollowUs each
 * carry a ruby pop-up of their own from RubyRewardLayout. Layers that a component has to switch on
 * itself start inactive. FollowUs returns a second tree, the offer button, through its out
 * parameter.
 */
namespace Rustmaw;

/// <summary>The menu's small reward windows: the refund of a race that never started, the update gift and the follow-us pages.</summary>
public static class BonusWindowsLayout
{
    /// <summary>
    /// The offer and the ruby pop-up are siblings under one root, because CashBackLigs hides the
    /// offer first and presents the rubies afterwards. Inside the offer's layer the pop-up would
    /// depend on that layer staying active.
    /// </summary>
    public static RectNode CashBack()
    {
        var shade = Kit.Dim();
        var window = Kit.Window("REFUND", 520, 360, out var close,
            Kit.Label("Your race never started. Watch a video to get your entry fee back.", TextStyle.Body).Sized(440, 80)
                .Anchored(Anchor.Top, 0, -4),
            Kit.Row(10, Kit.Icon("ruby", 54), Kit.Label(TextStyle.Shout, out var amount).Named("CashBackAmount").Sized(170, 64))
                .Anchored(Anchor.Center, 0, -6),
            Kit.Button("CashBackVideoBtn", "WATCH VIDEO", Hue.Green, out var video).Sized(260, 68).Anchored(Anchor.Bottom, 0, 4));
        // Starts inactive; CashBackLigs makes it active and then raises the flag that the motion
        // on the next line is given.
        var glob = Kit.Layer("CashBackOffer", shade, window).Inactive();
        var anim = new Motion().Fade(shade).Pop(window).Switch(glob).When(CashBackLigs._is_ON);
        var reward = RubyRewardLayout(out var rubies);
        return Kit.Layer("CashBack", glob, reward).With(anim).With(new CashBackLigs
        {
            glob = glob,
            globAnim = anim,
            close = close,
            video = video,
            AmountText = amount,
            Reward = rubies,
        });
    }

    /// <summary>
    /// The two plates lean by -3 and 3, and GiftPlate works its second bobbing value out of the
    /// lean, 1.9 and 2.5, so they do not move alike.
    /// </summary>
    public static RectNode UpdateGift()
    {
        var shade = Kit.Dim();
        // The gift is given as the window opens, so taking it only closes the window.
        var window = Kit.Window("UPDATE GIFT", 600, 480,
            Kit.Label("Thanks for updating! Here is a gift.", TextStyle.Body).Sized(500, 56).Anchored(Anchor.Top, 0, -4),
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.22f }).Sized(520).At(0, 6).Spinning(24),
            Kit.Row(28,
                    GiftPlate(Gift("ruby", out var coins).Named("UpdateRubies"), -3),
                    GiftPlate(Gift("token", out var tix).Named("UpdateTokens"), 3))
                .At(0, 6),
            Kit.Burst(out _).At(0, 6),
            Kit.Button("UpdateGiftTakeBtn", "TAKE", Hue.Green, out var close).Sized(240, 68).Anchored(Anchor.Bottom, 0, 4));
        var gift = Kit.Layer("UpdateGiftWindow", shade, window).Inactive();
        var anim = new Motion().Fade(shade).Pop(window).Switch(gift).When(UpdateRewardView.IsOn);
        // Info gets 17 rows, for ranks 0 to 16, and the first two hold nothing. From rank 2 a row
        // holds 150 + 50 * rank rubies and 1 + rank / 4 tokens, in whole division: rank 2 gives
        // 250 and 1, rank 4 gives 350 and 2, rank 16 gives 950 and 5. A row's place in the list is
        // its rank, so a row put in front would shift the gifts of the ranks behind it.
        return Kit.Layer("UpdateGift", gift).With(anim).With(new UpdateRewardView
        {
            Obj = gift,
            ShowAnim = anim,
            Close = close,
            Coins = coins,
            Tix = tix,
            Info = [.. Enumerable.Range(0, 17).Select(rank => new UpdateRewardView.InfoClass(rank < 2 ? 0 : 150 + 50 * rank, rank < 2 ? 0 : 1 + rank / 4))],
        });
    }

    /// <param name="offer">The button that offers the window. It belongs with the menu's own buttons, under every window and hall.</param>
    public static RectNode FollowUs(out RectNode offer)
    {
        var offerButtonNode = Kit.Button("FollowUsBtn", Hue.Cyan, out var offerButton,
            Kit.Row(6, Kit.Icon("friend", 30), Kit.Label("FOLLOW US", TextStyle.Heading).Sized(150, 32))).Sized(230, 62);
        var offerHolder = Kit.Layer("FollowUsOffer", offerButtonNode.Anchored(Anchor.TopLeft, 130, -120));
        // Uses the same flag name as the window's motion below, but on an animator of its own, so
        // the button can leave while the window comes in. The second name is the state that
        // ScreenOff plays directly.
        var offerAnim = new Motion().Slide(offerButtonNode, -260, 0).When(ConnectTo_Subscribes_Controller._is_ON, ConnectTo_Subscribes_Controller._dravik_topPane_subscribe_btn_ON);

        // The shade carries a button because the controller binds it to the same handler as the
        // close button: a press beside the window closes it.
        var shade = Kit.Dim().Named("FollowUsShade").With(new Button(), out var shadeButton);
        var window = Kit.Window("FOLLOW US", 720, 440, out var close,
            Kit.Picture("kit/inset").Named("Intro").Sized(560, 50).With(
                    Kit.Icon("ruby", 34).Anchored(Anchor.Left, 12, 1),
                    Kit.Label("Follow us and get rubies!", TextStyle.Body).Stretched(new Insets(56, 4, 56, 6)),
                    Kit.Icon("ruby", 34).Anchored(Anchor.Right, -12, 1))
                .Anchored(Anchor.Top, 0, -2),
            Kit.Row(24,
                    PageCard("YoutubeBtn", "VIDEOS", "video", Palette.Rust, out var youtube),
                    PageCard("FBBtn", "NEWS", "megaphone", Palette.Nitro, out var fb),
                    PageCard("InstaBtn", "PHOTOS", "camera", Palette.Ember, out var insta))
                .Anchored(Anchor.Bottom, 0, 4));
        var panel = Kit.Layer("FollowUsPanel", shade, window);
        var showAnim = new Motion().Fade(shade).Pop(window).When(ConnectTo_Subscribes_Controller._is_ON);
        var reward = RubyRewardLayout(out var rubies);

        offer = offerHolder.With(offerAnim);
        // The root starts inactive and the controller's Show turns it on. The offer button is not
        // under this root, so the controller gets that button and its motion as separate
        // references.
        return Kit.Layer("FollowUs", panel.With(showAnim), reward).Inactive()
            .With(new ConnectTo_Subscribes_Controller
            {
                ShowAnim = showAnim,
                DededAnim = offerAnim,
                DededBut = offerButton,
                CloseBut = close,
                ShadeBut = shadeButton,
                Youtube = youtube,
                FB = fb,
                Insta = insta,
                Reward = rubies,
            });
    }

    /// <summary>Rubies that have just been paid, over a shade that skips them.</summary>
    public static RectNode RubyRewardLayout(out RubyReward reward)
    {
        var dim = Kit.Dim().Named("RubyRewardShade").With(new Button(), out var shade);
        var ruby = Kit.Picture("icons/ruby", out var rubyImage).Sized(170);
        rubyImage.KeepsAspect = true;
        var prize = Kit.Box("Prize", 220, 220,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.55f }).Sized(420).Spinning(12),
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.7f }).Sized(300),
            ruby.Bobbing());
        var popUp = Kit.Layer("RubyRewardPop",
            prize.At(0, 30),
            Kit.Label(TextStyle.Shout, out var text).Sized(320, 70).At(0, -120),
            Kit.Burst(out var burst).At(0, 30),
            Kit.TapToContinue().At(0, -190));
        // These rays stand outside the pop-up's layer and have a flag of their own, so a reward
        // that no video has earned can open without them, as FollowUs does by passing video:
        // false.
        var watched = Kit.Tinted("kit/rays", Palette.Nitro with { A = 0.35f }).Sized(560).Spinning(-8).At(0, 30);
        var root = Kit.Layer("RubyReward", dim, watched, popUp).Inactive();
        // Two motions joined into one animator: Present sets both flags on it, one for the shade
        // and the prize, the other for the rays.
        var anim = Motions.Together(
            new Motion().Fade(dim).Pop(popUp).Machine(RubyReward._is_ON),
            new Motion().Fade(watched).Machine(RubyReward._is_VIDEO));
        // The ruby is both in AllRewards and in RewardRubyObj, since Present turns the whole list
        // off and then this one on. A further prize node would have to join the list to be hidden.
        // The root goes in as RewardAnimObj because it starts inactive and Present has to activate
        // it.
        return root.With(anim).With(new RubyReward
        {
            RewardAnimObj = root,
            RewardAnim = anim,
            RewardText = text,
            RewardRubyObj = ruby,
            AllRewards = [ruby],
            ShadeBut = shade,
            Burst = burst,
        }, out reward);
    }

    /// <summary>A gift on a plate of its own, leaning a little and gently bobbing in its place in the row.</summary>
    private static RectNode GiftPlate(RectNode gift, float lean) => Kit.Box("GiftPlate", 200, 194,
        Kit.Picture("kit/inset").Sized(200, 194).Turned(lean).With(gift.At(0, 0)).Bobbing(4, 2.2f + lean / 10));

    /// <summary>
    /// The label has no text yet and is handed out, as UpdateRewardView writes the amount into it
    /// when it gives the gift.
    /// </summary>
    private static RectNode Gift(string icon, out Text count) => Kit.Column(6,
        Kit.Box("Icon", 120, 120, Kit.Tinted("kit/glow", Palette.Ember with { A = 0.6f }).Sized(170), Kit.Icon(icon, 96)),
        Kit.Label(TextStyle.Shout with { Size = 40 }, out count).Sized(180, 56));

    /// <param name="hue">The glow behind the page's picture, which tells the three apart.</param>
    private static RectNode PageCard(string name, string key, string icon, Color hue, out ConnectTo_Subscribes_Controller.Page page)
    {
        // Added to the card itself and not to its column, so that it can sit over the corner. It
        // stays hidden until the controller finds the page followed.
        var check = Kit.Icon("check", 60).Named("Followed").Anchored(Anchor.TopRight, 8, 12).Turned(-8).Inactive();
        var picture = Kit.Box("Picture", 150, 130,
            Kit.Tinted("kit/rays", hue with { A = 0.3f }).Sized(220),
            Kit.Tinted("kit/glow", hue with { A = 0.65f }).Sized(170),
            Kit.Icon(icon, 100));
        // The number keeps 44 clear on the left, past the ruby, which takes up 6 to 40.
        var reward = Kit.Picture("kit/inset").Named("Reward").Sized(136, 44).With(
            Kit.Icon("ruby", 34).Anchored(Anchor.Left, 6, 1),
            Kit.Label(TextStyle.Number.Right, out var rubies).Stretched(new Insets(44, 4, 14, 6)));
        var card = Kit.Button(name, Hue.Iron, out var button,
                Kit.Column(6, picture, Kit.Label(key, TextStyle.Heading).Sized(170, 34), reward).Anchored(Anchor.Center, 0, 4))
            .Sized(206, 270)
            .With(check);
        // Ties the press, the amount and the check mark of one card together, so that the
        // controller can treat the three pages alike.
        page = new ConnectTo_Subscribes_Controller.Page(button, rubies, check);
        return card;
    }
}
