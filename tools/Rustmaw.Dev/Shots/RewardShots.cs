using Korvane.Multiplayer;
using Korvane.Multiplayer.Managers;

namespace Rustmaw.Dev;

/// <summary>The daily calendar, in each of its moments.</summary>
internal static class RewardShots
{
    [Shot("daily-closed")]
    public static TestGame DailyClosed()
    {
        var game = DailyReady();
        TopPanel_Controller.instance!.BackPress();
        return game.After(1);
    }

    [Shot("daily-ready")]
    public static TestGame DailyReady() => Daily(streak: 9, before: static () => Taken(daysAgo: 1));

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

    [Shot("daily-restore")]
    public static TestGame DailyRestore() => Daily(streak: 12, before: static () => Taken(daysAgo: 3));

    private static TestGame Daily(int streak, Action? before)
    {
        var game = MenuShots.Menu();
        ProgressManager.game.dailyDayColected = streak;
        before?.Invoke();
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
        var seconds = (long)(now.Date.AddDays(1 - daysAgo) - now).TotalSeconds;
        MPRequests.CheastRequest(MPCheastRequestType.Create, Daily_Controller.CalendarChest, seconds);
    }
}
