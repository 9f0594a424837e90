using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The gift-boxes hall of the hangar: the daily, the mission and the champion box, and what an opened one gave.</summary>
public sealed partial class GiftBoxes_Controller : GiftBoxes_Logic, IMenuHall
{
    public const string IsOn = "is_ON";
    public const string IsTake = "is_TAKE";
    public const string IsVideo = "is_VIDEO";
    public const string IsActive = "is_ACTIVE";
    public const string IsOpened = "is_OPENED";
    public const string OpenedState = "dravik_menu_giftBoxes_ON";
    public const string LampOnState = "dravik_menu_giftBox_pointer_on";
    private const string TimeFormat = @"hh\:mm\:ss";
    private const float ReplyTimeout = 10;
    private const float LampDelay = 1, LampStep = 0.5f;
    private const float MarkerDelay = 0.5f;

    /// <summary>One box as the hall shows it.</summary>
    public sealed class Box
    {
        public required Animator Animator { get; init; }
        public required Animator ButAnimator { get; init; }
        public required Animator LampAnimator { get; init; }
        public required Button TakeBut { get; init; }
        public required Button VideoBut { get; init; }
        public required Button LokedBut { get; init; }
        public required Text ProgressTxt { get; init; }
        public required Image Progress { get; init; }
        public required Node Complete { get; init; }
        public required Node NotComplete { get; init; }

        internal void Show(bool ready)
        {
            Complete.Active = ready;
            NotComplete.Active = !ready;
        }

        internal void Follow(bool ready)
        {
            Animator.SetBool(IsActive, ready);
            ButAnimator.SetBool(IsTake, ready);
        }

        internal void Fill(float done, float of)
        {
            var share = of > 0 ? done / of : 0;
            ProgressTxt.Value = $"{Math.Min((int)(share * 100), 100)}%";
            Progress.FillAmount = share;
        }
    }

    public required Animator OpenAnim { get; init; }
    public required Animator AnimParticks { get; init; }
    public required Box Box1 { get; init; }
    public required Box Box2 { get; init; }
    public required Box Box3 { get; init; }
    public required Text Box1Time { get; init; }
    public required Text Box2MissionDescriptionText { get; init; }
    public required Text Box2MissionCurrentText { get; init; }
    public required Text Box2MissionMaxText { get; init; }
    public required Text Box3CurrentText { get; init; }
    public required Text Box3MaxText { get; init; }

    /// <summary>Minutes that one video takes off the daily box's wait.</summary>
    public int TimeForMinus { get; init; } = 30;

    private bool _reloadGame;
    private bool _missionRewardet;
    private bool _dailyCompleteOn;
    private bool _canPressToGetReward = true;
    private bool _canVideoReward = true;
    private bool _started;

    public static GiftBoxes_Controller? instance => Instances.Find<GiftBoxes_Controller>();

    /// <summary>A box has been asked for and its reply has not come.</summary>
    public bool IsWaitingForBox => _reloadGame;

    public bool IsPresenting => _missionRewardet;

    private Box[] Boxes => [Box1, Box2, Box3];

    private bool AnyReady => dailyAvalible || missionAvalible || championAvalible;

    private (Button Button, Action Press)[] Bindings =>
    [
        (Box1.TakeBut, Box1TakePress), (Box2.TakeBut, Box2TakePress), (Box3.TakeBut, Box3TakePress),
        (Box1.VideoBut, Box1VideoPress), (RewardScreenBut, ScreenPress), (Box1.LokedBut, Nothing), (Box2.LokedBut, Nothing),
        (Box3.LokedBut, Nothing), (Box2.VideoBut, Nothing), (Box3.VideoBut, Nothing),
    ];

    protected override void OnStart()
    {
        if (!_started)
            _reloadGame = false;
        _started = true;
    }

