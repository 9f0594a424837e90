/*
 * Opens the achievements, the wheel of fortune and the daily calendar from the main menu and stops
 * each at a chosen moment. State is written into the player's progress before the panel opens,
 * then the panel is worked by clicks. Achievements, Wheel, DailyReady and DailyCar serve as
 * starting points for later shots, so a change to one of them moves those as well. Daily prepares
 * the calendar, with Taken setting how long ago the last day was collected.
 */
using Korvane.Multiplayer;
using Korvane.Multiplayer.Managers;

namespace Rustmaw.Dev;

/// <summary>The daily calendar, the wheel of fortune and the achievements, in each of their moments.</summary>
internal static class RewardShots
{
    [Shot("achievements")]
    public static TestGame Achievements()
    {
        var game = MenuShots.Menu();
        var table = ExtensionMethods.AchivementsInfo;
        // The one 12f makes the whole array's progress values floats, though the others are
        // written as integers.
        foreach (var (name, progress) in new[] { ("Crusher", 12f), ("Leader", 37), ("Mechanic", 4), ("Iron Will", 1), ("Marathoner", 3) })
            ProgressManager.achivs[table.GetAchievementIndex(name)].Progress = progress;
        // Comes after the loop, which writes progress alone, and before the panel opens to read
        // it.
        ProgressManager.achivs[table.GetAchievementIndex("Iron Will")].isCompleated = true;
        ProgressManager.achivs[table.GetAchievementIndex("Mechanic")].ID = 1;
        TopPanel_Controller.instance!.AchievementsPress();
        return game.After(2);
    }

    [Shot("achievements-collected")]
    public static TestGame AchievementsCollected()
    {
        var game = Achievements();
        game.Click("Achievement1/Right/GetBtn");
        return game.After(1.5f);
    }

    [Shot("services-achievements")]
    public static TestGame ServicesAchievements()
    {
        var game = Achievements();
        // These values go to GameCenterWrapper and not to ProgressManager.achivs, so the game's
        // own list keeps the progress that Achievements gave it.
        foreach (var (name, progress) in new[] { ("Crusher", 50), ("Leader", 370), ("Mechanic", 4), ("Iron Will", 3), ("Marathoner", 30) })
            GameCenterWrapper.AchievementUpdate(name, progress);
        game.Click("PlayAchievements_But");
        return game.After(1);
    }

    [Shot("services-leaderboard")]
    public static TestGame ServicesLeaderboard()
    {
        var game = Achievements();
        GameCenterWrapper.LeaderboardHighscoreSubmit(1_284);
        game.Click("PlayLeaderboards_But");
        return game.After(1);
    }

