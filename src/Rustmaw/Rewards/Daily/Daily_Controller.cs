using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>
/// The calendar of 28 daily rewards. The streak is saved; the day itself is kept by the server as chest 10, which unlocks
/// at the next midnight UTC after each take.
/// </summary>
public sealed partial class Daily_Controller : Component, IPanelWindow, IEntryWindow
{
    public const int CalendarChest = 10;
    public const int DaysCount = 28;
    public const float ReplyTimeout = 10;
    private const string TimeFormat = @"hh\:mm\:ss";
    private const float RevealDelay = 0.5f;
    private const float RevealStep = 0.025f;
    private const float CloseDelay = 0.5f;

    /// <summary>A chest open this long or longer means that a whole day was missed.</summary>
    private const long MissedDay = -86399;

    public const string _is_ON = "is_ON", _is_LAST = "is_LAST", _is_CLOSE = "is_CLOSE";

    public required Animator ShowAnim { get; init; }
    public required Node TimerObj { get; init; }
    public required Text TimerText { get; init; }

    /// <summary>Stands where the countdown does while a day waits to be taken, so that the way to take it is said.</summary>
    public required Node TakePrompt { get; init; }
    public required Node Loading { get; init; }
    public required IReadOnlyList<Daily_DayItem> AllDays { get; init; }

    /// <summary>The first day, after which the others are made.</summary>
    public Daily_DayItem DayItem => AllDays[0];

    public required Node RestoreWindowObj { get; init; }
    public required Animator RestoreAnim { get; init; }
    public required Button RestoreVideoBut { get; init; }
    public required Button RestoreBrakeBut { get; init; }

    public required Node RewardObj { get; init; }
    public required Animator RewardAnim { get; init; }
    public required IReadOnlyList<Node> RewardsAllObjs { get; init; }
    public required IReadOnlyList<Reward> RewardsList { get; init; }
    public required Button RewardClose { get; init; }
    public required Burst RewardBurst { get; init; }

    /// <summary>Seconds until chest 10 unlocks, from the last reply or take; negative once it has.</summary>
    public long DailyWaitTime { get; private set; }
    private float DailyWaitTimeTimer;

    private Sequence? StartCorut;
    private Sequence? DelayLoadCorut;
    private bool _inited;
    private bool _getTime;
    private bool _showed;
    private bool reloadGame = true;

    public static Daily_Controller? instance => Instances.Find<Daily_Controller>();

    public EntryTurn Turn => EntryTurn.Daily;

    private static ProgressManager.Game Game => ProgressManager.game;
    private static DailyConfig Config => ExtensionMethods.DailyInfo;
    private int Streak => Game.dailyDayColected;

    protected override void OnEnable()
    {
        if (GameManager.instance.CurrentStage is not (GameStage.Menu or GameStage.Garage or GameStage.DailyBonus))
            return;

        RepairOwnership(Streak);
        MPRequests.OnCheastResponse -= OnChestsInfo;
        MPRequests.OnCheastResponse += OnChestsInfo;
        MPRequests.CheastRequest(MPCheastRequestType.Check, -1, -1);
        _getTime = false;
        Localization.Changed.Remove(OnChangeLanguage);
        Localization.Changed.Add(OnChangeLanguage);

        if (!_inited)
        {
            foreach (var (index, day) in AllDays.Index())
                day.Init(this, index);
            _inited = true;
        }

        RestoreVideoBut.Clicked.RemoveAll();
        RestoreBrakeBut.Clicked.RemoveAll();
        Listen(RestoreVideoBut.Clicked, RestoreVideoPress);
        Listen(RestoreBrakeBut.Clicked, RestoreBrakePress);
    }

    protected override void OnDisable()
    {
        MPRequests.OnCheastResponse -= OnChestsInfo;
        Localization.Changed.Remove(OnChangeLanguage);
        RewardClose.Clicked.RemoveAll();
        takeInFlight = false;
        FinishExpCountUp();
    }

    protected override void OnQuit(QuitRequest request) => FinishExpCountUp();

    protected override void OnFrame()
    {
        if (!_showed)
            return;

        DailyWaitTimeTimer -= Time.Delta;
        TimerObj.Active = DailyWaitTimeTimer >= 0;
        TakePrompt.Active = _getTime && !TimerObj.Active && !RewardAnim.GetBool(_is_ON);
        if (TimerObj.Active)
            TimerText.Value = TimeSpan.FromSeconds(Math.Floor(DailyWaitTimeTimer)).ToString(TimeFormat);
    }

