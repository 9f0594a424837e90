namespace Rustmaw;

/// <summary>What the achievements window shows of each kind, and collecting a reached level's rubies.</summary>
public abstract class Achievements_Logic : Component
{
    private const string GoldenTrophy = "Golden Trophy";

    /// <summary>One for each kind, in the table's order.</summary>
    public List<Achievement> Achievements { get; } = [];

    private static AchivsInfo Table => ExtensionMethods.AchivementsInfo;

    /// <summary>Builds the list from the table and the save.</summary>
    public virtual void Init()
    {
        Achievements.Clear();
        foreach (var (type, kind) in Table.Types.Index())
        {
            var achievement = new Achievement
            {
                typeNum = type,
                Name = kind.name,
                Description = kind.description,
                Ico = kind.ico,
                TargetMax = Table.GetMaxCount(type),
            };
            Achievements.Add(achievement);
            Read(achievement);
        }
    }

    /// <summary>Reads the save and the table again, for every kind.</summary>
    public virtual void UpdateState() => Achievements.ForEach(Read);

    /// <summary>Pays a reached level and moves the kind on to its next one, or completes it.</summary>
    public virtual void Collect(int type)
    {
        if (Achievements.Find(each => each.typeNum == type) is not { IsCollectable: true } achievement)
            return;

        var (state, paid) = (ProgressManager.achivs[type], achievement.Revard);
        TopPanel_Controller.instance?.RubyCountCheng(paid, -1);
        ProgressManager.game.currency += paid;
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);

        if (Table.GetAchievement(type, achievement.Level + 1) is { } next)
        {
            state.ID++;
            achievement.Level++;
            (achievement.Revard, achievement.Target) = (next.revard, next.condition);
            state.popUpShow = false;
            if (achievement.Name == GoldenTrophy)
            {
                achievement.Progress = state.Progress = 0;
                ProgressManager.statistics.WinsLine = 0;
                Table.ReplaseProgress(GoldenTrophy, 0);
            }
        }
        else
        {
            achievement.isCompleated = state.isCompleated = true;
        }

        ProgressManager.stat.coins += paid;
        ProgressManager.stat.achievementsCoins += paid;
        ProgressManager.stat.achievements++;
        ProgressManager.instance.Save();
    }

    private static void Read(Achievement achievement)
    {
        var state = ProgressManager.achivs[achievement.typeNum];
        (achievement.Progress, achievement.Level, achievement.isCompleated) = (state.Progress, state.ID, state.isCompleated);
        var level = Table.GetAchievement(achievement.typeNum, state.ID);
        (achievement.Target, achievement.Revard) = (level?.condition ?? 0, level?.revard ?? 0);
    }

    /// <summary>One kind, as the window shows it.</summary>
    public sealed class Achievement
    {
        public int typeNum;
        public string Name = "";
        public string Description = "";
        public Sprite? Ico;

        /// <summary>The condition of the current level.</summary>
        public float Target;

        /// <summary>The largest condition of the kind, beyond which the progress is not shown.</summary>
        public float TargetMax;

        public float Progress;
        public int Revard;
        public int Level;
        public bool isCompleated;

        // A kind without a row for its level has a target of 0, but nothing to pay either.
        public bool IsCollectable => Progress >= Target && !isCompleated && Revard > 0;
    }
}
