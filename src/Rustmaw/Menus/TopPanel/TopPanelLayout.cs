/*
 * Assembles the whole top panel as one node tree and wires its parts into a TopPanel_Controller.
 * The parts come from the other layout classes, which give back nodes, buttons and animators; they
 * are built in the order in which they need one another, then handed to the controller. The two
 * tutorials follow, as they take the finished controller. Last, the parts are spread over three
 * screens and a camera canvas by sorting order, and the controller is put on the root.
 */
using static Rustmaw.TopPanel_Controller;

namespace Rustmaw;

/// <summary>The top panel with all its windows. Each screen that has one adds it to its scene.</summary>
public static class TopPanelLayout
{
    /// <summary>What the bar covers of the screen's top.</summary>
    public const float BarHeight = 72;

    // Sorting orders. A scene's own canvases stay below the first.
    public const int WindowsOrder = 100;
    /// <summary>
    /// Above the windows, so that the back button stays in reach while one is open.
    /// </summary>
    public const int BarOrder = 200;
    public const int PopUpsOrder = 300;

    /// <summary>Among the camera's canvases: over the main menu's buttons, under its halls and every window.</summary>
    public const int OffersOrder = 5;

    /// <summary>
    /// Gives the same tree at the default order. The controller is not returned, but it still sits
    /// on the root.
    /// </summary>
    [Template("TopPanel")]
    public static Node Build() => Build(out _);

