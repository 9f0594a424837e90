using static Rustmaw.RaceManagerBase;

namespace Rustmaw;

/// <summary>
/// The results of a race. It is loaded with the level and collects a row for each finisher while the race runs; 1.5 s after
/// the finish it opens, pays, and counts up what it paid.
/// </summary>
public sealed partial class Result08_View : Result08_Logic
{
    private const float OpenDelay = 1.5f;
    private const int BossRow = 5, PlayerBossRow = 6;

    public static new Result08_View? instance => Instances.Find<Result08_View>();

    public required Animator ShowAnim { get; init; }

    /// <summary>The four place rows, the row of those who did not finish, the boss's row and the player's boss row.</summary>
    public required List<Result08_PlayerPanel> Panels { get; init; }

    /// <summary>The menu's top panel, which the results bring when they open.</summary>
    public required Node TopPanelObj { get; init; }

    public required Node NoTrainingObj { get; init; }
    public required Node TrainingObj { get; init; }
    public required Text TrainingTimer { get; init; }
    public required Button TrainingQuitBtn { get; init; }
    public required Button TrainingRestartBtn { get; init; }

    public required Button BackBut { get; init; }
    public required Button GarageBut { get; init; }
    public required Button AchievementsBut { get; init; }

    /// <summary>Opens the leaderboards, where this race counts in the day's tournament.</summary>
    public required Button TournamentBut { get; init; }

    /// <summary>The mark on <see cref="AchievementsBut"/> that says that a reward waits there.</summary>
    public required Animator icon { get; init; }
    public required Button RaceBut { get; init; }
    public required Button GiftBoxesBut { get; init; }

    /// <summary>Turns the rows to report mode; <see cref="ReportButReturn"/> turns them back.</summary>
    public required Button ReportBut { get; init; }
    public required Button ReportButReturn { get; init; }

    /// <summary>The places on the two rows of a boss race.</summary>
    public required Text bossPosition { get; init; }
    public required Text playerPosition { get; init; }

    /// <summary>True once the results are open, and the back key may leave them.</summary>
    public bool _finishOpenned { get; private set; }

    /// <summary>The rows show their report buttons in place of their add-friend buttons.</summary>
    public bool _reportOpenned { get; private set; }

    /// <summary>The player's time in a training race.</summary>
    public float TrainingTime { get; private set; }

    /// <summary>The rows that have been given, which is the place of the next finisher less one.</summary>
    private int finished;

    private RaceEntity? race;

    /// <summary>Shows a name that the player has just taken on their own rows.</summary>
    public void ShowPlayerName(string name)
    {
        foreach (var row in Panels.Where(row => !row.IsFree && IsPlayersRow(row.Id)))
            row.NameText.Value = name;
    }

    public override void AddFinisher(string name, int id, float time, string avatar, int currency) =>
        AddFinisher(name, null, id, time, ExtensionMethods.DefaultIcons.GetAvatar(int.TryParse(avatar, out var index) ? index : 0), currency);

    public override void AddFinisher(string name, MPUser? u, int id, float time, Sprite? avatar, int currency)
    {
        if (game.TrainingRace)
            TrainingTime = time;
        if (Panels.Exists(row => row.Id == id))
            return;

        if (IsPlayersRow(id))
            PlayerInfoUpd(time);
        if (ChooseRow(id, time) is not { } row)
            return;

        row.Node.Active = true;
        row.NameText.Value = name;
        row.Id = id;
        row.User = u;
        row.TimeText.Value = time == 0 ? Localization.Get("DNF") : ExtensionMethods.ConvertToMinutes(time);
        row.FrameGame?.Active = true;
        row.AvatarGame.Sprite = u?.Picture ?? avatar ?? row.AvatarGame.Sprite;
        if (!IsBossRace)
        {
            // A row of those who did not finish may be a copy of the player's own.
            var isOwn = IsPlayersRow(id);
            row.Plate.Sprite = Art.Sprite(isOwn ? "kit/row-own" : "kit/row");
            row.TimeText.Color = isOwn ? Palette.Bone : TextStyle.Number.Color;
        }
        row.IsFriend = FriendsManager.FriendsOnline.Exists(friend => friend.Id == id)
            || (u is not null && FriendsManager.AllFriends.Exists(friend => friend.Nickname == u.Name && friend.avatarID == u.avatarID));
        finished++;
        row.ShowReportBut(_reportOpenned);
    }

