namespace Rustmaw;

/// <summary>The achievements and their ladders of levels, "_AchivementsInfo".</summary>
public sealed partial class AchivsInfo
{
    /// <summary>A kind's position is its type number everywhere.</summary>
    public List<AType> Types = [];
    public List<AchievementInfo> AchievementsInfo = [];

    public AchievementInfo? GetAchievement(int type, int level) =>
        AchievementsInfo.FindLast(row => row.typeNum == type && row.level == level);

    public List<AchievementInfo> GetAchievement(int type) => AchievementsInfo.FindAll(row => row.typeNum == type);

    public int GetMaxCount(int type) => GetAchievement(type).Select(row => row.condition).DefaultIfEmpty().Max();

    /// <summary>
    /// Whether some kind that is not completed has reached its current level, whose rubies wait to be collected. A kind
    /// that has no row for its level is passed over; it does not hide a reached level of a later kind.
    /// </summary>
    public bool HaveAchievement => Types.Index().Any(kind => ProgressManager.achivs[kind.Index] is { isCompleated: false } state
        && GetAchievement(kind.Index, state.ID) is { } level && state.Progress >= level.condition);

    /// <summary>-1 for a name that no kind has.</summary>
    public int GetAchievementIndex(string name) => Types.FindIndex(kind => kind.name == name);
}

/// <summary>One kind of achievement. Its name and description are text keys.</summary>
public sealed class AType
{
    public string name = "";
    public string description = "";
    public Sprite? ico;
}

/// <summary>One level of a kind.</summary>
public sealed class AchievementInfo
{
    public int typeNum;
    public int level;

    /// <summary>The progress that reaches it.</summary>
    public int condition;

    /// <summary>In rubies.</summary>
    public int revard;
}
