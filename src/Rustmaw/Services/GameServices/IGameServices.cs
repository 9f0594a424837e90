namespace Rustmaw;

/// <summary>The platform's own record of the player's achievements and best score, and its screens of them.</summary>
public interface IGameServices
{
    void Initialise(bool debugLog);

    void SignIn(Action<bool> done);

    /// <param name="percent">The whole progress so far, 0 to 100; never a step.</param>
    void ReportAchievement(string id, float percent);

    void ReportScore(string leaderboard, long score);

    void LoadAchievements(Action<IReadOnlyList<GameServicesAchievement>> done);

    void ShowAchievements();

    void ShowLeaderboard(string leaderboard);
}

/// <summary>An achievement as the platform keeps it.</summary>
/// <param name="Percent">0 to 100.</param>
public sealed record GameServicesAchievement(string Id, float Percent)
{
    public bool IsCompleted => Percent >= 100;
}
