namespace Rustmaw;

/// <summary>The tutorial steps of the main menu, the garage and the results, each beside the screen that it leads through.</summary>
public static class MenuTutorialLayout
{
    /// <summary>The league of the first league race.</summary>
    private const int FirstLeague = 1;

    /// <summary>Above the wheel's spin button, from the middle of the screen.</summary>
    private static readonly Vector2 SpinBubble = new(260, 92);

    /// <summary>Beside the first league's card, between its star and its prize, from the middle of the screen.</summary>
    private static readonly Vector2 RookieBubble = new(418, 10);

    /// <param name="hangar">What of the hangar the skip keeps off.</param>
    public static Node Intro(MainMenu_Controller menu, RectNode garage, IReadOnlyList<RectNode> hangar)
    {
        var overlay = TutorialOverlayLayout.Build("TutorialIntroOverlay",
            [
                new("This is your hangar. Races, upgrades and friends all start here.", Button: "btnShadeClic"),
                new("A beast wins on its parts. Drive into the garage!", garage, "btnGarageClic"),
            ],
            out var anim, out var buttons, out var skip, skipClear: hangar);
        return new Node("TutorialIntro").With(overlay).With(new TutorialIntro
        {
            prefab = overlay,
            Anim = anim,
            btnGarageClic = buttons["btnGarageClic"],
            btnShadeClic = buttons["btnShadeClic"],
            btnSkip = skip!,
            MM_C = menu,
        });
    }

    public static Node GoToRace(MainMenu_Controller menu, RectNode leagues, LeaguesMenu_Controller hall, IReadOnlyList<RectNode> hangar)
    {
        var pane = hall.LigPanes[FirstLeague];
        var overlay = TutorialOverlayLayout.Build("TutorialGoToRaceOverlay",
            [
                new("Your beast is sharper now. Time to race for rubies!", Button: "btnShadeClic"),
                new("Open the leagues through the jaws.", leagues, "btnLeagClic", HandBeside: true),
                // Over the next card, off the star and the prize of the card it speaks of, with the hand beside the button.
                new("The Rookie league is yours to win. Start the race!", pane.RaceBtn.RectNode, "btnRaceClic",
                    BubbleAt: RookieBubble, HandBeside: true),
            ],
            out var anim, out var buttons, out var skip, skipClear: hangar);
        return new Node("TutorialGoToRace").With(overlay).With(new TutorialGoToRace
        {
            prefab = overlay,
            Anim = anim,
            btnLeagClic = buttons["btnLeagClic"],
            btnRaceClic = buttons["btnRaceClic"],
            btnShadeClic = buttons["btnShadeClic"],
            btnSkip = skip!,
            MM_C = menu,
            LP = () => pane,
        });
    }

    /// <summary>The steps that follow the first league race, one a visit, each waiting disabled until it is chosen.</summary>
    public static Node Map(MainMenu_Controller menu, TopPanel_Controller panel, RectNode arena, WheelOfFortune_Controller wheel,
        Achievements_Controller achievementsWindow, IReadOnlyList<RectNode> hangar)
    {
        var achievement = Achievement(panel, achievementsWindow, isMap: true, hangar);
        achievement.Enabled = false;
        achievement.TA = achievementsWindow.WhileOpenObj.FindInChildren<TutorialAchievement>(includeInactive: true);
        var achievements = achievement.prefab;

        var fortune = Fortune(panel, wheel, isMap: true, hangar);
        fortune.Enabled = false;
        fortune.TF = wheel.Node.FindInChildren<TutorialFortune>(includeInactive: true);

        var arenaOverlay = TutorialOverlayLayout.Build("TutorialArenaIntoOverlay",
            [new("A friend is waiting in the arena. Race them!", arena, "Arena")],
            out _, out var arenaButtons, out _, skippable: false);
        var arenaInto = new TutorialArenaInto { prefab = arenaOverlay, Arena = arenaButtons["Arena"], Enabled = false };

        return new Node("TutorialMap")
            .With(new Node("TutorialAchievement").With(achievements).With(achievement))
            .With(new Node("TutorialFortune").With(fortune.prefab).With(fortune))
            .With(new Node("TutorialArenaInto").With(arenaOverlay).With(arenaInto))
            .With(new TutorialControllerForMap { TA = achievement, TF = fortune, TAI = arenaInto, TP_C = panel, MM_C = menu });
    }

