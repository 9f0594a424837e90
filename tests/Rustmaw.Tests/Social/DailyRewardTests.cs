/*
 * Checks the daily tournament's reward, from a won race to the tokens in the save. Win plays a
 * quick race against the test server, the clock is moved past midnight, and entering the menu
 * again shows the reward panel. The reward is then taken twice and the game restarted, to show
 * that it is paid only once. A separate theory checks the table of rewards by place.
 */
namespace Rustmaw.Tests;

public sealed class DailyRewardTests
{
    private static DailyRewardLeaderbord_Controller Reward => Scenes.Find<DailyRewardLeaderbord_Controller>(includeInactive: true)!;

    [GameFact]
    public void MidnightPaysTheWinnerOnceAlsoAcrossARestart()
    {
        var game = TestGame.Start(Saves.AfterTutorial, new TestServer());
        Menu.Enter(game);
        var tokens = ProgressManager.game.Tokens;
        Win(game, stars: 3);

        // Moves to one minute past the next UTC midnight: at 22:00 the step is two hours and one
        // minute.
        game.MoveClock(Time.UtcNow.Date.AddDays(1) - Time.UtcNow + TimeSpan.FromMinutes(1));
        game.WaitUntil(() => ConnectionManager.instance.RewardPlace == 1);
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitUntil(() => Reward.IsShown);
        game.RunSeconds(1);
        Assert.Equal(
            ("YOU WON 1 AT THE TOURNAMENT", "+1", "+5", GameManager.GameStage.LeaderbordReward),
            (Reward.PlaceText.Value, Reward.FirstCrownText.Value, Reward.FirstTokenText.Value, GameManager.instance.CurrentStage));

        game.Click("TakeRewardBtn");
        game.RunFrame();
        // Calls the handler again after the click has taken the reward; the tokens below must
        // still have grown by 5 and not 10.
        Reward.GetRewardAndSendEvent();
        game.RunSeconds(1);
        Assert.Equal((tokens + 5, 0, false), (ProgressManager.game.Tokens, ConnectionManager.instance.RewardPlace, Reward.IsShown));

        // The restarted game is another copy of the game, asked through static lambdas only.
        var again = game.Restart();
        again.WaitForBoot();
        again.WaitForScene(MainMenuLayout.Name);
        // Asks for a function rather than a value, so that the wait can poll the restarted copy's
        // state over and over.
        var isCalendarOpen = again.Ask(static () => new Func<bool>(() => TopPanel_Controller.instance?.IsOpen(PanelWindow.Daily) == true));
        again.WaitUntil(isCalendarOpen);
        Assert.Equal((tokens + 5, 1, 0, false), again.Ask(static () => (
            ProgressManager.game.Tokens, ProgressManager.statistics.crown, ConnectionManager.instance.RewardPlace,
            Reward.IsShown)));
    }

    /// <summary>
    /// Place 2 pays tokens and place 11 rubies; 0, which means no place, and 51 pay nothing.
    /// </summary>
    [GameTheory]
    [InlineData(2, 3, 0)]
    [InlineData(11, 0, 4)]
    [InlineData(0, 0, 0)]
    [InlineData(51, 0, 0)]
    public void APlacePaysItsRowOfTheTable(int place, int tokens, int rubyMultiplier)
    {
        Stage.Start();
        // Rubies are multiples of the first league price, so the expectation follows the game's
        // constants.
        var price = ExtensionMethods.GameConstants.GetLigsPrices()[0];

        Assert.Equal((tokens, rubyMultiplier * price), DailyRewardLeaderbord_Controller.RewardOf(place));
    }

    /// <summary>
    /// Plays one quick race in the order the server needs: join, wait for the level, report ready,
    /// wait for the start, send the finish. The handlers are added before joining so that no answer
    /// is missed.
    /// </summary>
    private static void Win(TestGame game, int stars)
    {
        var heard = new List<string>();
        MPRequests.OnQRLobbyLoadRace += _ => heard.Add("level");
        MPRequests.OnQRStart += () => heard.Add("go");
        MPRequests.QuickRaceJoin(5, 3, 2, MPUser.TuningOf(0), 4);
        game.WaitUntil(() => heard.Contains("level"));
        MPRequests.SendQRReadyToStart();
        game.WaitUntil(() => heard.Contains("go"));
        MPRequests.QRSendFinish(83.5, stars, boss: false);
        game.RunSeconds(1);
    }
}