    [Shot("wheel")]
    public static TestGame Wheel()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.InfoMoneyTixBuyPress();
        return game.After(2);
    }

    [Shot("wheel-closed")]
    public static TestGame WheelClosed()
    {
        var game = Wheel();
        TopPanel_Controller.instance!.BackPress();
        return game.After(1);
    }

    [Shot("wheel-spinning")]
    public static TestGame WheelSpinning()
    {
        var game = Wheel();
        game.Click("SpinBtn");
        return game.After(2.5f);
    }

    [Shot("wheel-prize")]
    public static TestGame WheelPrize()
    {
        var game = Wheel();
        game.Click("SpinBtn");
        game.WaitUntil(() => WheelOfFortune_Controller.instance!.IsShowingPrize);
        return game.After(0.7f);
    }

    [Shot("wheel-closing")]
    public static TestGame WheelClosing()
    {
        var game = Wheel();
        game.Click("SpinBtn");
        // Two waits are needed: right after the click no prize is showing yet, so waiting for its
        // absence alone would end at once, before the wheel had turned.
        game.WaitUntil(() => WheelOfFortune_Controller.instance!.IsShowingPrize);
        game.WaitUntil(() => !WheelOfFortune_Controller.instance!.IsShowingPrize);
        return game.After(0.3f);
    }

    [Shot("wheel-last")]
    public static TestGame WheelLast()
    {
        var game = Wheel();
        for (var spin = 0; spin < 5; spin++)
        {
            game.Click("SpinBtn");
            // Either condition lets the loop go on. The second is there for the end of the wheel,
            // when no further spin may be on offer and waiting for GetCanSpin alone could hang.
            game.WaitUntil(() => WheelOfFortune_Controller.instance!.GetCanSpin() || WheelOfFortune_Controller.instance.GetLastItemOpenned());
        }
        return game.After(1);
    }

    [Shot("wheel-info")]
    public static TestGame WheelInfo() => Info(sector: 0);

    [Shot("wheel-info-skin")]
    public static TestGame WheelInfoSkin() => Info(sector: 1);

    [Shot("wheel-info-cell")]
    public static TestGame WheelInfoCell() => Info(sector: 2);

    [Shot("wheel-refresh")]
    public static TestGame WheelRefresh()
    {
        var game = Wheel();
        game.Click("RefreshBtn");
        return game.After(1);
    }

    private static TestGame Info(int sector)
    {
        var game = Wheel();
        game.Click($"Prize{sector}");
        return game.After(0.8f);
    }

    [Shot("daily-closed")]
    public static TestGame DailyClosed()
    {
        var game = DailyReady();
        TopPanel_Controller.instance!.BackPress();
        return game.After(1);
    }

    /// <summary>
    /// With nine days collected and the last one taken yesterday, Day10 is the one to take, which
    /// is why the shots built on this click it.
    /// </summary>
    [Shot("daily-ready")]
    public static TestGame DailyReady() => Daily(streak: 9, before: static () => Taken(daysAgo: 1));

    /// <summary>
    /// Four days collected, the last of them today, so the next has to wait for midnight UTC.
    /// </summary>
    [Shot("daily-waiting")]
    public static TestGame DailyWaiting() => Daily(streak: 4, before: static () => Taken());

    [Shot("daily-taking")]
    public static TestGame DailyTaking()
    {
        var game = DailyReady();
        game.Click("Day10");
        return game.After(0.25f);
    }

    [Shot("daily-reward")]
    public static TestGame DailyReward()
    {
        var game = DailyReady();
        game.Click("Day10");
        game.WaitUntil(() => Daily_Controller.instance!.IsShowingReward);
        return game.After(0.6f);
    }

    [Shot("daily-car-reward")]
    public static TestGame DailyCarReward() => DailyCar(after: 1.6f);

    [Shot("daily-car-videos")]
    public static TestGame DailyCarVideos()
    {
        // A shorter wait than the plain car shot, because the videos are pressed next and the
        // final wait comes after them.
        var game = DailyCar(after: 0.5f);
        var window = Daily_CarReward.instance!;
        GameManager.instance.ShowRate = int.MaxValue;
        ProgressManager.game.OnOffRewardVideo = true;
        // The number of presses comes from the window itself, so the shot follows if that count
        // changes. A count of 3 gives three presses.
        for (var i = 0; i < window.VideoCountToReward; i++)
            window.VideoPress();
        return game.After(0.6f);
    }

    private static TestGame DailyCar(float after)
    {
        // Six days collected make Day7 the next, the day whose reward is the car.
        var game = Daily(streak: 6, before: static () => Taken(daysAgo: 1));
        game.Click("Day7");
        game.WaitUntil(() => Daily_CarReward.instance is not null);
        return game.After(after);
    }

    /// <summary>An experience day that lifts the player a rank: the top panel plays the gain over the calendar.</summary>
    [Shot("daily-rank-up")]
    public static TestGame DailyRankUp()
    {
        var game = Daily(streak: 3, before: static () =>
        {
            Taken(daysAgo: 1);
            var save = ProgressManager.game;
            // Leaves the player 20 short of the rank's threshold, so a gain of 20 or more reaches
            // it. With a threshold of 100 the stored experience would be 80.
            save.StoredExp = ExtensionMethods.ExpInfo.GetRankInfo(save.level).Exp - 20;
        });
        game.Click("Day4");
        var bar = XP_Add_RankUP_Controller.instance!;
        game.WaitUntil(() => bar.UpAnim.GetBool(XP_Add_RankUP_Controller._is_ON));
        return game.After(0.8f);
    }

    /// <summary>
    /// The last day was taken three days ago, so days were missed and the streak of 12 is broken.
    /// </summary>
    [Shot("daily-restore")]
    public static TestGame DailyRestore() => Daily(streak: 12, before: static () => Taken(daysAgo: 3));

    /// <summary>
    /// Shows the calendar for a given streak. The callback runs once the menu is up, and before the
    /// calendar opens, so it can change the progress of the running game.
    /// </summary>
    private static TestGame Daily(int streak, Action? before)
    {
        var game = MenuShots.Menu();
        ProgressManager.game.dailyDayColected = streak;
        before?.Invoke();
        // The panel was built with the menu, before the streak was changed, so it is replaced by a
        // new one. Later reads of instance must come after the spawn to reach the new panel.
        TopPanel_Controller.instance!.Node.Destroy();
        TopPanelLayout.Build().Spawn();
        game.RunFrames(30);
        TopPanel_Controller.instance!.DailyPress();
        return game.After(2);
    }

    /// <summary>As if the last day had been taken that many days ago.</summary>
    private static void Taken(int daysAgo = 0)
    {
        var now = Time.UtcNow;
        // Counts the seconds from now to the midnight UTC that ends the day of collection. At
        // 15:00, 0 days ago gives 32400, still to wait; 1 gives -54000 and 3 gives -226800, both
        // already past. The cast drops the fraction of a second.
        var seconds = (long)(now.Date.AddDays(1 - daysAgo) - now).TotalSeconds;
        MPRequests.CheastRequest(MPCheastRequestType.Create, Daily_Controller.CalendarChest, seconds);
    }
}