    /// <param name="above">The sorting order of the screen that it must cover.</param>
    public static Node Build(out TopPanel_Controller panel, int above = 0)
    {
        // One shade serves the windows under the bar. Its click reaches the panel through
        // TopPanel_Controller.instance, so it needs no wiring here.
        var shade = Kit.Dim().Named("Shade").With(new ShadeButtonBack());
        var shadeHolder = Kit.Layer("ShadeHolder", shade).With(new Motion().Fade(shade).When(IsOn), out var shadeAnim);

        // Built before the windows, because the achievements' window takes the dot on this pane's
        // button.
        var left = TopBarLayout.LeftPane();

        // Under the bar, which leads back from them: each is an IPanelWindow.
        var windows = Kit.Layer(
                "Windows",
                SettingsLayout.Build(out var settings),
                DailyLayout.Build(out var daily),
                WheelLayout.Build(out var wheel),
                AchievementsLayout.Build(left.AchievementsMarker, out var achievements),
                PremiumShopLayout.Build(out var shop),
                LeaderboardsLayout.Build(out var leaderboardsWindow),
                ProfileLayout.Build(out var profileWindow))
            .Stretched(new Insets(Top: BarHeight));

        // Over the bar, with a shade and a way out of their own.
        var popUps = Kit.Layer("PopUps");
        popUps.With(MaxUpgradeLayout.Build(out var maxUpgrade).Inactive(), Subscription_PanelLayout.Build(out var subscription));

        // Likewise, but in the main menu only.
        var profile = PlayerPanesLayout.Profile();
        // The layer stays off until EnterMenu switches it on, so these windows cannot show before
        // that. The profile is built first, since the rank window takes its button. The follow-us
        // window also gives out an offer, which goes on the camera canvas at the end.
        var menuWindows = Kit.Layer("MenuWindows",
                LimitedTimeOfferLayout.Button(out var offerButton),
                CarExpiredLayout.Build().As(out var carExpired),
                BonusWindowsLayout.CashBack().As(out var cashBack),
                BonusWindowsLayout.UpdateGift(),
                BonusWindowsLayout.FollowUs(out var followUsOffer).As(out var followUs),
                RateUsLayout.Build().As(out var rateUs),
                DailyRewardLayout.Build(out var tournamentReward),
                OvertakeLayout.Build(out var overtake),
                RankProgressLayout.Build(profile.RankButton, out var rankInfo),
                LimitedTimeOfferLayout.Build(out var offer))
            .Inactive();

        var lobby = TopBarLayout.LobbyBar();
        var money = PlayerPanesLayout.Money();
        var boosters = PlayerPanesLayout.Boosters();
        var garage = GaragePanesLayout.Build();
        var leaderboards = TopBarLayout.LeaderboardsButton(out var leaderboardsButton, out var leaderboardsAnim);

        // Windows handed out as plain nodes are asked for their component with Get. The energy
        // counts go over by position: slot 0 is the engine, then turbo, rotation and torque, as in
        // CellArt. A member marked required in the controller must be set here, or this does not
        // compile.
        panel = new TopPanel_Controller
        {
            SettingsController = settings,
            LeaderbordsController = leaderboardsWindow,
            AchievementsController = achievements,
            UserInfoController = profileWindow,
            DailyController = daily,
            FortuneController = wheel,
            PremShopController = shop,

            ShadeObj = shadeHolder,
            ShadeAnim = shadeAnim,
            MenuWindowsObj = menuWindows,
            MaxUpg_Obj = maxUpgrade.Node,
            MaxUpg_Controller = maxUpgrade,
            MeI_Beat_Controller = overtake,
            RewardLeaderbord_Controller = tournamentReward,
            CashBackLigs_Controller = cashBack.Get<CashBackLigs>(),
            CarExpiredForTime_Controller = carExpired.Get<CarExpired_Controller>(),
            ConnectTo_Controller = followUs.Get<ConnectTo_Subscribes_Controller>(),
            RateUs_Controller = rateUs.Get<RateUs_Controller>(),
            Subscription_Panel_Controller = subscription,
            RankProgressInfo_Controller = rankInfo,
            LimitedTimeOffer_Controller = offer,
            LimitedTimeOffer_But_Controller = offerButton,

            BackPanelObj = left.Root,
            LeftPanePagesAnim = left.Pages,
            SettingsBut = left.Settings,
            DailyBut = left.Daily,
            AchievementsBut = left.Achievements,
            AchievementsMarker = left.AchievementsMarker,
            BackBtn = left.Back,
            BackPanelCaption = left.Caption,
            LeaguesObj = left.Leagues.Node,
            LeaguesAnimator = left.Leagues,
            PracticeBtn = left.Practice,

            BackPanelLobbyObj = lobby.Root,
            LobbyBotShade = lobby.BottomShade,
            BackPanelLobbyCaption = lobby.Caption,
            BackLobbyBtn = lobby.Back,

            LeaderbordButAnim = leaderboardsAnim,
            InfoLeaderbordBtn = leaderboardsButton,

            UserInfoObjObj = profile.Root,
            UserInfoPaneAnim = profile.Anim,
            UserInfo_AvatarBut = profile.AvatarButton,
            UserInfo_EditNameBut = profile.NameButton,
            PlayerAvatar = profile.Avatar,
            PlayerName = profile.Name,

            PaneResoursesObj = money.Root,
            InfoMoneyAnim = money.Anim,
            InfoMoneyRubiCount = money.Rubies,
            InfoMoneyRubiBuyBtn = money.BuyRubies,
            InfoMoneyTixCount = money.Tokens,
            InfoMoneyTixBuyBtn = money.BuyTokens,
            InfoMoneyTixGray = money.BuyTokensGray,
            Pivot_rotation = money.TokenSpin,
            MarkerFortune = money.Marker,

            BoostersPanelAnim = boosters.Anim,
            BoosterX2RubyIco = boosters.Rubies,
            BoosterX2NitroIco = boosters.Nitro,
            BoosterX2XPIco = boosters.Experience,
            BoosterPrem = boosters.Premium,

            EnergyCellsAnim = garage.Cells,
            EnergyCellsText1 = garage.CellCounts[0],
            EnergyCellsText2 = garage.CellCounts[1],
            EnergyCellsText3 = garage.CellCounts[2],
            EnergyCellsText4 = garage.CellCounts[3],
            DiscountPanelAnim = garage.Discount,
            DiscountPercText = garage.Percent,
            DiscountTimeText = garage.TimeLeft,
        };

        // Set afterwards, since the currencies are built later than the wheel.
        wheel.AnimPanelCount = money.Anim;

        // The wheel's window is active only while it is open: opened outside the main menu's lead, it leads itself.
        var wheelTutorial = MenuTutorialLayout.Fortune(panel, wheel, isMap: false);
        // Made only now because it takes the finished panel. The prefab and the tutorial itself go
        // on one new node.
        wheel.WhileOpenObj.With(new Node("TutorialFortuneSpontan").With(wheelTutorial.prefab).With(wheelTutorial));

        // The same for the achievements, where BackPress also notifies the running tutorial when
        // the player leaves the window.
        var achievementsTutorial = MenuTutorialLayout.Achievement(panel, achievements, isMap: false);
        achievements.WhileOpenObj.With(new Node("TutorialAchievementSpontan").With(achievementsTutorial.prefab).With(achievementsTutorial));

        // The argument "above" lifts the three screens together, so their order holds: with 1000
        // they sort at 1100, 1200 and 1300. The offers' canvas keeps 5 whatever it is. The
        // controller must sit on this root, because WindowFor looks for the entry windows among
        // its children.
        return new Node("TopPanel")
            .With(
                Kit.Screen("PanelWindows", above + WindowsOrder, lobby.BottomShade, shadeHolder, windows),
                Kit.Screen("Bar", above + BarOrder,
                    boosters.Anim.Node, garage.Discount.Node, left.Root, lobby.Root, garage.Cells.Node, money.Root, leaderboards,
                    profile.Root),
                Kit.Screen("PanelPopUps", above + PopUpsOrder, menuWindows, popUps, RankUpLayout.Build(out _, profile.RankBar)),
                new RectNode("MenuOffers").With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = OffersOrder }).With(followUsOffer))
            .With(panel);
    }
}
