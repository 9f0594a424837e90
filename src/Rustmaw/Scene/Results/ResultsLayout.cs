/*
 * Builds the node tree of the results scene in code and wires it to its controllers. Build makes
 * the parts first, with the helpers below it, then nests them into panels and layers, and last
 * hands the controls, texts and animators to one Result08_View, which is put on the screen's root.
 * The helpers give back through out parameters and tuples the pieces the view has to reach. Much
 * starts inactive or unfilled here, and is left for the view, the motions or other components to
 * turn on and fill.
 */
namespace Rustmaw;

/// <summary>The results over the frozen race: the rows on the left, the stars and the pay on the right, the ways out below.</summary>
public static class ResultsLayout
{
    /// <summary>
    /// Has to be a constant, since the Scene attribute on Build takes it as its argument.
    /// </summary>
    public const string Name = "scene08_results";

    /// <summary>Over the HUD.</summary>
    private const int Order = HudLayout.Order + 50;

    private const float RowWidth = 560, RowHeight = 66;
    /// <summary>
    /// Indexes into the list of places at the top of Build: the last two of its seven rows. Row
    /// picks their plates by these numbers and the view gets their place labels by them, so they
    /// must move together with that list.
    /// </summary>
    private const int BossRowIndex = 5, PlayerBossRowIndex = 6;

    /// <summary>The frame of the pay, and of the emoji in its place; the emoji want more height.</summary>
    private const float RightWidth = 460, ChatHeight = 440, BubbleScale = 0.55f;
    /// <summary>
    /// Holds the row built in Pay: an icon of 48, an amount of 200 and a "x2" of 70 with two gaps
    /// of 10 make 338, which leaves 22 to spare.
    /// </summary>
    private const float PayWidth = 360;

    /// <summary>The frame of the rows, and the gap between it and the pay's.</summary>
    private const float LeftWidth = RowWidth + 70, PanelsGap = 15;

    /// <summary>The two panels stand together in the middle of the screen, under the title.</summary>
    private const float LeftX = -(LeftWidth + PanelsGap + RightWidth) / 2 + LeftWidth / 2;
    /// <summary>
    /// With a left panel of 630, a gap of 15 and a right panel of 460, the whole is 1105 wide. The
    /// centres fall at -237.5 and 322.5, so the left panel ends at 77.5 and the right one starts at
    /// 92.5.
    /// </summary>
    private const float RightX = (LeftWidth + PanelsGap + RightWidth) / 2 - RightWidth / 2;

    /// <summary>How far the title sign may widen for a long title, over the middle of the two panels.</summary>
    private const float CaptionWidest = 640;