    /// <summary>
    /// The achievements' tutorial. The main menu's form leads to the window first; the window's own form, on a node that
    /// is active only while the window is open, shows a copy of its overlay that starts at the reward.
    /// </summary>
    /// <param name="beneath">What else of the screen beneath the skip keeps off.</param>
    public static TutorialAchievement Achievement(TopPanel_Controller panel, Achievements_Controller window, bool isMap,
        IReadOnlyList<RectNode>? beneath = null)
    {
        var overlay = TutorialOverlayLayout.Build(isMap ? "TutorialAchievementOverlay" : "TutorialAchievementSpontan",
            [
                new("Your first achievement is done, and its reward is waiting!", Button: "btnShadeClic"),
                new("Open the achievements.", panel.AchievementsBut.RectNode, "btnTopPaneClic"),
                new("Collect it. Each achievement has more levels to reach.",
                    Finds: () => window.IsSettled ? window.Panels.Find(row => row.GetButton.Node.ActiveInScene)?.GetButton.RectNode : null),
            ],
            out var anim, out var buttons, out var skip, shortcut: (TutorialAchievement.Spontaneous, "hint3"),
            skipClear: [WindowOf(window, window.WhileOpenObj), .. beneath ?? []]);
        var (top, shade) = (buttons["btnTopPaneClic"], buttons["btnShadeClic"]);
        var step = new TutorialAchievement { prefab = overlay, Anim = anim, TP_C = panel };
        if (isMap)
            (step.btnTopPaneClic, step.btnShadeClic, step.btnSkip) = (top, shade, skip);
        else
            overlay.With(new AchievementTempScriptForTutorial { Anim = anim, btnTopPaneClic = top, btnShadeClic = shade, btnSkip = skip! });
        return step;
    }

