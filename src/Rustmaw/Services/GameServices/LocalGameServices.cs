/*
 * Keeps a whole percent per achievement and a best score per leaderboard in the store, under
 * prefixed keys, and raises them only when a report beats what is kept; the window reads them back
 * through the static methods.
 */
namespace Rustmaw;

/// <summary>
/// The desktop's game services: they keep the furthest progress and the best score that were reported, in the store,
/// and show them in a window of their own.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private const string AchievementPrefix = "services_achievement_";
    private const string ScorePrefix = "services_score_";

    private bool debugLog;

    public static int PercentOf(string achievementId) => Store.GetInt(AchievementPrefix + achievementId);

    public static int BestScoreOn(string leaderboard) => Store.GetInt(ScorePrefix + leaderboard);

    public void Initialise(bool debugLog) => this.debugLog = debugLog;

    public void SignIn(Action<bool> done) => done(true);

    public void ReportAchievement(string id, float percent)
    {
        // The cast drops fractions, so 99.9 is kept as 99 and is not yet complete; with 45 kept, a
        // report of 30 leaves 45.
        Store.Set(AchievementPrefix + id, Math.Max(PercentOf(id), (int)percent));
        if (debugLog)
            Log.Info($"Game services: {id} at {PercentOf(id)}%");
    }

    /// <summary>
    /// A score above 2147483647 is kept as that number instead of wrapping round to a negative one.
    /// </summary>
    public void ReportScore(string leaderboard, long score) =>
        Store.Set(ScorePrefix + leaderboard, Math.Max(BestScoreOn(leaderboard), int.CreateSaturating(score)));

    /// <summary>
    /// Achievements with nothing stored are left out, and done runs before this method returns.
    /// </summary>
    public void LoadAchievements(Action<IReadOnlyList<GameServicesAchievement>> done) => done(
    [
        .. GameCenterWrapper.Achievements
            .Where(row => Store.Has(AchievementPrefix + row.AndroidID))
            .Select(row => new GameServicesAchievement(row.AndroidID, PercentOf(row.AndroidID))),
    ]);

    public void ShowAchievements() => GameServicesWindow.Open(leaderboard: false);

    public void ShowLeaderboard(string leaderboard) => GameServicesWindow.Open(leaderboard: true);
}
