/*
 * Takes the current day in two halves, a request and its reply. A press on a day's cell reaches
 * TakeCurrentDay, which raises takeInFlight and starts a timer; OnCollect accepts a reply only
 * while that flag is up, then pays, moves the streak on, sets the wait until midnight UTC and
 * saves. The streak is a zero-based day index, so it also picks the cell and the config row.
 * RestoreVideoPress and RestoreBrakePress settle a missed day, by keeping the streak or by
 * starting it over.
 */
namespace Rustmaw;

// Taking the day, and what it pays.
public sealed partial class Daily_Controller
{
    public const int DailyCar = 17;
    public const int DailyFlag = 24;
    public const int DailyDisc = 6;
    public const int DailyTrail = 7;
    /// <summary>
    /// These three index ProgressManager.cust, and the item numbers above index the list found
    /// there.
    /// </summary>
    private const int Flags = 0;
    private const int Trails = 1;
    private const int Discs = 2;
    private const float TokensShownAfter = 0.5f;

    /// <summary>A take has been asked of the server, and not yet answered.</summary>
    private bool takeInFlight;

    public bool IsTaking => takeInFlight;

    public void TakeCurrentDay()
    {
        if (takeInFlight)
            return;

        takeInFlight = true;
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        LoadingPanel.instance.StartLoading();
        MPRequests.CheastRequest(MPCheastRequestType.Collect, CalendarChest, -1);
        // OnCollect stops this timer through DelayLoadCorut. If the timer runs out first, the flag
        // drops, and with the flag down a later reply is passed over.
        DelayLoadCorut = After(Wait.Seconds(ReplyTimeout), () =>
        {
            takeInFlight = false;
            LoadingPanel.instance.StopLoading();
            ConnectionLost(closing: true);
        });
    }

    public void RestoreVideoPress() => AdvertWrapper.instance.ShowRewardedVideo("Daily", Restored);

    public void RestoreBrakePress()
    {
        Game.dailyDayColected = 0;
        foreach (var (index, day) in AllDays.Index())
            day.ClearState(index);
        RestoreAnim.SetBool(_is_ON, false);
        // Comes after the loop, because ClearState locks the first cell as well.
        AllDays[0].SetTakeState();
    }