    /// <summary>
    /// The wheel's tutorial. The main menu's form leads to the wheel first; the wheel's own form, on a node that is active
    /// only while the wheel is open, shows a copy of its overlay that starts at the hands.
    /// </summary>
    /// <param name="beneath">What else of the screen beneath the skip keeps off.</param>
    public static TutorialFortune Fortune(TopPanel_Controller panel, WheelOfFortune_Controller wheel, bool isMap,
        IReadOnlyList<RectNode>? beneath = null)
    {
        var (hands, buttons, places) = (new List<Node>(), new List<Button>(), new List<(RectNode, RectNode)>());
        var handButtons = Kit.Layer("HandButtons");
        foreach (var (i, sector) in TutorialFortune.HandSectors.Index())
        {
            var press = Kit.Solid(Color.Clear).Named($"HandBtn{i}").With(new Button(), out var button).Inactive();
            // Under its button, so that the wheel's own copy of the overlay shows the hand with the button. The hand
            // stands below the prize that it points at, toward the hub once its button is turned, and takes the pointer
            // too: a player presses the hand.
            var picture = Kit.Picture("tutorial/hand", out var handImage).Sized(92, 115).Bobbing(10, 0.7f);
            handImage.TakesPointer = true;
            var hand = Kit.Box($"Hand{i}", 92, 115, picture).Anchored(Anchor.Bottom, 14, -100);
            handButtons.With(press.With(hand));
            hands.Add(hand);
            buttons.Add(button);
            places.Add((wheel.Sectores[sector].clic.RectNode, press));
        }
        var handsStage = Kit.Layer("HandsStage", handButtons).With(new TutorialHandsPlace { Places = places, Wheel = wheel.WheelTransform });
        var gift = Kit.Box("TokenGift", 200, 200,
            Kit.Tinted("kit/glow", Palette.Brass with { A = 0.7f }).Sized(240).Pulsing(0.08f, 1.6f),
            Kit.Icon("token", 130),
            Kit.Label(TextStyle.Shout with { Size = 44 }, out var plusOne).Sized(120, 56).At(70, -60)).At(0, 150);
        plusOne.Value = "+1";
        var card = (RectNode)wheel.InfoPanel._close.RectNode.Parent!;
        // The bubble stands beside what is in the hole, over the shaded half of the window, and leaves its title in sight.
        var tour = new TutorialHint("Each sector holds a prize. Tap the hands to see three of them.",
            Finds: () => wheel.InfoPanel.IsShowing ? card : wheel.WheelTransform, Content: handsStage, OwnHands: true,
            State: TutorialFortune.HandsState, HandBeside: true);
        // Above the spin button, where the next hint's bubble stands too, off the wheel that it tells of.
        var read = new TutorialHint("A spin wins one of them. A prize that is won leaves the wheel, and the others share its room.",
            BubbleAt: SpinBubble);
        var spin = new TutorialHint("Spin it! Parts, skins and tokens are on the wheel.", wheel.SpinBut.RectNode, "btn",
            State: TutorialFortune.SpinState);
        // The wheel's own copy starts at the hands, the wheel being open already.
        TutorialHint[] hints =
        [
            new("Here is a token on the house. Tokens spin the wheel of fortune.", Button: "btnShade", Content: gift),
            // The whole purse is in the hole, its coin too, so that the token just given is in sight beside the button.
            new("Open the wheel beside your tokens.", (RectNode)panel.InfoMoneyTixBuyBtn.RectNode.Parent!.Child(PlayerPanesLayout.Whole), "btn0"),
            tour, read, spin,
        ];
        var overlay = TutorialOverlayLayout.Build(isMap ? "TutorialFortuneOverlay" : "TutorialFortuneSpontan", hints,
            out var anim, out var named, out var skip, trigger: TutorialFortune.Next, shortcut: (TutorialFortune.Spontaneous, TutorialFortune.HandsState),
            skipClear: [WindowOf(wheel, wheel.WhileOpenObj), .. beneath ?? []]);
        var step = new TutorialFortune
        {
            prefab = overlay,
            Anim = anim,
            is_NEXT = TutorialFortune.Next,
            TP_C = panel,
            WOF_C = wheel,
            InfoPanel = wheel.InfoPanel,
            Hands = hands,
            scale2 = handButtons,
            scale = gift,
        };
        if (isMap)
        {
            (step.btn0, step.btn, step.btnShade, step.Skip, step.HandsBTN) = (named["btn0"], named["btn"], named["btnShade"], skip, buttons);
            return step;
        }
        overlay.With(new FortuneTempScriptForTutorial
        {
            Anim = anim,
            btn0 = named["btn0"],
            btn = named["btn"],
            btnShade = named["btnShade"],
            Skip = skip!,
            HandsBTN = buttons,
            scale2 = handButtons,
            scale = gift,
        });
        return step;
    }

    /// <param name="skipClear">The friends' panel, the bays and the race button, which the skip keeps off.</param>
    public static Node Arena(FriendsLobby_Controller arena, Button mail, IReadOnlyList<RectNode> skipClear)
    {
        TutorialArena? step = null;
        var overlay = TutorialOverlayLayout.Build("TutorialArenaOverlay",
            [
                new("This is the arena, where friends race each other.", Button: "btnShade"),
                new("Your mail holds invitations. A friend of ours is about to send one!", mail.RectNode, "btnInvite"),
                new("Accept the invitation, and the race begins.", Button: "btnAccept", Finds: () => step?.AcceptTarget()),
            ],
            out var anim, out var buttons, out var skip, skipClear: skipClear);
        step = new TutorialArena
        {
            prefab = overlay,
            Anim = anim,
            btnShade = buttons["btnShade"],
            btnInvite = buttons["btnInvite"],
            btnAccept = buttons["btnAccept"],
            btnSkip = skip!,
            FL_C = arena,
        };
        return new Node("TutorialArena").With(overlay).With(step);
    }