    protected override void OnEnable()
    {
        Chests.OnChestCollectEvent -= getChest;
        Chests.OnChestCollectEvent += getChest;
        Localization.Changed.Remove(WriteMissionTexts);
        Localization.Changed.Add(WriteMissionTexts);
        ReadMissionDescription();
        foreach (var (button, press) in Bindings)
            Listen(button.Clicked, press);
        After(Wait.Frames(2), () =>
        {
            ShowInfoBoxes();
            updateChampionState();
            updateDailyState();
            updateMissionState();
            AnimParticks.SetBool(IsOn, AnyReady);
        });
    }

    protected override void OnDisable()
    {
        if (Instances.Find<ChestsManager>() is { } chests)
            chests.OnChestCollectEvent -= getChest;
        Localization.Changed.Remove(WriteMissionTexts);
        StopBackgroundSound();
    }

    public void Show(bool startOpenner)
    {
        ShowInfoBoxes();
        updateChampionState();
        updateDailyState();
        updateMissionState();
        OpenAnim.SetBool(IsOn, true);
        AnimParticks.SetBool(IsOn, false);
        Audio.PlayAction(Audio.Action.OnChestOn);
        After(Wait.Frame, () =>
        {
            if (startOpenner)
                OpenAnim.Play(OpenedState);
            Box1.ButAnimator.SetBool(IsTake, dailyAvalible);
            Box1.ButAnimator.SetBool(IsVideo, !dailyAvalible);
            Box2.ButAnimator.SetBool(IsTake, missionAvalible);
            Box3.ButAnimator.SetBool(IsTake, championAvalible);
        });
    }

    public void Hide()
    {
        Audio.PlayAction(Audio.Action.OnChestOn);
        OpenAnim.SetBool(IsOn, false);
        AnimParticks.SetBool(IsOn, AnyReady);
        After(Wait.Seconds(MarkerDelay), () =>
        {
            if (GameManager.instance.CurrentStage == GameStage.Menu)
                TopPanel_Controller.instance?.LightAchievementsMarker();
        });
    }

    /// <summary>Lights the lamps of a hall that has come back into view.</summary>
    public void SetLampForScreen()
    {
        if (!Box1.Animator.Node.ActiveInScene || !AnyReady)
            return;
        foreach (var box in Boxes)
        {
            box.LampAnimator.SetBool(IsOn, true);
            box.LampAnimator.Play(LampOnState);
        }
        AnimParticks.SetBool(IsOn, true);
        Box1.Animator.SetBool(IsActive, dailyAvalible);
        Box2.Animator.SetBool(IsActive, missionAvalible);
        Box3.Animator.SetBool(IsActive, championAvalible);
    }

    public override void pressLoad()
    {
        if (!Node.ActiveInScene)
            return;
        _reloadGame = true;
        Run(WatchReply());
    }

    public override void getChest(ChestsManager.ChestType t, ChestsInfoScript.ChestResult cr)
    {
        _reloadGame = false;
        var before = Grant(t, cr);
        var (box, number) = t switch
        {
            ChestsManager.ChestType.daily => (Box1, 1),
            ChestsManager.ChestType.mission => (Box2, 2),
            _ => (Box3, 3),
        };
        box.ButAnimator.SetBool(IsTake, false);
        box.Animator.SetBool(IsOpened, true);
        box.Animator.SetBool(IsActive, false);
        _canPressToGetReward = false;
        Run(Present(number, box, cr.Reward, before));
    }

    public override void updateChampionState()
    {
        Box3.Follow(championAvalible);
        Box3CurrentText.Value = $"{(int)championProgress}";
        Box3MaxText.Value = $"/{Table.ChempionMax}";
        Box3.Fill(championProgress, Table.ChempionMax);
        Run(Lamps());
    }

    public override void updateMissionState()
    {
        WriteMissionTexts();
        Box2.Follow(missionAvalible);
        Box2.Fill(missionProgress, missionTarget);
        Run(Lamps());
    }

    public override void updateDailyState()
    {
        Box1.Follow(dailyAvalible);
        var whole = (Table.ChestsInfo.ElementAtOrDefault(ChestsManager.DailyChest)?.WaitTime ?? 0) * TimeSpan.SecondsPerHour;
        Box1.Fill(whole - Chests.DailyWaitTime, whole);
        Run(Lamps());
    }

