/*
 * Plays the daily reward calendar day by day by moving the game's clock and entering the menu,
 * where the calendar opens by itself when a day is ready. TakeToday carries most tests: it may
 * move the clock and enter the menu, then takes the day and closes its pop-up.
 * Game.dailyDayColected is the zero-based index of the next day to take, while the buttons are
 * named from Day1, so index 6 is pressed as Day7. The tests compare balances, owned items and that
 * index after taking, missing, repeating or leaving a day.
 */
namespace Rustmaw.Tests;

public sealed class DailyCalendarTests
{
    private static Daily_Controller Calendar => Daily_Controller.instance!;
    private static ProgressManager.Game Game => ProgressManager.game;
    private static DailyConfig Config => ExtensionMethods.DailyInfo;

    [GameFact]
    public void EveryDayPaysOnceAndTheLastDayRepeats()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 0, Tokens = 0 });
        var (rubies, tokens, cells) = (0, 0, 0);
        // The loop takes one day more than the calendar has. With ten days, take 9 and take 10
        // both land on index 9, which shows that the last day repeats.
        for (var take = 0; take <= Daily_Controller.DaysCount; take++)
        {
            var day = Math.Min(take, Daily_Controller.DaysCount - 1);
            var row = Daily_Controller.RewardOf(day);
            rubies += row.Reward == Daily_DayItem.Tupes.Ruby ? row.Count : 0;
            tokens += row.Reward == Daily_DayItem.Tupes.Token ? row.Count : 0;
            // The comparison relies on the upgrade kinds standing last in the enum. A different
            // kind of reward placed after Upg1 would be counted as a cell here.
            cells += row.Reward >= Daily_DayItem.Tupes.Upg1 ? 1 : 0;

            TakeToday(game, day);
            Assert.Equal(Math.Min(day + 1, Daily_Controller.DaysCount - 1), Game.dailyDayColected);
            Assert.Equal((rubies, tokens), (Game.currency, Game.Tokens));
            Assert.Equal(cells, Game.Upgrade1Engine + Game.Upgrade2Turbo + Game.Upgrade3Rotation + Game.Upgrade4Torque);

            // The same day does not pay twice.
            EnterMenu(game);
            // Two seconds give the calendar time to open, if it were going to, before the next day
            // is checked as not takeable.
            game.RunSeconds(2);
            Assert.False(Calendar.AllDays[Game.dailyDayColected].IsTakeable);
            game.MoveClock(TimeSpan.FromDays(1));
        }

        // The car, flag, disc and trail are not part of the sums above, so their ownership is
        // checked once the whole calendar has been taken.
        Assert.True(ProgressManager.cars[Daily_Controller.DailyCar].Buyed);
        Assert.True(ProgressManager.cust[0][Daily_Controller.DailyFlag].Buyed);
        Assert.True(ProgressManager.cust[2][Daily_Controller.DailyDisc].Buyed);
        Assert.True(ProgressManager.cust[1][Daily_Controller.DailyTrail].Buyed);
    }

    [GameFact]
    public void AMissedDayIsKeptForAVideoOrStartsOver()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 0 });
        game.World.Provide<IAdsClient>(new RewardingAds());
        TakeToday(game, 0);
        TakeToday(game, 1, after: TimeSpan.FromDays(1));

        game.MoveClock(TimeSpan.FromDays(3));
        EnterMenu(game);
        game.Click("RestoreVideoBtn");
        // Two days were taken, so the index stood at 2. The video pays day index 2 and moves on to
        // 3, and the missed days cost nothing more.
        game.WaitUntil(() => Game.dailyDayColected == 3);
        Assert.Equal(Config.Days[0].Count + Config.Days[2].Count, Game.currency);

        game.MoveClock(TimeSpan.FromDays(3));
        EnterMenu(game);
        // Declining the video sends the index back to 0, and that day can be taken straight away,
        // so TakeToday must not enter the menu again.
        game.Click("RestoreBreakBtn");
        Assert.Equal(0, Game.dailyDayColected);
        TakeToday(game, 0, enter: false);

        // What was paid was saved at once, with the pop-up still up.
        var paid = Game.currency;
        var again = game.Restart();
        // The question is answered inside the restarted game, so it reads what was loaded from the
        // save and not the values held here.
        Assert.Equal((paid, 1), again.Ask(static () => (ProgressManager.game.currency, ProgressManager.game.dailyDayColected)));
    }

    [GameFact]
    public void AReadyDaySaysHowItIsTakenAndTheCountdownTakesItsPlaceOnceItIs()
    {
        const string prompt = "TAP THE GREEN DAY TO TAKE TODAY'S REWARD";
        var game = TestGame.Start(Saves.AfterTutorial);
        EnterMenu(game);
        // The prompt is awaited together with the day, because the text may appear a moment later
        // than the day becomes takeable.
        game.WaitUntil(() => Calendar.AllDays[0].IsTakeable && game.Shows(prompt));
        Assert.False(game.Shows("NEXT REWARD IN"));

        TakeToday(game, 0, enter: false);
        Assert.False(game.Shows(prompt));
        Assert.True(game.Shows("NEXT REWARD IN"));
    }

    [GameFact]
    public void ALockedDayIsRefusedAndPaysNothing()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 0 });
        TakeToday(game, 0);
        var (paid, streak) = (Game.currency, Game.dailyDayColected);

        // Day index 1 is locked until tomorrow. Two calls in a row check that a refusal ends by
        // itself, with IsTaking going back to false, and that neither call pays or moves the
        // index.
        Calendar.TakeCurrentDay();
        Calendar.TakeCurrentDay();
        game.WaitUntil(() => !Calendar.IsTaking);
        game.RunSeconds(1);

        Assert.Equal((paid, streak), (Game.currency, Game.dailyDayColected));
    }

    [GameFact]
    public void TheCarDayShowsTheCarWhoseVideosPayNothing()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 0, Tokens = 0 });
        game.World.Provide<IAdsClient>(new RewardingAds());
        GameManager.instance.ShowRate = int.MaxValue;
        TakeToday(game, 0);
        // The index is put on the car's day after a real take today, so that moving the clock one
        // day makes that day ready and not missed.
        Game.dailyDayColected = 6;
        game.MoveClock(TimeSpan.FromDays(1));
        EnterMenu(game);
        game.WaitUntil(() => Calendar.AllDays[6].IsTakeable);
        // The count is read before the press because the car is credited at once, before its
        // window has run its course.
        var cars = ProgressManager.statistics.Cars_Owned;
        game.Click("Day7");
        game.WaitUntil(() => Daily_CarReward.instance is not null);

        // The car is the reward, credited at once, and the usual pop-up stays away.
        Assert.True(ProgressManager.cars[Daily_Controller.DailyCar].Buyed);
        Assert.Equal((cars + 1, 7), (ProgressManager.statistics.Cars_Owned, Game.dailyDayColected));
        // The window is kept in a local because instance becomes null when it goes, and the last
        // check still needs the object.
        var window = Daily_CarReward.instance!;
        var paid = (Game.currency, Game.Tokens, Game.Upgrade1Engine + Game.Upgrade2Turbo + Game.Upgrade3Rotation + Game.Upgrade4Torque);
        for (var video = 1; video <= window.VideoCountToReward; video++)
        {
            game.Click("WatchVideoBtn");
            // Waiting for the count after each press keeps the next press from falling into a
            // video that is still running.
            game.WaitUntil(() => window.CurrentVideoCount == video);
        }
        game.RunFrames(60);
        Assert.False(game.CanClick("WatchVideoBtn"));
        Assert.Equal(window.VideoCountToReward, window.CurrentVideoCount);
        // Rubies, tokens and upgrades are all compared with their values from before the first
        // video, since a video here raises the window's count and nothing else.
        Assert.Equal(paid, (Game.currency, Game.Tokens, Game.Upgrade1Engine + Game.Upgrade2Turbo + Game.Upgrade3Rotation + Game.Upgrade4Torque));
        Assert.False(Calendar.IsShowingReward);

        // It goes by itself a few seconds after it came.
        game.WaitUntil(() => Daily_CarReward.instance is null);
        Assert.True(window.Node.IsDestroyed);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExperienceDayCountsItsGainUpThroughTheRankUpAndPaysItWholeEvenWhenTheMenuIsLeft(bool leaves)
    {
        const int day = 3;
        var game = TestGame.Start(Saves.AfterTutorial);
        TakeToday(game, 0);
        var row = Daily_Controller.RewardOf(day);
        Assert.Equal(Daily_DayItem.Tupes.Exp, row.Reward);
        var rank = Game.level;
        // Half the gain, rounded down, fills the rank and the rest spills over. A gain of 25
        // starts 12 points short of the next rank and ends 13 points into it, so over is 13.
        var over = row.Count - row.Count / 2;
        (Game.dailyDayColected, Game.StoredExp) = (day, ExtensionMethods.ExpInfo.GetRankInfo(rank).Exp - row.Count / 2);

        game.MoveClock(TimeSpan.FromDays(1));
        EnterMenu(game);
        game.WaitUntil(() => Calendar.AllDays[day].IsTakeable);
        game.Click($"Day{day + 1}");
        var bar = XP_Add_RankUP_Controller.instance!;
        game.WaitUntil(() => bar.UpAnim.GetBool(XP_Add_RankUP_Controller._is_ON), seconds: 5);

        // The bar's rank-up comes with the new rank, whose points are still coming in.
        Assert.Equal(rank + 1, Game.level);
        // The bar is caught while it still counts, so the points lie below their final value, and
        // its text still shows the old rank although the level has already risen.
        Assert.InRange(Game.exp, 0, over - 1);
        Assert.Equal($"{rank}", bar.UpRankText.Value);
        // Loading the menu again in the middle of the count must not lose the points still to
        // come, so both cases end with the same rank and points.
        if (leaves)
            EnterMenu(game);
        game.RunSeconds(2);
        Assert.Equal((rank + 1, over), (Game.level, Game.exp));
    }

    /// <summary>Comes into the menu, where the calendar opens by itself when the day is ready, and takes the day.</summary>
    private static void TakeToday(TestGame game, int day, TimeSpan after = default, bool enter = true)
    {
        if (after > TimeSpan.Zero)
            game.MoveClock(after);
        if (enter)
            EnterMenu(game);
        game.WaitUntil(() => Calendar.AllDays[day].IsTakeable);
        game.Click($"Day{day + 1}");
        // A day may show a pop-up or just move the index. The repeated last day leaves the index
        // unchanged, so there the pop-up is what ends this wait.
        game.WaitUntil(() => Calendar.IsShowingReward || ProgressManager.game.dailyDayColected != day);
        game.WaitUntil(() => !Calendar.IsTaking);
        // Some rewards bring no closing button, so it is pressed just where it can be.
        if (game.CanClick("DailyRewardClose"))
            game.Click("DailyRewardClose");
        game.WaitUntil(() => !Calendar.IsShowingReward);
    }

    private static void EnterMenu(TestGame game)
    {
        // The scene is loaded even when the menu is already up, which is what makes the calendar
        // look at the clock again.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitForScene(nameof(GameManager.ScenesNames.scene03_menu));
    }
}