    [Scene(Name)]
    public static Node[] Build()
    {
        // Four numbered places, one row with a dash, and two rows with an empty place for the duel
        // with a boss. ToList matters: Row creates nodes, and a lazy sequence would create new
        // ones each time it is read, so the view would hold other rows than those on the screen.
        var rows = new[] { 1, 2, 3, 4, -1, 0, 0 }.Select((place, index) => Row(place, index)).ToList();
        var stars = Enumerable.Range(0, 3).Select(Star).ToList();
        var crown = Kit.Icon("crown", 92);
        // The lit crown is the later child and so lies over the lost one; popping it in covers the
        // picture beneath.
        var skull = Kit.Box("Skull", 104, 104, Kit.Icon("crown-lost", 92), crown);
        skull.With(new Motion().Pop(crown).When("is_on"), out var skullAnim);
        var caption = Kit.Sign(420, out var captionText).Named("RightTopText");
        // The title's text is only known at run time, so the sign is fitted to it between its own
        // width of 420 and the widest allowed.
        caption.With(new SignFit { Title = captionText, Narrowest = 420, Widest = CaptionWidest });
        var friendsCaption = Kit.Sign("FRIENDS RACE", 420).Named("Friends");
        // Both signs stand in the same spot, and ResultText turns on one of them whenever it is
        // enabled, so neither is hidden here.
        var title = Kit.Box("Title", CaptionWidest, 64, caption, friendsCaption)
            .With(new ResultText { Friends = friendsCaption, Rase = caption });

        var exp = Experience(out var expText, out var slideText, out var rankText, out var bot, out var top, out var rankBot, out var rankTop, out var expX2);
        // The ruby's icon node is kept because the view needs it as icoRuby. For the tokens below,
        // the icon and the "x2" are dropped, so nothing drives that "x2" and it stays hidden.
        var money = Pay("ruby", "MoneyText", out var moneyText, out var ruby, out var moneyX2);
        var tokens = Pay("token", "Tokens", out var tokensText, out _, out _);
        var winCar = Kit.Label("NEW CAR", TextStyle.Shout with { Size = 34 }).Named("WinCar").Sized(300, 48).Inactive();
        // The order counts: the view takes them by index, so "daily" becomes GiftBox1, "mission"
        // GiftBox2 and "champion" GiftBox3. All three overlap in one box inside the button.
        var chests = new[] { "daily", "mission", "champion" }.Select((kind, index) => Kit.Icon($"chest-{kind}", 56).Named($"GiftBox{index + 1}").Inactive()).ToList();
        // Above the plate's lip, as the icons of the buttons beside it.
        var chestBox = Kit.Box("Chests", 60, 60, [.. chests]).At(0, 3);
        var boxes = Kit.SquareButton("GiftBoxesBut", out var giftBoxes, chestBox).Sized(84);
        // Pops the box of chests and not the button, so the button keeps its place in the row
        // below while the chests come and go.
        boxes.With(new Motion().Pop(chestBox).When("is_ON"), out var boxesAnim);

        // The two chat buttons share one square of 84, with the green one off at first, so that
        // swapping them does not shift the row.
        var buttons = Kit.Row(
            14,
            Kit.Button("BackBut", "MENU", Hue.Rust, out var back).Sized(190, 74),
            Kit.Button("GarageBut", "GARAGE", Hue.Iron, out var garage).Sized(210, 74),
            boxes,
            Kit.IconButton("AchievementsBut", "cup", out var achievements).Sized(84).With(TopBarLayout.Marker(out var waiting)),
            Kit.IconButton("TournamentBut", "crown", out var tournament).Sized(84).With(new TutorialBtnTournamelntOff()),
            Kit.Box("ChatButtons", 84, 84,
                Kit.IconButton("ChatBut", "chat", out var chatBut).Sized(84),
                Kit.IconButton("ChatActiveBut", "chat", out var chatActive, Hue.Green).Sized(84).Inactive()),
            Kit.Button("RaceBut", "RACE", Hue.Green, out var race).Sized(250, 74)).Anchored(Anchor.Bottom, 0, 26);

        // Offered after a poor place, under the pay; hidden, it lets clicks through.
        var cashBackBut = Kit.Button("butCashBack", Hue.Green, out var cashBack,
            Kit.Row(8,
                Kit.Label("WATCH VIDEO", TextStyle.Heading).Sized(190, 40),
                Kit.Icon("ruby", 34),
                Kit.Label(TextStyle.Heading.Left, out var cashBackText).Named("textCashBack").Sized(84, 40))).Sized(380, 52);
        // The motion acts on the button within, while this box stays on to carry the animator. At
        // -222 and 52 high, its top is at -196, just under the pay's frame, which ends at -190.
        var cashBackOffer = Kit.Box("objectCashBack", 380, 52, cashBackBut)
            .With(new Motion().Pop(cashBackBut).When("is_ON"), out var cashBackAnim);

        // Hidden for the day once the day's reports are spent.
        var reportControl = Kit.Box(
                "ReportControl",
                200,
                64,
                Kit.Button("ReportBut", "REPORT", Hue.Rust, out var report).Sized(200, 64),
                Kit.Button("ReportButReturn", "DONE", Hue.Green, out var reportReturn).Sized(200, 64).Inactive())
            .With(new ReportButtonChecker());
        // The offer is in this layer beside the frame, so switching to the chat hides both at
        // once. The stars and the skull have the same anchor and offset, and the skull is off
        // until the view wants it in their place.
        var pay = Kit.Layer("Pay",
            Kit.Frame(RightWidth, 380,
                Shine().Anchored(Anchor.Top, 0, -92),
                Kit.Row(10, [.. stars.Select(star => star.Node)]).Named("Starts").Anchored(Anchor.Top, 0, -40),
                skull.Anchored(Anchor.Top, 0, -40).Inactive(),
                exp.Anchored(Anchor.Top, 0, -160),
                Kit.Column(8, money, tokens.Inactive(), winCar).Anchored(Anchor.Top, 0, -280)).At(RightX, 0),
            cashBackOffer.At(RightX, -222));

        // The emoji go where the pay was, while the rows stay to show them over the senders' places.
        var chatPage = ChatLayout.Page(RightWidth, out var bubbles, titled: false);
        // The page itself stays on; whether it is seen is decided by the switch on chatFrame
        // around it.
        chatPage.Active = true;
        // The bubbles' node must carry this controller: the next step reads its SmileInst, and the
        // view is given it as well.
        var chat = bubbles.Get<ChatView_Controller>()!;

        // The rows lie close together: a bubble sits on its sender's avatar rather than over the row above.
        var bubble = (RectNode)chat.SmileInst.obj;
        bubble.Pivoted(new Anchor(0.5f, 0.45f)).LocalScale = new Vector2(BubbleScale);
        var chatFrame = Kit.Frame(RightWidth, ChatHeight, chatPage).Named("ChatFrame").At(RightX, 0);
        // One animator drives both motions, each tied to its own state of the view, so the pay and
        // the chat trade places on a single change of state.
        var raceChat = Motions.Together(
            new Motion().Switch(pay).Fade(pay).Machine(Result08_View.is_RESULT),
            new Motion().Switch(chatFrame).Pop(chatFrame).Machine(Result08_View.is_CHAT));

        // On a taller screen the title, the panels and the ways out stay together in the middle, as on a wide one.
        var composition = Kit.Box(
            "Composition",
            Canvas.LayoutSize.X,
            Canvas.LayoutSize.Y,
            title.Anchored(Anchor.Top, 0, -TopPanelLayout.BarHeight - 8),
            Kit.Frame(
                LeftWidth,
                380,
                Kit.Column(6, [.. rows.Select(row => row.Node)]).Anchored(Anchor.Top, 0, -40),
                reportControl.Anchored(Anchor.Bottom, 0, -30)).At(LeftX, 0),
            pay,
            chatFrame,
            buttons);
        var results = Kit.Layer("NoTrainingObj", composition).With(raceChat);

        // The training window and the results are siblings under the panel. Training starts off,
        // and both are in the entrance motion below, so whichever is on comes in the same way.
        var training = Training(out var timer, out var quit, out var restart);
        var dim = Kit.Dim();
        var panel = Kit.Layer("Panel", results, training.Inactive());
        // A layer of its own for the fade under windows. The entrance already fades the panel, and
        // two animators on the same node's fade would overwrite each other.
        var uncovered = Kit.Layer("Uncovered", panel);
        uncovered.With(new Motion().Fade(uncovered).When("is_ON"), out var uncoveredAnim);
        var showing = new Motion().Fade(dim).Fade(panel).Pop(results).Pop(training);
        // The length is read at this moment, so the cue must follow all the fades and pops: a
        // longer motion added after it would still be running at the tick. The flag is looked up
        // only when the cue fires, because it joins the screen at the end of Build.
        showing.In.Cue(showing.In.Length, () => ResultAnimFlag.instance?.animTick());
        // The dim lies outside the uncovered layer, so it stays over the race while UnderWindows
        // fades the results out beneath a window.
        var show = Kit.Layer("Show", dim, uncovered.With(new UnderWindows { Anim = uncoveredAnim })).With(showing.When("is_ON"), out var showAnim);
        var topPanel = TopPanelLayout.Build(out var topPanelController, above: Order);
        // Created after the tree is put together, because Starts is read as the parent of the
        // first star, which is set only once the stars are in their row. Panels takes all seven
        // rows in list order, so an index there means the same as in rows.
        var view = new Result08_View
        {
            TopPanelObj = topPanel,
            ShowAnim = showAnim,
            Panels = rows.ConvertAll(row => row.Panel),
            NoTrainingObj = results,
            TrainingObj = training,
            TrainingTimer = timer,
            TrainingQuitBtn = quit,
            TrainingRestartBtn = restart,
            BackBut = back,
            GarageBut = garage,
            AchievementsBut = achievements,
            TournamentBut = tournament,
            icon = waiting,
            RaceBut = race,
            GiftBoxesBut = giftBoxes,
            butCashBack = cashBack,
            textCashBack = cashBackText,
            objectCashBack = cashBackAnim,
            ReportBut = report,
            ReportButReturn = reportReturn,
            RightTopText = captionText,
            ExpText = expText,
            MoneyText = moneyText,
            ExpSlideText = slideText,
            ExpSliderRankText = rankText,
            TokensText = tokensText,
            ExpSliderBot = bot,
            ExpSliderTop = top,
            ExpSliderRankBot = rankBot,
            ExpSliderRank = rankTop,
            ExpX2Anim = expX2,
            MoneyX2Anim = moneyX2,
            Starts = stars[0].Node.Parent!,
            Skull = skull,
            Tokens = tokens,
            WinCar = winCar,
            icoRuby = ruby,
            Start1Anim = stars[0].Anim,
            Start2Anim = stars[1].Anim,
            Start3Anim = stars[2].Anim,
            SkullAnim = skullAnim,
            GiftBox1 = chests[0],
            GiftBox2 = chests[1],
            GiftBox3 = chests[2],
            bossPosition = rows[BossRowIndex].Place,
            playerPosition = rows[PlayerBossRowIndex].Place,
            GiftBoxesAnim = boxesAnim,
            ChatBut = chatBut,
            ChatActiveBut = chatActive,
            Race_Chat_Anim = raceChat,
            ChatController = chat,
        };
        // The tutorial needs the finished view and the top panel's controller, so it is attached
        // last. The back button is passed apart from the list of the other buttons.
        topPanel.With(MenuTutorialLayout.Results(view, topPanelController, back.RectNode,
            [garage.Node, boxes, achievements.Node, tournament.Node, topPanelController.InfoLeaderbordBtn.Node]));

        // The top panel brings the rank-up, which covers it too.
        return [Kit.Screen("Results", Order, show, bubbles, Report()).With(view, new ResultAnimFlag()), topPanel];
    }