    public void Box1TakePress() => Take(Chests.DailyAvalible, Chests.CollectDaily, asksServer: true);

    public void Box2TakePress()
    {
        ReadMissionDescription();
        Take(Chests.MissionAvalible, Chests.CollectMission, asksServer: false);
    }

    public void Box3TakePress() => Take(Chests.ChampionAvalible, Chests.CollectChampion, asksServer: true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isTest)
            OpenForTest();

        if (dailyAvalible)
        {
            if (!_dailyCompleteOn)
                ShowDailyReady();
        }
        else if (dailyTime >= 0 && !_dailyVideoRunning)
        {
            _dailyCompleteOn = false;
            Box1.Show(false);
            Box1Time.Value = FormatWait(dailyTime);
        }
    }

    private static void Nothing()
    {
    }

    // The guard is taken only once a box really starts to open, so that a press on a box that is not ready costs nothing.
    private void Take(bool ready, Action collect, bool asksServer)
    {
        if (!_canPressToGetReward || !ready)
            return;
        _canPressToGetReward = false;
        Audio.PlayAction(Audio.Action.OnChestReward);
        pressLoad();
        collect();
        if (asksServer && _reloadGame)
            LoadingPanel.instance.StartLoading();
    }

    private new void ShowInfoBoxes()
    {
        base.ShowInfoBoxes();
        if (dailyAvalible)
            ShowDailyReady();
        else if (dailyTime >= 0)
            Box1Time.Value = FormatWait(dailyTime);
        if (missionAvalible)
            Box2.Show(true);
        else if (!_missionRewardet)
            Box2.Show(false);
        Box3.Show(championAvalible);
    }

    private void ShowDailyReady()
    {
        Box1.Show(true);
        Box1Time.Value = Localization.Get("COMPLETED");
        Box1.Animator.SetBool(IsActive, true);
        Box1.ButAnimator.SetBool(IsTake, true);
        Box1.ButAnimator.SetBool(IsVideo, false);
        _dailyCompleteOn = true;
    }

    private void WriteMissionTexts()
    {
        // The count stays in: some languages cannot drop it and still make sense.
        Box2MissionDescriptionText.Value = Localization.Get(missionDescription).Replace("*", $"{(int)missionTarget}");
        Box2MissionCurrentText.Value = $"{(int)missionProgress}";
        Box2MissionMaxText.Value = $"/{(int)missionTarget}";
    }

    private static string FormatWait(float seconds) =>
        TimeSpan.FromSeconds(Math.Floor(seconds) % TimeSpan.SecondsPerDay).ToString(TimeFormat);

    private IEnumerator<Wait> WatchReply()
    {
        for (var waited = 0f; _reloadGame; waited += Time.Delta)
        {
            if (waited >= ReplyTimeout)
            {
                _reloadGame = false;
                LoadingPanel.instance.StopLoading();
                Window.instance.Show("Connection lost!", "Check your internet connection and try again",
                    new ButtonInfo("OK", () => GameManager.instance.Reboot()));
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Lamps()
    {
        yield return Wait.Frame;
        if (!Box1.Animator.Node.ActiveInScene)
            yield break;
        if (!AnyReady)
        {
            foreach (var box in Boxes)
                box.LampAnimator.SetBool(IsOn, false);
            yield break;
        }
        if (Box1.LampAnimator.GetBool(IsOn))
            yield break;
        yield return Wait.Seconds(LampDelay);
        foreach (var box in Boxes)
        {
            box.LampAnimator.SetBool(IsOn, true);
            yield return Wait.Seconds(LampStep);
        }
    }

    private void OpenForTest()
    {
        (Key Key, ChestsManager.ChestType Kind, int Row)[] keys =
        [
            (Key.D1, ChestsManager.ChestType.daily, 0), (Key.D2, ChestsManager.ChestType.mission, 2),
            (Key.D3, ChestsManager.ChestType.champion, 1),
        ];
        foreach (var (key, kind, row) in keys)
            if (Input.WentDown(key))
                getChest(kind, Table.OpenChest(row));
    }
}
