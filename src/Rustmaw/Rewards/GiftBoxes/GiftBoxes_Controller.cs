/*
 * Runs the hall of three gift boxes on top of GiftBoxes_Logic, which copies the boxes' state from
 * ChestsManager and credits what they give. A take button goes through Take, which starts the
 * reply watch and asks the manager to collect. The result comes back through OnChestCollectEvent
 * to getChest, which credits it with Grant and starts Present. Three flags tie this together:
 * _canPressToGetReward blocks presses, _reloadGame marks a request without a reply, and
 * _missionRewardet marks a running presentation. OnEnable must have subscribed getChest before a
 * box is taken, or the reply finds no handler here.
 */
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

    public const string BoxTier = "box_tier";
    public const string IsSwap = "is_SWAP";

    /// <summary>One box as the hall shows it, from the pieces of that box.</summary>
    private sealed record Box(
        Animator Animator, Animator ButAnimator, Animator LampAnimator, Button TakeBut, Button VideoBut, Button LokedBut,
        Text ProgressTxt, Image Progress, Node Complete, Node NotComplete)
    {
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

        /// <summary>
        /// A target of zero or less gives an empty bar instead of a division by zero. The text is
        /// cut to a whole percent and capped: 45 of 60 shows 75%, and 70 of 60 shows 100%.
        /// </summary>
        internal void Fill(float done, float of)
        {
            var share = of > 0 ? done / of : 0;
            ProgressTxt.Value = $"{Math.Min((int)(share * 100), 100)}%";
            Progress.FillAmount = share;
        }
    }

    public required Animator OpenAnim { get; init; }
    public required Animator AnimParticks { get; init; }
    public required Animator Box1Animator { get; init; }
    public required Animator Box1ButAnimator { get; init; }
    public required Animator Box1LampAnimator { get; init; }
    public required Button Box1TakeBut { get; init; }
    public required Button Box1VideoBut { get; init; }
    public required Button Box1LokedBut { get; init; }
    public required Text Box1ProgressTxt { get; init; }
    public required Image Box1Progress { get; init; }
    public required Node CompleteBox1 { get; init; }
    public required Node NotCompleteBox1 { get; init; }
    public required Animator Box2Animator { get; init; }
    public required Animator Box2ButAnimator { get; init; }
    public required Animator Box2LampAnimator { get; init; }
    public required Button Box2TakeBut { get; init; }
    public required Button Box2VideoBut { get; init; }
    public required Button Box2LokedBut { get; init; }
    public required Text Box2ProgressTxt { get; init; }
    public required Image Box2Progress { get; init; }
    public required Node CompleteBox2 { get; init; }
    public required Node NotCompleteBox2 { get; init; }
    public required Animator Box3Animator { get; init; }
    public required Animator Box3ButAnimator { get; init; }
    public required Animator Box3LampAnimator { get; init; }
    public required Button Box3TakeBut { get; init; }
    public required Button Box3VideoBut { get; init; }
    public required Button Box3LokedBut { get; init; }
    public required Text Box3ProgressTxt { get; init; }
    public required Image Box3Progress { get; init; }
    public required Node CompleteBox3 { get; init; }
    public required Node NotCompleteBox3 { get; init; }
    public required Text Box1Time { get; init; }
    public required Text Box2MissionDescriptionText { get; init; }
    public required Text Box2MissionCurrentText { get; init; }
    public required Text Box2MissionMaxText { get; init; }
    public required Text Box3CurrentText { get; init; }
    public required Text Box3MaxText { get; init; }

    /// <summary>Minutes that one video takes off the daily box's wait.</summary>
    public int TimeForMinus { get; init; } = 30;

    private bool _reloadGame;
    /// <summary>
    /// True while Present shows a box of whichever kind, not just the mission one.
    /// </summary>
    private bool _missionRewardet;
    /// <summary>
    /// Set once the daily box is drawn as ready, so that OnFrame does not redraw it each frame.
    /// Clearing it makes the next ready frame draw it again.
    /// </summary>
    private bool _dailyCompleteOn;
    /// <summary>
    /// Held from an accepted press until the presentation or the video countdown has ended. Take
    /// and Box1VideoPress both test it, so the two cannot overlap.
    /// </summary>
    private bool _canPressToGetReward = true;
    private bool _canVideoReward = true;
    private bool _started;

    public static GiftBoxes_Controller? instance => Instances.Find<GiftBoxes_Controller>();

    /// <summary>A box has been asked for and its reply has not come.</summary>
    public bool IsWaitingForBox => _reloadGame;

    public bool IsPresenting => _missionRewardet;

    private Box[]? _boxes;

    /// <summary>
    /// Built on first use, since a field initializer cannot read the instance's properties. The
    /// order is fixed as daily, mission, champion: getChest picks a box by its number less one.
    /// </summary>
    private Box[] Boxes => _boxes ??=
    [
        new(Box1Animator, Box1ButAnimator, Box1LampAnimator, Box1TakeBut, Box1VideoBut, Box1LokedBut, Box1ProgressTxt, Box1Progress,
            CompleteBox1, NotCompleteBox1),
        new(Box2Animator, Box2ButAnimator, Box2LampAnimator, Box2TakeBut, Box2VideoBut, Box2LokedBut, Box2ProgressTxt, Box2Progress,
            CompleteBox2, NotCompleteBox2),
        new(Box3Animator, Box3ButAnimator, Box3LampAnimator, Box3TakeBut, Box3VideoBut, Box3LokedBut, Box3ProgressTxt, Box3Progress,
            CompleteBox3, NotCompleteBox3),
    ];

    private Box Box1 => Boxes[0];
    private Box Box2 => Boxes[1];
    private Box Box3 => Boxes[2];

    /// <summary>
    /// Uses the copied flags, so it is as fresh as the last ShowInfoBoxes or, for the daily box,
    /// the last frame.
    /// </summary>
    private bool AnyReady => dailyAvalible || missionAvalible || championAvalible;

    /// <summary>
    /// Pairs each button with its handler for OnEnable. Of the video buttons, just the daily box's
    /// has an action.
    /// </summary>
    private (Button Button, Action Press)[] Bindings =>
    [
        (Box1TakeBut, Box1TakePress), (Box2TakeBut, Box2TakePress), (Box3TakeBut, Box3TakePress), (Box1VideoBut, Box1VideoPress),
        (RewardScreenBut, ScreenPress), (Box1LokedBut, Nothing), (Box2LokedBut, Nothing), (Box3LokedBut, Nothing),
        (Box2VideoBut, Nothing), (Box3VideoBut, Nothing),
    ];

    protected override void OnStart()
    {
        if (!_started)
            _reloadGame = false;
        _started = true;
    }

    protected override void OnEnable()
    {
        // Removing before adding leaves a single subscription however often the hall is enabled; a
        // second one would grant the same box twice.
        Chests.OnChestCollectEvent -= getChest;
        Chests.OnChestCollectEvent += getChest;
        Localization.Changed.Remove(WriteMissionTexts);
        Localization.Changed.Add(WriteMissionTexts);
        ReadMissionDescription();
        foreach (var (button, press) in Bindings)
            Listen(button.Clicked, press);
        After(Wait.Frames(2), () =>
        {
            // Change runs an update only when a flag flips. The three calls after this one
            // therefore fill the bars and texts even when nothing has flipped, and they read the
            // flags just stored.
            ShowInfoBoxes();
            updateChampionState();
            updateDailyState();
            updateMissionState();
            AnimParticks.SetBool(IsOn, AnyReady);
        });
    }

    protected override void OnDisable()
    {
        // Looks the manager up and skips the unsubscribing when none is found, as the hall may be
        // disabled after the manager has gone.
        if (Instances.Find<ChestsManager>() is { } chests)
            chests.OnChestCollectEvent -= getChest;
        Localization.Changed.Remove(WriteMissionTexts);
        // Covers a hall that is disabled before Present reaches its own stop.
        StopBackgroundSound();
    }

    /// <summary>
    /// Refreshes the boxes and opens the hall; with startOpenner it jumps straight to the opened
    /// state. The particles are off while the hall is open, and Hide turns them back on if a box is
    /// ready.
    /// </summary>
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
            Box1ButAnimator.SetBool(IsTake, dailyAvalible);
            Box1ButAnimator.SetBool(IsVideo, !dailyAvalible);
            Box2ButAnimator.SetBool(IsTake, missionAvalible);
            Box3ButAnimator.SetBool(IsTake, championAvalible);
        });
    }

    public void Hide()
    {
        Audio.PlayAction(Audio.Action.OnChestOn);
        OpenAnim.SetBool(IsOn, false);
        AnimParticks.SetBool(IsOn, AnyReady);
        TellOfOvertake();
        After(Wait.Seconds(MarkerDelay), () =>
        {
            // The player may have left the menu during the delay, so the stage is checked when the
            // delay ends and not when it is scheduled.
            if (GameManager.instance.CurrentStage == GameStage.Menu)
                TopPanel_Controller.instance?.LightAchievementsMarker();
        });
    }

    /// <summary>A held overtake is told as the boxes close, one where the player passed a friend before the other kind.</summary>
    private static void TellOfOvertake()
    {
        var hub = ConnectionManager.instance;
        if ((hub.IsOnFriendIBeat() || hub.IsOnFriendMeBeat()) && TopPanel_Controller.instance is { } panel)
            panel.MeI_Beat_Controller.Show(iBeat: hub.IsOnFriendIBeat());
    }

    /// <summary>Lights the lamps of a hall that has come back into view.</summary>
    public void SetLampForScreen()
    {
        // Unlike Lamps, this lights the lamps together and without a delay. It leaves them alone
        // when the first box is out of the scene or no box is ready.
        if (!Box1Animator.Node.ActiveInScene || !AnyReady)
            return;
        foreach (var box in Boxes)
        {
            box.LampAnimator.SetBool(IsOn, true);
            box.LampAnimator.Play(LampOnState);
        }
        AnimParticks.SetBool(IsOn, true);
        Box1Animator.SetBool(IsActive, dailyAvalible);
        Box2Animator.SetBool(IsActive, missionAvalible);
        Box3Animator.SetBool(IsActive, championAvalible);
    }

    /// <summary>
    /// Marks a request as pending and starts its timeout. The flag must be set before WatchReply
    /// runs, since that loop ends as soon as it is false. In an inactive hall neither happens, so
    /// Take then shows no loading panel.
    /// </summary>
    public override void pressLoad()
    {
        if (!Node.ActiveInScene)
            return;
        _reloadGame = true;
        Run(WatchReply());
    }

    public override void getChest(ChestsManager.ChestType t, ChestsInfoScript.ChestResult cr)
    {
        // Also ends WatchReply, which polls this flag.
        _reloadGame = false;
        // Credits everything before anything is shown, so an interrupted presentation loses
        // nothing. The returned balance is the one from before the box, which Present hands to the
        // ruby counter.
        var before = Grant(t, cr);
        var number = t switch
        {
            ChestsManager.ChestType.daily => 1,
            ChestsManager.ChestType.mission => 2,
            _ => 3,
        };
        var box = Boxes[number - 1];
        box.ButAnimator.SetBool(IsTake, false);
        box.Animator.SetBool(IsOpened, true);
        box.Animator.SetBool(IsActive, false);
        // Take has already done this for a pressed button; the test keys come here without going
        // through Take.
        _canPressToGetReward = false;
        Run(Present(t, number, box, cr.Reward, before));
    }

    /// <summary>
    /// The base class calls these three overrides through Change when an availability flag flips,
    /// and the hall also calls them directly to redraw.
    /// </summary>
    public override void updateChampionState() => resetChests(ChestsManager.ChestType.champion);

    public override void updateMissionState() => resetChests(ChestsManager.ChestType.mission);

    public override void updateDailyState() => resetChests(ChestsManager.ChestType.daily);

    /// <summary>
    /// Readiness is asked of the manager at the moment of the press, not taken from the copied
    /// flag.
    /// </summary>
    public void Box1TakePress() => Take(Chests.DailyAvalible, Chests.CollectDaily, asksServer: true);

    public void Box2TakePress()
    {
        ReadMissionDescription();
        Take(Chests.MissionAvalible, Chests.CollectMission, asksServer: false);
    }

    public void Box3TakePress() => Take(Chests.ChampionAvalible, Chests.CollectChampion, asksServer: true);

    protected override void OnFrame()
    {
        // The base refreshes only the daily box's time and availability each frame; the other two
        // boxes change when ShowInfoBoxes runs.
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
            // Going back to waiting clears the latch, so the next time the box is ready it is
            // drawn again. During a video countdown this branch is skipped, because CountDown
            // writes the time itself.
            _dailyCompleteOn = false;
            Box1.Show(false);
            Box1Time.Value = FormatWait(dailyTime);
        }
    }

    /// <summary>Brings one box up to date with its state, and then the lamps.</summary>
    private void resetChests(ChestsManager.ChestType kind)
    {
        switch (kind)
        {
            case ChestsManager.ChestType.champion:
                Box3.Follow(championAvalible);
                Box3CurrentText.Value = $"{(int)championProgress}";
                Box3MaxText.Value = $"/{Table.ChempionMax}";
                Box3.Fill(championProgress, Table.ChempionMax);
                break;
            case ChestsManager.ChestType.mission:
                WriteMissionTexts();
                Box2.Follow(missionAvalible);
                Box2.Fill(missionProgress, missionTarget);
                break;
            default:
                Box1.Follow(dailyAvalible);
                // The wait is configured in hours and the bar fills with the time already passed.
                // For 8 hours, or 28800 seconds, with 7200 left, 21600 / 28800 gives 75%. A
                // missing daily entry makes the whole 0, which Fill shows as 0%.
                var whole = (Table.ChestsInfo.ElementAtOrDefault(ChestsManager.DailyChest)?.WaitTime ?? 0) * TimeSpan.SecondsPerHour;
                Box1.Fill(whole - Chests.DailyWaitTime, whole);
                break;
        }
        Run(Lamps());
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
        // Must come before collect: if the reply arrives inside that call, getChest clears the
        // pending flag, and setting it afterwards would leave WatchReply to time out on a box
        // already given.
        pressLoad();
        collect();
        // Still pending means that no reply came during collect, so the loading panel is needed.
        // Grant or WatchReply takes it down.
        if (asksServer && _reloadGame)
            LoadingPanel.instance.StartLoading();
    }

    /// <summary>
    /// Copies the state through the base method and then draws it. Being private, it hides the base
    /// method only inside this class: a call from outside gets the base version, which copies
    /// without these drawing steps.
    /// </summary>
    private new void ShowInfoBoxes()
    {
        base.ShowInfoBoxes();
        if (dailyAvalible)
            ShowDailyReady();
        else if (dailyTime >= 0)
            Box1Time.Value = FormatWait(dailyTime);
        // While a box is being presented, the mission box is not switched back to incomplete;
        // Present clears the flag and calls this again to do it.
        if (missionAvalible)
            Box2.Show(true);
        else if (!_missionRewardet)
            Box2.Show(false);
        Box3.Show(championAvalible);
    }

    /// <summary>
    /// Switches the daily button from video to take and sets the latch that OnFrame tests.
    /// </summary>
    private void ShowDailyReady()
    {
        Box1.Show(true);
        Box1Time.Value = Localization.Get("COMPLETED");
        Box1Animator.SetBool(IsActive, true);
        Box1ButAnimator.SetBool(IsTake, true);
        Box1ButAnimator.SetBool(IsVideo, false);
        _dailyCompleteOn = true;
    }

    /// <summary>
    /// Kept apart from the bar so that a language change can rewrite the texts alone. The
    /// description is a localization key, and the asterisk in its text becomes the target: "Win *
    /// races" with a target of 5 reads "Win 5 races".
    /// </summary>
    private void WriteMissionTexts()
    {
        // The count stays in: some languages cannot drop it and still make sense.
        Box2MissionDescriptionText.Value = Localization.Get(missionDescription).Replace("*", $"{(int)missionTarget}");
        Box2MissionCurrentText.Value = $"{(int)missionProgress}";
        Box2MissionMaxText.Value = $"/{(int)missionTarget}";
    }

    /// <summary>
    /// Drops the fraction and whole days, as the format has no place for them: 3725.9 seconds gives
    /// 01:02:05, and 90000 gives 01:00:00.
    /// </summary>
    private static string FormatWait(float seconds) =>
        TimeSpan.FromSeconds(Math.Floor(seconds) % TimeSpan.SecondsPerDay).ToString(TimeFormat);

    /// <summary>
    /// Waits for getChest to clear the flag and then ends quietly. After ten seconds without a
    /// reply it gives up, takes down the loading panel and offers a window whose button reboots the
    /// game.
    /// </summary>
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
        // Change stores a flag only after its update has returned, so this frame's wait lets
        // AnyReady see the new value.
        yield return Wait.Frame;
        if (!Box1Animator.Node.ActiveInScene)
            yield break;
        if (!AnyReady)
        {
            foreach (var box in Boxes)
                box.LampAnimator.SetBool(IsOn, false);
            yield break;
        }
        // The first lamp stands for the row: if it is lit, the sequence is not played again.
        if (Box1LampAnimator.GetBool(IsOn))
            yield break;
        yield return Wait.Seconds(LampDelay);
        // One ready box is enough to light the whole row, at about 1, 1.5 and 2 seconds.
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
        // Goes straight to getChest, past the press guard and the manager's collect calls. The row
        // is a place in the chest table, whose order differs from the hall's: mission is row 2 and
        // champion row 1.
        foreach (var (key, kind, row) in keys)
            if (Input.WentDown(key))
                getChest(kind, Table.OpenChest(row));
    }
}