    /// <summary>
    /// Builds one row and returns its node for the column, its panel for the view, and its place
    /// label, which Build uses only for the two boss rows.
    /// </summary>
    private static (RectNode Node, Result08_PlayerPanel Panel, Text Place) Row(int place, int index)
    {
        var kind = index == PlayerBossRowIndex ? RowKind.Own : index == BossRowIndex ? RowKind.Brass : RowKind.Plain;
        // For example 3 gives "3", 0 gives an empty text for the view to fill, and -1 gives "-".
        var placeText = place switch { > 0 => $"{place}", 0 => "", _ => "-" };
        var number = Kit.Label(TextStyle.Shout with { Size = 34 }, out var placeLabel).Sized(56, 56).Anchored(Anchor.Left, 10, 0);
        placeLabel.Value = placeText;
        var frame = Kit.Avatar(54, out var portrait).Named("FrameGame").Anchored(Anchor.Left, 70, 0);
        // A kind other than Plain names its picture, so Own loads "kit/row-own". The offsets fit
        // without overlap in 560: the name ends at 332, a button takes 338 to 390, and the time
        // starts at 396. The friend and report buttons share that one slot, so a row has room for
        // one of them at a time.
        var row = Kit.Picture(kind == RowKind.Plain ? "kit/row" : $"kit/row-{kind.ToString().ToLowerInvariant()}", out var plate).With(
                number,
                frame,
                Kit.Label(TextStyle.Heading.Left, out var name).Named("NameText").Sized(196, 40).Anchored(Anchor.Left, 136, 0),
                Kit.IconButton("AddToFriendBut", "friend", out var add, Hue.Green).Sized(52).Anchored(Anchor.Right, -170, 0).Inactive(),
                Kit.IconButton("ReportBut", "warning", out var report, Hue.Rust).Sized(52).Anchored(Anchor.Right, -170, 0).Inactive(),
                Kit.Label(TextStyle.Number.Right with { Size = 24 }, out var time).Named("TimeText").Sized(140, 40).Anchored(Anchor.Right, -24, 0))
            .Named($"Row{index + 1}").Sized(RowWidth, RowHeight);
        var panel = new Result08_PlayerPanel
        {
            PlaseNum = place,
            NameText = name,
            TimeText = time,
            AvatarGame = portrait,
            FrameGame = frame,
            Plate = plate,
            AddToFriendBut = add,
            ReportBut = report,
        };
        return (row.With(panel), panel, placeLabel);
    }