    public void Show()
    {
        if (reloadGame)
            OnEnable();
        StartCorut?.Stop();
        Run(Opening());
    }

    /// <summary>The top panel has put the stage back already.</summary>
    public void Hide()
    {
        _showed = false;
        StartCorut?.Stop();
        foreach (var reward in RewardsList)
            reward.TextObj?.Active = true;
        After(Wait.Seconds(CloseDelay), () =>
        {
            ShowAnim.SetBool(_is_ON, false);
            RestoreAnim.SetBool(_is_ON, false);
            RewardAnim.SetBool(_is_ON, false);
        });
    }

    /// <returns>Whether the day is ready; if so, and nothing else stands in the way, it opens through the top panel.</returns>
    public bool StartOpen()
    {
        if (!_getTime)
            return false;
        if (DailyWaitTime <= 0 && TopPanel_Controller.AreTutorialsDone && GameManager.instance.CurrentStage == GameStage.Menu)
            After(Wait.Frame, () => TopPanel_Controller.instance?.DailyPress());
        return DailyWaitTime <= 0;
    }

    public bool OpenOnEntry() => StartOpen();

    public void OnChestsInfo(MPCheastRequestType type, MPCheast[] chests)
    {
        if (type == MPCheastRequestType.Check)
            OnCheck(chests);
        else if (type == MPCheastRequestType.Collect)
            OnCollect(chests);
    }

    private void OnChangeLanguage()
    {
        foreach (var day in AllDays)
            day.SetTexts();
    }

    private void OnCheck(MPCheast[] chests)
    {
        if (chests.LastOrDefault(chest => chest.cheast_id == CalendarChest) is { } calendar)
            DailyWaitTime = calendar.seconds_to_unlock;
        else
        {
            // Only a take creates the chest, so a player without one has never taken a day.
            DailyWaitTime = 0;
            Game.dailyDayColected = 0;
        }

        TimerObj.Active = DailyWaitTime > 0;
        _getTime = true;
        reloadGame = false;
        DailyWaitTimeTimer = DailyWaitTime;
    }

    private IEnumerator<Wait> Opening()
    {
        Loading.Active = true;
        LoadingPanel.instance.StartLoading();
        for (var waited = 0f; reloadGame; waited += Time.Delta)
        {
            if (waited >= ReplyTimeout)
            {
                LoadingPanel.instance.StopLoading();
                Loading.Active = false;
                ConnectionLost(closing: false);
                yield break;
            }
            yield return Wait.Frame;
        }
        LoadingPanel.instance.StopLoading();
        Loading.Active = false;

        _showed = true;
        Audio.PlayAction(Audio.Action.OnScrinOn);
        foreach (var day in AllDays)
            day.Node.Active = false;
        yield return Wait.Frame;
        ShowAnim.SetBool(_is_ON, true);
        yield return Wait.Frame;
        StartCorut = Run(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        foreach (var day in AllDays)
            day.Node.Active = false;
        yield return Wait.Seconds(RevealDelay);
        foreach (var (index, day) in AllDays.Index())
        {
            day.Node.Active = true;
            if (index == Streak)
                DecideCurrentDay();
            yield return Wait.UnscaledSeconds(RevealStep);
        }
    }

    // With no streak there is nothing to keep, as after starting over and leaving before taking day 1.
    private void DecideCurrentDay()
    {
        if (DailyWaitTime < MissedDay && Streak > 0)
            Run(OpenRestore());
        else if (DailyWaitTime <= 0)
            AllDays[Streak].SetTakeState();
    }

    private IEnumerator<Wait> OpenRestore()
    {
        RestoreWindowObj.Active = true;
        yield return Wait.Frames(2);
        RestoreAnim.SetBool(_is_ON, true);
    }

    private void ConnectionLost(bool closing) => Window.instance.Show(
        "Connection lost!",
        "Check your internet connection and try again",
        new ButtonInfo("OK", () =>
        {
            if (closing)
                Hide();
            GameManager.instance.Reboot();
        }));

    /// <summary>Whoever has passed a special day owns its item, whatever became of the reward.</summary>
    private static void RepairOwnership(int streak)
    {
        if (streak < 8)
            return;
        ProgressManager.cars[DailyCar].Buyed = true;
        if (streak < 11)
            return;
        ProgressManager.cust[Flags][DailyFlag].Buyed = true;
        if (streak < 19)
            return;
        ProgressManager.cust[Discs][DailyDisc].Buyed = true;
        if (streak >= 27)
            ProgressManager.cust[Trails][DailyTrail].Buyed = true;
    }
}
