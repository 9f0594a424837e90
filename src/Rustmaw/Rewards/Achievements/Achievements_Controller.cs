using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The achievements window behind the top panel's cup: a row for each kind, whose reached levels pay rubies.</summary>
public sealed class Achievements_Controller : Achievements_Logic, IPanelWindow
{
    public const string IsOn = "is_ON";

    private const float OpenPause = 0.5f, RowStep = 0.03f, CloseStep = 0.5f, ScrollRate = 1.5f;

    /// <summary>How many rows the list shows at once.</summary>
    private const int RowsInView = 4;

    public required Animator ShowAnim { get; init; }

    /// <summary>Active only while the window is open.</summary>
    public required Node WhileOpenObj { get; init; }

    /// <summary>The first row, which the others copy.</summary>
    public required Achievements_Panel Panel { get; init; }

    public required Scrollbar Scroll { get; init; }

    /// <summary>The top panel's dot that says that a reward waits.</summary>
    public required Animator Marker { get; init; }

    /// <summary>Opens the game services' own screen of achievements.</summary>
    public required Button PlayAchievements_But { get; init; }

    /// <summary>Opens the game services' board of the high score.</summary>
    public required Button PlayLeaderboards_But { get; init; }

    public List<Achievements_Panel> Panels { get; } = [];

    private bool _inited;
    private Sequence? opening, scrolling;

    /// <summary>The rows have all come in and the list has stopped scrolling, so that a row stays where it is shown.</summary>
    public bool IsSettled => opening is not { IsRunning: true } && scrolling is not { IsRunning: true };

    private int FirstCollectable => Achievements.FindIndex(each => each.IsCollectable);

    public void Show()
    {
        WhileOpenObj.Active = true;
        Audio.PlayAction(Audio.Action.OnScrinOn);
        opening?.Stop();
        opening = Run(Opening());
    }

    public void Hide()
    {
        WhileOpenObj.Active = false;
        Run(Closing());
    }

    public void CloseMarker() => Marker.SetBool(IsOn, false);

    public override void Init()
    {
        base.Init();
        foreach (var (index, achievement) in Achievements.Index())
        {
            var row = index == 0 ? Panel : Panel.Node.Instantiate(Panel.Node.Parent).Get<Achievements_Panel>()!;
            row.Node.Name = $"Achievement{index + 1}";
            var type = achievement.typeNum;
            row.GetButton.Clicked.Add(() => Collect(type));
            Panels.Add(row);
            Refresh(index);
        }
        _inited = true;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        for (var index = 0; index < Panels.Count; index++)
            Refresh(index);
    }

    public override void Collect(int type)
    {
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        base.Collect(type);
        ProgressManager.activeprog.TutorialAchievement = true;
        TutorialAchievement.Running?.ForClick();
        if (FirstCollectable is >= 0 and var next)
            ScrollTo(next);
        if (Achievements.FindIndex(each => each.typeNum == type) is >= 0 and var index)
            Refresh(index);
    }

    protected override void OnCreate()
    {
        PlayAchievements_But.Clicked.Add(GameCenterWrapper.AchievementsShow);
        PlayLeaderboards_But.Clicked.Add(GameCenterWrapper.LeaderboardUIShow);
    }

    protected override void OnStart()
    {
        if (!_inited)
            Init();
    }

    protected override void OnEnable()
    {
        Localization.Changed.Add(OnLanguage);
        AchivsInfo.OnLevelReached += OnLevelReached;
    }

    protected override void OnDisable()
    {
        Localization.Changed.Remove(OnLanguage);
        AchivsInfo.OnLevelReached -= OnLevelReached;
    }

    private void OnLanguage()
    {
        if (_inited)
            UpdateState();
    }

    private void OnLevelReached(int type)
    {
        if (_inited && Instances.Find<GameManager>()?.CurrentStage == GameStage.Achievements)
            UpdateState();
    }

    private void Refresh(int index)
    {
        if (!Panels[index].Show(Achievements[index]))
            return;
        if (Scenes.ActiveName != nameof(ScenesNames.scene05_arena) && GameManager.instance.CurrentStage != GameStage.SettingMenu)
            Marker.SetBool(IsOn, true);
    }

    private IEnumerator<Wait> Opening()
    {
        if (!_inited)
            Init();
        UpdateState();
        Panels.ForEach(row => row.Node.Active = false);
        Scroll.Value = 1;
        yield return Wait.Frame;

        ShowAnim.SetBool(IsOn, true);
        CloseMarker();
        yield return Wait.UnscaledSeconds(OpenPause);

        for (var index = 0; index < Panels.Count; index++)
        {
            Panels[index].Node.Active = true;
            yield return Wait.UnscaledSeconds(RowStep);
        }

        // A waiting reward is brought into view.
        if (FirstCollectable is >= 0 and var first)
            ScrollTo(first);
    }

    private IEnumerator<Wait> Closing()
    {
        opening?.Stop();
        yield return Wait.UnscaledSeconds(CloseStep);

        ShowAnim.SetBool(IsOn, false);
        yield return Wait.UnscaledSeconds(CloseStep);

        if (GameManager.instance.CurrentStage == GameStage.Menu && FirstCollectable >= 0)
            Marker.SetBool(IsOn, true);
    }

    private void ScrollTo(int index)
    {
        scrolling?.Stop();
        scrolling = Run(Scrolling(index));
    }

    private IEnumerator<Wait> Scrolling(int index)
    {
        // 1 is the top of the list, which puts the row at the top of the view.
        var (from, to) = (Scroll.Value, Math.Clamp(1 - (float)index / Math.Max(1, Panels.Count - RowsInView), 0, 1));
        if (from == to)
            yield break;
        Scroll.Interactable = false;
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + ScrollRate * Time.Delta);
            Scroll.Value = Maths.Lerp(from, to, t);
            yield return Wait.Frame;
        }
        Scroll.Interactable = true;
    }
}