    /// <summary>The report dialog, above the results; two reasons, of which one must be ticked before the report may go.</summary>
    private static RectNode Report()
    {
        var window = Kit.Window(
            "REPORT",
            560,
            380,
            out var close,
            Kit.Label(TextStyle.Shout with { Size = 30 }, out var userName).Named("UserName").Sized(480, 44).Anchored(Anchor.Top, 0, -6),
            Kit.Label("WHAT DID THIS PLAYER DO?", TextStyle.Caption).Sized(480, 30).Anchored(Anchor.Top, 0, -52),
            Kit.Column(
                6,
                Kit.ToggleRow("CHEATING", out var cheating),
                Kit.ToggleRow("OFFENSIVE NAME", out var offensive)).Anchored(Anchor.Top, 0, -92),
            Kit.Box(
                "Send",
                220,
                74,
                Kit.Button("SendBut", "SEND", Hue.Rust, out var send).Stretched(),
                Kit.Button("SendInUctiveBut", "SEND", Hue.Rust, out var sendInactive).Stretched()).Anchored(Anchor.Bottom, 0, 2));
        // Both SEND buttons fill the same box, and this one takes no clicks. The dialog's
        // controller gets the two of them, to show the one that fits the ticks.
        sendInactive.Interactable = false;
        // Only the container is off at first. The layer around it, which carries Result08_Report,
        // stays on, so the component is there to open the dialog.
        var container = Kit.Layer("ContainerObj", Kit.Dim(), window).Inactive();
        return Kit.Layer("Report", container).With(new Result08_Report
        {
            ContainerObj = container,
            SendBut = send,
            SendInUctiveBut = sendInactive,
            CloseBut = close,
            Toggle1 = cheating,
            Toggle3 = offensive,
            UserName = userName,
        });
    }

