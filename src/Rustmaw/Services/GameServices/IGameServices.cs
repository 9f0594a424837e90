namespace Rustmaw;

/// <summary>The platform's own record of the player's achievements and best score.</summary>
public interface IGameServices
{
    void SignIn(Action<bool> done);

    /// <param name="percent">The whole progress so far, 0 to 100; never a step.</param>
    void ReportAchievement(string id, float percent);

    void ReportScore(string leaderboard, long score);
}
