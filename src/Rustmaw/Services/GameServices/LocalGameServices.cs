namespace Rustmaw;

/// <summary>The desktop's game services: they keep the best that was reported, in the store.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const string AchievementPrefix = "services_achievement_";
    private const string ScorePrefix = "services_score_";

    public static int PercentOf(string achievementId) => Store.GetInt(AchievementPrefix + achievementId);

    public static int BestScoreOn(string leaderboard) => Store.GetInt(ScorePrefix + leaderboard);

    public void SignIn(Action<bool> done) => done(true);

    public void ReportAchievement(string id, float percent) =>
        Store.Set(AchievementPrefix + id, Math.Max(PercentOf(id), (int)percent));

    public void ReportScore(string leaderboard, long score) =>
        Store.Set(ScorePrefix + leaderboard, Math.Max(BestScoreOn(leaderboard), int.CreateSaturating(score)));
}