    /// <summary>
    /// Index 0 makes "Star1". The lit star lies over the empty one, which remains as its outline
    /// until the returned animator is given "is_on"; the spelling differs from the "is_ON" of other
    /// motions here and must be matched.
    /// </summary>
    private static (RectNode Node, Animator Anim) Star(int index)
    {
        var lit = Kit.Icon("star", 96);
        var star = Kit.Box($"Star{index + 1}", 104, 104, Kit.Icon("star-empty", 96), lit);
        star.With(new Motion().Pop(lit).When("is_on"), out var anim);
        return (star, anim);
    }

    /// <summary>
    /// Lays two bars over each other, cyan below and green above, and likewise two rings around the
    /// rank badge. The view gets all four fills, so it can show two amounts on one scale.
    /// </summary>
    private static RectNode Experience(
        out Text gain, out Text value, out Text rank, out Image bot, out Image top, out Image rankBot, out Image rankTop, out Animator doubled)
    {
        var bar = Kit.Bar(300, Hue.Cyan, out bot);
        var upper = Kit.Bar(300, Hue.Green, out top).Stretched();
        var ring = Kit.Box(
            "Rank",
            70,
            70,
            Kit.Tinted("kit/avatar-ring", Palette.DarkIron).Stretched(),
            Ring(Palette.Nitro, out rankBot),
            Ring(Palette.Acid, out rankTop),
            Kit.Picture("kit/badge").Sized(54, 54).With(Kit.Label(TextStyle.Heading, out rank).Named("ExpSliderRankText").Stretched(6)));
        // The bar, 300 wide and moved right by 24, starts 74 from the box's left edge, just where
        // the ring of 70 placed at 4 ends.
        return Kit.Box(
            "Experience",
            400,
            100,
            Kit.Label(TextStyle.Shout with { Size = 30 }, out gain).Named("ExpText").Sized(220, 40).Anchored(Anchor.Top, 0, 0),
            Doubled("ExpX2", out doubled).Anchored(Anchor.Top, 105, 0),
            Kit.Box("Bar", 300, 38, bar.Stretched(), upper).Anchored(Anchor.Bottom, 24, 10),
            Kit.Label(TextStyle.Caption, out value).Named("ExpSlideText").Sized(280, 30).Anchored(Anchor.Bottom, 24, 14),
            ring.Anchored(Anchor.BottomLeft, 4, -6));

        // The ring fills clockwise from the top and starts empty; an amount of 0.25 would reach
        // its right side.
        static RectNode Ring(Color color, out Image fill)
        {
            var ring = Kit.Picture("kit/avatar-ring", out fill).Stretched();
            (fill.Color, fill.Fill, fill.FillOrigin, fill.FillsClockwise, fill.FillAmount) = (color, FillMethod.Radial, Side.Top, true, 0);
            return ring;
        }
    }