    /// <summary>The local races give the player's car an id of their own, which counts only there.</summary>
    internal static bool IsPlayersRow(int id) => id == ProgressManager.locinfo.playerID
        || (id is -100 or TurnireRaceManager.PlayerId && !ProgressManager.activeprog.TutorialIntro && Instances.Find<TurnireRaceManager>() is not null);

    private Result08_PlayerPanel? ChooseRow(int id, float time)
    {
        if (IsBossRace)
        {
            // A boss race has two racers; any further one has no row.
            if (Panels.ElementAtOrDefault(IsPlayersRow(id) ? PlayerBossRow : BossRow) is not { IsFree: true } row)
                return null;
            (IsPlayersRow(id) ? playerPosition : bossPosition).Value = $"{finished + 1}";
            row.Node.SiblingIndex = finished;
            return row;
        }

        var place = time == 0 ? -1 : finished + 1;
        if (Panels.Find(row => row.PlaseNum == place && row.IsFree) is { } free)
            return free;
        if (place != -1 || Panels.Find(row => row.PlaseNum == -1) is not { } dnf)
            return null;

        var copy = dnf.Node.Instantiate(dnf.Node.Parent).Get<Result08_PlayerPanel>()!;
        copy.Id = 0;
        Panels.Add(copy);
        return copy;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(BackBut.Clicked, BackPress);
        Listen(GarageBut.Clicked, GaragePress);
        Listen(AchievementsBut.Clicked, AchievementsPress);
        Listen(TournamentBut.Clicked, TournamentPress);
        Listen(RaceBut.Clicked, RacePress);
        Listen(GiftBoxesBut.Clicked, GiftBoxesPress);
        GiftBoxesBut.Interactable = false;
        Listen(butCashBack.Clicked, ClicCashback);
        Listen(ReportBut.Clicked, ReportPress);
        Listen(ReportButReturn.Clicked, DelayToAddToFriends);
        Listen(ChatBut.Clicked, ChatPress);
        Listen(ChatActiveBut.Clicked, ChatPress);
        SetReportMode(false);
        race = Instances.Find<RaceEntity>();
        race?.RaceChanging += CheckRaceState;
        _finishOpenned = false;
        (ChatBut.Node.Active, ChatActiveBut.Node.Active) = (true, false);
        foreach (var row in Panels)
            row.Node.Active = false;
        After(Wait.Frame, () => TopPanelObj.Active = _finishOpenned);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        race?.RaceChanging -= CheckRaceState;
        race = null;
    }

    public void ReportPress()
    {
        if (_reportOpenned)
            return;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result_screen, AnalyticsEvent.Action.clicked, "report");
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        SetReportMode(true);
    }

    public void DelayToAddToFriends()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        SetReportMode(false);
    }

    private void SetReportMode(bool on)
    {
        foreach (var row in Panels)
            row.ShowReportBut(on);
        ReportBut.Node.Active = !on;
        ReportButReturn.Node.Active = on;
        _reportOpenned = on;
    }

    private void CheckRaceState(RaceComands rc)
    {
        if (rc == RaceComands.Finish)
            After(Wait.Seconds(OpenDelay), OnFinish);
    }

    private void OnFinish()
    {
        if (_finishOpenned)
            return;

        game.isTutorialRace = true;
        _finishOpenned = true;
        var isTraining = game.TrainingRace;
        TrainingObj.Active = isTraining;
        NoTrainingObj.Active = !isTraining;
        if (isTraining)
        {
            TrainingQuitBtn.Clicked.Add(TrainingQuitPress);
            TrainingRestartBtn.Clicked.Add(TrainingResumePress);
            TrainingTimer.Value = ExtensionMethods.ConvertToMinutes(TrainingTime);
        }
        else
        {
            BossState();
            TopPanelObj.Active = true;

            // The cars of a local race have no one behind them to report.
            if (!Panels.Exists(row => row.User is not null))
                ReportBut.Node.Parent!.Active = false;
            Run(MarkWaitingAchievements());
            ProgressManager.stat.coins += WinCurrency;
            Run(VisualizateFinish());
        }
        ShowAnim.SetBool("is_ON", true);
        Race_Chat_Anim.SetBool(is_RESULT, true);
        Audio.PlayAction(Audio.Action.OnResultOpen);
        Finish();
    }
}