    /// <param name="window">The tabs' window, whose list and buttons stay in sight under the shade.</param>
    /// <param name="carName">The sign under the car, which the skip keeps off as well.</param>
    public static Node Garage(TopPanel_Controller panel, GarageControllerNew garage, GlobalControllerCarInGarage upgrades,
        RectNode car, RectNode upgradesTab, RectNode firstStat, RectNode upgradeButton, RectNode window, RectNode carName)
    {
        var overlay = TutorialOverlayLayout.Build("TutorialGarageOverlay",
            [
                new("Welcome to the garage, where scrap becomes speed.", Button: "ShadeClic"),
                new("This is your beast. Every part of it can be made better.", car, "ClicState1", HandBeside: true),
                new("Open the upgrades.", upgradesTab, "ClicState2"),
                new("Speed, turbo, handling and acceleration: each level makes a difference on the track.", firstStat, "ClicState3",
                    HandBeside: true),
                new("Buy the first level of speed.", upgradeButton, "ClicState4"),
                new("Well done! Back to the hangar to race.", panel.BackBtn.RectNode, "ClicState5"),
            ],
            out var anim, out var buttons, out var skip, skipClear: [window, carName]);
        return new Node("TutorialGarage").With(overlay).With(new TutorialGarage
        {
            prefab = overlay,
            Anim = anim,
            ShadeClic = buttons["ShadeClic"],
            ClicState1 = buttons["ClicState1"],
            ClicState2 = buttons["ClicState2"],
            ClicState3 = buttons["ClicState3"],
            ClicState4 = buttons["ClicState4"],
            ClicState5 = buttons["ClicState5"],
            btnSkip = skip!,
            TP_C = panel,
            GCN = garage,
            GCCIG = upgrades,
        });
    }

    /// <summary>The name entry and the tournaments, under the results' top panel so that they wait for the finish.</summary>
    public static Node[] Results(Result08_View view, TopPanel_Controller panel, RectNode menuButton, List<Node> offUntilLeagues)
    {
        var field = Kit.Field("NameInput", "YOUR NAME", 16, out var nameInput);
        nameInput.Interactable = false;
        var window = Kit.Window("WHAT'S YOUR NAME?", 460, 250,
                field.Anchored(Anchor.Top, 0, -20),
                Kit.Button("NickNameOk", "OK", Hue.Green, out var ok).Sized(180, 70).Anchored(Anchor.Bottom, 0, 0))
            .At(0, 60);
        // The results' buttons stay in sight under the shade, and the skip keeps off them.
        RectNode[] resultButtons = [.. new[] { view.BackBut, view.GarageBut, view.AchievementsBut, view.RaceBut }.Select(button => button.RectNode)];
        var name = TutorialOverlayLayout.Build("TutorialResOverlay",
            [
                new("Good race! The others will see this name. Keep it, or type your own.", ok.RectNode, Content: window, BubbleAt: new(0, -215)),
                new("Now to the hangar: there is more to your beast.", menuButton),
            ],
            out var nameAnim, out _, out var skip, skipClear: resultButtons);
        var nameStep = new Node("TutorialRes").With(name).With(new TutorialRes
        {
            prefab = name,
            Anim = nameAnim,
            Scip = skip!,
            NameInput = nameInput,
            NickNameOk = ok,
        });

        var tournament = TutorialOverlayLayout.Build("TutorialTournamentOverlay",
            [
                // Beside the button, under the money: under the hand it would hide the finishers' times, and lower the stars.
                // The hand points from the bar's empty side, as from under the button it would hide the title.
                new("Every race counts in the tournaments. See where you stand!", panel.InfoLeaderbordBtn.RectNode, "ClicTourn",
                    BubbleAt: new(415, 222), HandBeside: true),
            ],
            out var tournamentAnim, out var tournamentButtons, out var tournamentSkip, skipClear: resultButtons);
        var tournamentStep = new Node("TutorialTournament").With(tournament).With(new TutorialTournament
        {
            prefab = tournament,
            Anim = tournamentAnim,
            ClicTourn = tournamentButtons["ClicTourn"],
            ClicSkip = tournamentSkip!,
            R8_V = view,
            NeedForOff = offUntilLeagues,
        });
        return [nameStep, tournamentStep];
    }

    /// <summary>The window of a window's controller: the one of its children that holds <paramref name="inner"/>.</summary>
    private static RectNode WindowOf(Component controller, Node inner)
    {
        var node = inner;
        while (node.Parent is { } parent && parent != controller.Node)
            node = parent;
        return (RectNode)node;
    }
}
