/*
 * Starts from Menu, which enters the hangar with a well-advanced player and also serves shots in
 * other classes. LeagueCard sets the league progress and opens the leagues on one card, Opening
 * sets gates moving, and PanelIn rebuilds the top panel for another game stage without leaving the
 * hangar. Progress has to be written before the screen or panel that reads it is brought up.
 */
using static Rustmaw.GameManager;

namespace Rustmaw.Dev;

/// <summary>The hangar, and the top panel as each screen lays it out.</summary>
internal static class MenuShots
{
    [Shot("menu")]
    public static TestGame Menu()
    {
        var game = TestGame.Start(Saves.AfterTutorial with
        {
            Rubies = 12480,
            Tokens = 7,
            Rank = 12,
            Also = static () => (ProgressManager.game.exp, ProgressManager.game.TokensForMarker) = (640, 0),
        });
        // Testing. is needed because plain Menu means this method here.
        Testing.Menu.Enter(game);
        return game;
    }

    [Shot("rank-progress")]
    public static TestGame RankProgress()
    {
        var game = Menu();
        TopPanel_Controller.instance!.RankProgressInfo_Controller.Show();
        return game.After(1);
    }

    [Shot("menu-race-gate")]
    public static TestGame RaceGate() => Opening(menu => menu.JawGateAnim);

    [Shot("menu-side-gates")]
    public static TestGame SideGates() => Opening(menu => menu.GarageGateButAnim, menu => menu.ArenaGateButAnim);

    [Shot("leagues-boss")]
    public static TestGame LeagueBoss() => LeagueCard(LeaguesMenu_Controller.BossLig);

    [Shot("leagues-rookie")]
    public static TestGame LeagueRookie() => LeagueCard(1);

    /// <summary>The jaws opening for a race begun on a league's card, once the leagues have gone.</summary>
    [Shot("leagues-race-gate")]
    public static TestGame LeagueRaceGate()
    {
        var game = LeagueRookie();
        var card = Scenes.Find<LeaguesMenu_Controller>()!.LigPanes[1];
        // The point is taken from this card's own button, so the click lands there wherever the
        // layout puts it. It goes through the pointer, as a player's press would.
        game.ClickAt(Pointer.ScreenRect(card.RaceBtn.RectNode).Center);
        return game.After(1.75f);
    }

    [Shot("leagues-expert")]
    public static TestGame LeagueExpert() => LeagueCard(2);

    [Shot("leagues-master")]
    public static TestGame LeagueMaster() => LeagueCard(3);

    [Shot("leagues-ace")]
    public static TestGame LeagueAce() => LeagueCard(4);

    [Shot("leagues-prizes")]
    public static TestGame LeaguePrizes()
    {
        var game = LeagueCard(2);
        // The pane index is the league number passed to LeagueCard, so the two must be changed
        // together.
        Scenes.Find<LeaguesMenu_Controller>()!.LigPanes[2].InfoPress();
        return game.After(0.5f);
    }

    [Shot("panel-leagues")]
    public static TestGame Leagues()
    {
        var game = Menu();
        ProgressManager.game.isPremium = ProgressManager.game.isX2Nitro = true;
        // Changes the panel directly and leaves the hangar behind it, so what is pictured is the
        // panel's layout for the leagues and not the leagues screen.
        TopPanel_Controller.instance!.SetLeftPaneState(back: true, leagues: true, boxes: false);
        TopPanel_Controller.instance.ShowHideBoostersPanel(true);
        return game.After(1);
    }

    [Shot("panel-garage")]
    public static TestGame Garage()
    {
        var game = Menu();
        (ProgressManager.game.isDiscount, ProgressManager.game.DiscountTime) = (true, Time.Now.AddHours(5));
        (ProgressManager.game.Upgrade1Engine, ProgressManager.game.Upgrade3Rotation) = (12, 3);
        return PanelIn(game, GameStage.Garage);
    }

    [Shot("panel-max-upgrade")]
    public static TestGame MaxUpgrade()
    {
        var game = Garage();
        // The instance is read again after Garage, which has destroyed the old panel and spawned a
        // new one.
        TopPanel_Controller.instance!.MaxUpg_Controller.Show();
        return game.After(1);
    }

    [Shot("panel-arena")]
    public static TestGame Arena() => PanelIn(Menu(), GameStage.FriendsRace);

    [Shot("panel-lobby")]
    public static TestGame Lobby() => PanelIn(Menu(), GameStage.QuickRace);

    [Shot("panel-results")]
    public static TestGame Results() => PanelIn(Menu(), GameStage.FinishRace);

    private static TestGame LeagueCard(int league)
    {
        var game = Menu();
        var progress = ProgressManager.game;
        (progress.CurrentLig, progress.BossShowLig_Stage1, progress.BossShowLig_Stage2, progress.BossShowLig_Stage3) =
            (league, true, true, true);

        // It takes the chosen league as it is enabled.
        var leagues = Scenes.Find<LeaguesMenu_Controller>()!;
        (leagues.Enabled, leagues.Enabled) = (false, true);
        Scenes.Find<MainMenu_Controller>()!.LeaguesPress();
        return game.After(3);
    }

    /// <summary>
    /// The gates come as functions because the menu controller can only be found once Menu has
    /// entered the hangar.
    /// </summary>
    private static TestGame Opening(params Func<MainMenu_Controller, Animator>[] gates)
    {
        var game = Menu();
        foreach (var gate in gates)
            gate(Scenes.Find<MainMenu_Controller>()!).SetBool(MainMenu_Controller.IsOpen, true);
        // Short on purpose: the gates are to be caught on their way and not fully open.
        return game.After(0.55f);
    }

    private static TestGame PanelIn(TestGame game, GameStage stage)
    {
        // The old panel goes first and the stage is set before the new one is built, so that it is
        // laid out for that stage. Changes to progress, such as the discount in Garage, must also
        // come before this call.
        TopPanel_Controller.instance!.Node.Destroy();
        GameManager.instance.CurrentStage = stage;
        TopPanelLayout.Build().Spawn();
        return game.After(3);
    }
}