    private void Restored()
    {
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        RestoreAnim.SetBool(_is_ON, false);
        // TakePress does nothing unless the cell is takeable, so SetTakeState has to come first.
        AllDays[Streak].SetTakeState();
        AllDays[Streak].TakePress();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "daily_bonus");
    }

    private void OnCollect(MPCheast[] chests)
    {
        if (!takeInFlight || chests.LastOrDefault(chest => chest.cheast_id == CalendarChest) is not { } calendar)
            return;

        takeInFlight = false;
        DelayLoadCorut?.Stop();
        LoadingPanel.instance.StopLoading();

        // A refused take pays nothing; the server says how long the day still has to wait.
        if (!calendar.isCollected || !string.IsNullOrEmpty(calendar.error))
        {
            Log.Info($"The calendar's day was refused: {calendar}");
            DailyWaitTime = calendar.seconds_to_unlock;
            DailyWaitTimeTimer = DailyWaitTime;
            AllDays[Streak].SetLockedState();
            return;
        }

        // Kept in a local, since Streak reads the saved value live and that value moves on below.
        var day = Streak;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.daily_bonus, AnalyticsEvent.Action.daily_bonus, $"day {day}");
        // Looked up before Grant, which marks a special item as owned; from then on RewardOf would
        // give the substitute.
        var reward = RewardOf(day);
        Grant(reward, day);
        // The streak stops at 27, the last valid index, so AllDays[Streak] stays in range and the
        // last cell comes up again after day 28.
        if (day < DaysCount - 1)
            Game.dailyDayColected = day + 1;

        var now = Time.UtcNow;
        // Whole seconds to the next midnight, the fraction dropped: 21:30:00 gives 9000, and
        // midnight itself gives 86400.
        var seconds = (long)(now.Date.AddDays(1) - now).TotalSeconds;
        DailyWaitTime = seconds;
        DailyWaitTimeTimer = seconds;
        MPRequests.CheastRequest(MPCheastRequestType.Create, CalendarChest, seconds);
        ProgressManager.instance.Save();
    }

    /// <summary>The day's row, or its substitute when the day's item is owned already.</summary>
    public static Day RewardOf(int day)
    {
        var row = Config.Days[day];
        if (!IsOwned(row.Reward, day))
            return row;
        // DayNum counts from 1 and day from 0: with the car owned, day 6 looks for DayNum 7.
        // Without such a row the day keeps its own.
        return Config.DaysOther.FirstOrDefault(other => other.DayNum == day + 1) ?? row;
    }

    /// <summary>What a cell shows: like <see cref="RewardOf"/>, but any substitute rather than none.</summary>
    public static Day ShownRewardOf(int day)
    {
        var row = Config.Days[day];
        if (!IsOwned(row.Reward, day))
            return row;
        return Config.DaysOther.FirstOrDefault(other => other.DayNum == day + 1) ?? Config.DaysOther[0];
    }

    /// <summary>
    /// The day numbers are zero-based, so the car belongs to day 7 and the flag to day 10. Any
    /// other pair counts as not owned, so a special prize that moves in the config must move here
    /// too.
    /// </summary>
    private static bool IsOwned(Daily_DayItem.Tupes reward, int day) => (reward, day) switch
    {
        (Daily_DayItem.Tupes.Car, 6) => ProgressManager.cars[DailyCar].Buyed,
        (Daily_DayItem.Tupes.Flag, 9) => ProgressManager.cust[Flags][DailyFlag].Buyed,
        (Daily_DayItem.Tupes.Disc, 17) => ProgressManager.cust[Discs][DailyDisc].Buyed,
        (Daily_DayItem.Tupes.Nitro, 25) => ProgressManager.cust[Trails][DailyTrail].Buyed,
        _ => false,
    };

    // Everything is credited here and now but the experience, which counts up; leaving the scene pays what it has not.
    private void Grant(Day reward, int day)
    {
        var (kind, count) = (reward.Reward, reward.Count);
        var panel = TopPanel_Controller.instance;
        switch (kind)
        {
            case Daily_DayItem.Tupes.Car:
                ProgressManager.statistics.Cars_Owned++;
                MPRequests.SetCarsCount(ProgressManager.statistics.Cars_Owned);
                ProgressManager.stat.cars++;
                ProgressManager.cars[DailyCar].Buyed = true;
                ExtensionMethods.AchivementsInfo.AddProgress("Collector", 1);
                Game.isEasyRace = true;
                panel?.SetEnergyCellsInfo();
                Daily_CarReward.Open();
                // Daily_CarReward opens in place of the usual pop-up, hence the return before
                // ShowReward.
                return;
            case Daily_DayItem.Tupes.Flag or Daily_DayItem.Tupes.Disc or Daily_DayItem.Tupes.Nitro:
                GrantItem(kind);
                break;
            case >= Daily_DayItem.Tupes.Upg1 and <= Daily_DayItem.Tupes.Upg4:
                // Upg1 to Upg4 must stay consecutive in the enum, because the distance from Upg1,
                // 0 to 3, is the index into Panel.
                UpgradesLogic.Cells(UpgradesLogic.Panel[kind - Daily_DayItem.Tupes.Upg1])++;
                break;
            case Daily_DayItem.Tupes.Ruby:
                // Called before the sum changes, so that it gets the old balance beside the gain.
                panel?.RubyCountCheng(count, Game.currency);
                Game.currency += count;
                break;
            case Daily_DayItem.Tupes.Token:
                Game.Tokens += count;
                // Only the display waits; the tokens are in the balance already.
                After(Wait.Seconds(TokensShownAfter), () =>
                {
                    TopPanel_Controller.instance?.CheckMarkerFortune();
                    TopPanel_Controller.instance?.RefreshRightPanelInfo();
                });
                break;
            case Daily_DayItem.Tupes.Exp:
                // Set before the sequence starts: CountUpExp stops if it finds null, and a scene
                // that closes before the first step still pays the full count.
                expCounting = (count, 0);
                Run(CountUpExp(count));
                break;
        }
        panel?.SetEnergyCellsInfo();
        Run(ShowReward(kind, day));
    }

    private static void GrantItem(Daily_DayItem.Tupes kind)
    {
        var stat = ProgressManager.stat;
        stat.customizations++;
        // Nitro falls to the last arm and is stored as a trail.
        var (type, item) = kind switch
        {
            Daily_DayItem.Tupes.Flag => (Flags, DailyFlag),
            Daily_DayItem.Tupes.Disc => (Discs, DailyDisc),
            _ => (Trails, DailyTrail),
        };
        _ = kind switch
        {
            Daily_DayItem.Tupes.Flag => stat.buyFlags++,
            Daily_DayItem.Tupes.Disc => stat.buyDiscs++,
            _ => stat.buyTrails++,
        };
        ProgressManager.cust[type][item].Buyed = true;
        ExtensionMethods.AchivementsInfo.AddProgress("Customizer", 1);
    }
}
