/*
 * Shows the stored achievements and best score in a window of two tabbed pages. Open reuses a
 * window that is still in the scene or builds one from its layout, then picks the page. OnCreate
 * wires the buttons, and OnStart fills the rows and texts once, so the figures do not change while
 * the window stays open. Close lowers the animator flag and destroys the node after a short wait.
 */
using System.Globalization;

namespace Rustmaw;

/// <summary>
/// The desktop services' own screen of what they keep: the achievements, as far as each has come, and the best score of
/// the board. It lies over the game until it is closed or the scene changes.
/// </summary>
public sealed class GameServicesWindow : Component
{
    public const string IsOn = "is_ON";

    /// <summary>
    /// Seconds between lowering the flag and destroying the node, which leaves the closing
    /// animation time to play.
    /// </summary>
    private const float CloseTime = 0.3f;

    public static GameServicesWindow? instance => Instances.Find<GameServicesWindow>();

    public required Animator ShowAnim { get; init; }
    public required Toggle AchievementsTab { get; init; }
    public required Toggle LeaderboardTab { get; init; }
    public required Node AchievementsPage { get; init; }
    public required Node LeaderboardPage { get; init; }
    public required GameServicesRow Row { get; init; }
    public required Text UnlockedText { get; init; }
    public required Image PlayerAvatar { get; init; }
    public required Text PlayerName { get; init; }
    public required Text BestScore { get; init; }
    public required Button CloseBut { get; init; }

    public List<GameServicesRow> Rows { get; } = [];

    /// <summary>
    /// Set once and not cleared, because the node is destroyed afterwards; a second press must not
    /// start a second countdown.
    /// </summary>
    private bool closing;

    /// <param name="leaderboard">Opens on the board of the high score rather than on the achievements.</param>
    public static GameServicesWindow Open(bool leaderboard)
    {
        if (instance is not { } window)
        {
            var node = new Template(GameServicesLayout.Name).Build();
            node.Spawn();
            window = node.Get<GameServicesWindow>()!;
        }
        window.ShowPage(leaderboard);
        return window;
    }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        ShowAnim.SetBool(IsOn, false);
        Run(Closing());
    }

    protected override void OnCreate()
    {
        CloseBut.Clicked.Add(Close);
        // Only the tab that turns on acts; ShowPage switches the other one off itself.
        AchievementsTab.Changed.Add(on => { if (on) ShowPage(leaderboard: false); });
        LeaderboardTab.Changed.Add(on => { if (on) ShowPage(leaderboard: true); });
    }

    protected override void OnStart()
    {
        Refresh();
        Audio.PlayAction(Audio.Action.OnScrinOn);
        ShowAnim.SetBool(IsOn, true);
    }

    private void ShowPage(bool leaderboard)
    {
        // Set without notice, or the tabs' own handlers would call ShowPage again from inside it.
        AchievementsTab.SetWithoutNotify(!leaderboard);
        LeaderboardTab.SetWithoutNotify(leaderboard);
        AchievementsPage.Active = !leaderboard;
        LeaderboardPage.Active = leaderboard;
    }

    private void Refresh()
    {
        var table = ExtensionMethods.AchivementsInfo;
        foreach (var (index, achievement) in GameCenterWrapper.Achievements.Index())
        {
            // The layout's own row serves the first achievement and is the pattern for the others,
            // which are cloned under the same parent.
            var row = index == 0 ? Row : Row.Node.Instantiate(Row.Node.Parent).Get<GameServicesRow>()!;
            row.Node.Name = $"Service{achievement.Type}";
            // A name missing from the table gives a negative index and so no icon; Show then keeps
            // the picture the row already has.
            var kind = table.GetAchievementIndex(achievement.LocalName) is >= 0 and var type ? table.Types[type] : null;
            row.Show(achievement.LocalName, kind?.ico, LocalGameServices.PercentOf(achievement.AndroidID));
            Rows.Add(row);
        }

        var unlocked = GameCenterWrapper.Achievements.Count(each => LocalGameServices.PercentOf(each.AndroidID) >= 100);
        UnlockedText.Value = $"{unlocked} / {GameCenterWrapper.Achievements.Count}";
        PlayerAvatar.Sprite = ExtensionMethods.GetRealAvatar();
        PlayerName.Value = ProgressManager.account.playerName;
        BestScore.Value = Counter.Format(LocalGameServices.BestScoreOn(GameCenterWrapper.LEADERBOARD_HIGHSCORE));
    }

    private IEnumerator<Wait> Closing()
    {
        // Unscaled, so the window still closes while game time is slowed or stopped.
        yield return Wait.UnscaledSeconds(CloseTime);
        Node.Destroy();
    }
}

/// <summary>One achievement as the services keep it.</summary>
public sealed class GameServicesRow : Component
{
    public required Image Ico { get; init; }
    public required Text Name { get; init; }
    public required Image Fill { get; init; }
    public required Text Percent { get; init; }
    public required Node Progress { get; init; }
    public required Node Completed { get; init; }
    public required Image Plate { get; init; }

    /// <param name="nameKey">The achievement's name, which is also the key of its text.</param>
    public void Show(string nameKey, Sprite? ico, int percent)
    {
        Name.Key = nameKey;
        Ico.Sprite = ico ?? Ico.Sprite;
        // The float divisor matters: 45 / 100f gives 0.45, where whole-number division would give
        // 0 for anything below 100.
        Fill.FillAmount = percent / 100f;
        Percent.Value = percent.ToString(CultureInfo.InvariantCulture) + "%";
        var done = percent >= 100;
        // Exactly one of the two shows: 99 keeps the progress bar, 100 swaps it for the completed
        // mark.
        Progress.Active = !done;
        Completed.Active = done;
        Plate.Sprite = Art.Sprite(done ? "kit/row-brass" : "kit/row");
    }
}