    /// <summary>Slow rays in a brass glow, behind the stars or the crown.</summary>
    private static RectNode Shine() => Kit.Box("Shine", 0, 0,
        Kit.Tinted("kit/rays", Palette.Brass with { A = 0.18f }).Sized(440).Spinning(26),
        Kit.Tinted("kit/glow", Palette.Brass with { A = 0.3f }).Sized(420, 200));

    /// <summary>What the race pays, sunk in a plate of its own.</summary>
    private static RectNode Pay(string icon, string name, out Text amount, out RectNode iconNode, out Animator doubled)
    {
        // The name goes to the plate, and with "X2" added to the doubling mark, so "Tokens" also
        // yields "TokensX2".
        iconNode = Kit.Icon(icon, 48);
        var row = Kit.Row(
            10,
            iconNode,
            Kit.Label((TextStyle.Shout with { Size = 36 }).Left, out amount).Sized(200, 52),
            Doubled($"{name}X2", out doubled));
        return Kit.Picture("kit/inset").Named(name).Sized(PayWidth, 52).With(row);
    }

    /// <summary>A "x2" that pops up when a booster doubles the pay.</summary>
    private static RectNode Doubled(string name, out Animator anim)
    {
        // The same in every language.
        var mark = Kit.Label(TextStyle.Shout with { Size = 34, Color = Palette.Brass }, out var text).Sized(70, 44);
        text.Value = "x2";
        // The motion switches the mark, not the box around it. The box keeps its 70 by 44 in the
        // row, so the amount beside it does not jump when the mark appears.
        return Kit.Box(name, 70, 44, mark.Inactive()).With(new Motion().Switch(mark).Pop(mark).When("is_ON"), out anim);
    }

    /// <summary>A stopwatch in a turning glow over the time of the run, on a plate of its own.</summary>
    private static RectNode Training(out Text timer, out Button quit, out Button restart) => Kit.Window(
        "TRAINING",
        540,
        430,
        Kit.Box("Stopwatch", 120, 110,
                Kit.Tinted("kit/rays", Palette.Brass with { A = 0.25f }).Sized(280).Spinning(18),
                Kit.Tinted("kit/glow", Palette.Ember with { A = 0.55f }).Sized(190),
                Kit.Icon("clock", 100).Rocking(6, 1.2f))
            .Anchored(Anchor.Top, 0, -6),
        Kit.Label("YOUR TIME", TextStyle.Heading).Sized(400, 40).Anchored(Anchor.Top, 0, -120),
        Kit.Picture("kit/inset").Sized(380, 86).Anchored(Anchor.Top, 0, -162)
            .With(Kit.Label(TextStyle.Shout with { Size = 56 }, out timer).Named("TrainingTimer").Sized(360, 72)),
        Kit.Row(
            14,
            Kit.Button("TrainingQuitBtn", "MENU", Hue.Rust, out quit).Sized(200, 74),
            Kit.Button("TrainingRestartBtn", "RESTART", Hue.Green, out restart).Sized(220, 74)).Anchored(Anchor.Bottom, 0, 4)).Named("TrainingObj");
}
