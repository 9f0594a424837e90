namespace Rustmaw;

// Any part of the game reports progress by an achievement's name. A name or a type that the table lacks does nothing.
public sealed partial class AchivsInfo
{
    private const float BannerTime = 2;

    private static bool gpAchievementsChecked;

    /// <summary>A report has found that type's current level reached; an open achievements window refreshes on this.</summary>
    public static event Action<int>? OnLevelReached;

    public void AddProgress(string name, float p) => AddProgress(GetAchievementIndex(name), p);

    public void AddProgress(int type, float p) => Report(type, progress => progress + p);

    public void ReplaseProgress(string name, float p) => ReplaseProgress(GetAchievementIndex(name), p);

    public void ReplaseProgress(int type, float p) => Report(type, _ => p);

    public void CheckFin(int type)
    {
        var (kind, state) = (Types[type], ProgressManager.achivs[type]);
        GameCenterWrapper.AchievementUpdate(kind.name, (int)state.Progress);
        if (GetAchievement(type, state.ID) is not { } level || state.Progress < level.condition)
            return;

        OnLevelReached?.Invoke(type);
        if (!state.popUpShow)
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.achievements, AnalyticsEvent.Action.unlocked, kind.name);
        PopUpsManager.instance.ShowAchivs(kind.name, kind.description, kind.ico, BannerTime, type);
    }

    /// <summary>Tells the game services, once a run, of every achievement that has been begun.</summary>
    public void RecheckOpenedAchievements()
    {
        if (gpAchievementsChecked)
            return;

        gpAchievementsChecked = true;
        foreach (var (type, kind) in Types.Index())
            if (ProgressManager.achivs[type].Progress is > 0 and var progress)
                GameCenterWrapper.AchievementUpdate(kind.name, (int)progress);
    }

    private void Report(int type, Func<float, float> change)
    {
        if (type < 0 || type >= Types.Count)
            return;
        var state = ProgressManager.achivs[type];
        state.Progress = change(state.Progress);
        CheckFin(type);
    }
}
