namespace Rustmaw;

/// <summary>Mirrors the game's achievements and the player's cups at the platform's game services.</summary>
public static class GameCenterWrapper
{
    public const string LEADERBOARD_HIGHSCORE = "highscore";

    /// <summary>The store key of the last sign-in's outcome.</summary>
    private const string GP_CONNENTED = "GP_CONNENTED";

    public enum AchievementType
    {
        Crusher, Gearhound, Leader, Nimble, Mechanic, Champion, Marathoner, Executant, Unstoppable, Customizer,
        Collector, Friendly, Iron_Will, Golden_Trophy, Modder, Nice_Friends, Show_Time, Social, Cool_Face,
    }

    public static bool isInited { get; private set; }

    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        new(AchievementType.Crusher, "Crusher", 50),
        new(AchievementType.Gearhound, "Gearhound", 300),
        new(AchievementType.Leader, "Leader", 1000),
        new(AchievementType.Nimble, "Nimble", 30),
        new(AchievementType.Mechanic, "Mechanic", 10),
        new(AchievementType.Champion, "Champion", 300),
        new(AchievementType.Marathoner, "Marathoner", 1000),
        new(AchievementType.Executant, "Executant", 30),
        new(AchievementType.Unstoppable, "Unstoppable", 2),
        new(AchievementType.Customizer, "Customizer", 20),
        new(AchievementType.Collector, "Collector", 15),
        new(AchievementType.Friendly, "Friendly", 5),
        new(AchievementType.Iron_Will, "Iron Will", 3),
        new(AchievementType.Golden_Trophy, "Golden Trophy", 10),
        new(AchievementType.Modder, "Modder", 1),
        new(AchievementType.Nice_Friends, "Nice Friend", 100),
        new(AchievementType.Show_Time, "Show Time", 100),
        new(AchievementType.Social, "Social", 1),
        new(AchievementType.Cool_Face, "Cool Face", 1),
    ];

    private static IGameServices Services => Platform.Get<IGameServices, LocalGameServices>();

    public static void Init()
    {
        if (isInited)
            return;
        isInited = true;
        login();
    }

    public static void login() => Services.SignIn(success =>
    {
        Log.Info($"Login to GP success  ==> {success}");
        Store.Set(GP_CONNENTED, success ? 1 : 0);
    });

    /// <param name="currentValue">The whole progress so far, so that reporting it again changes nothing.</param>
    public static void AchievementUpdate(string name, int currentValue)
    {
        var row = Achievements.FirstOrDefault(each => each.LocalName == name)
            ?? throw new ArgumentException($"Not found achievement with name {name}");
        Services.ReportAchievement(row.Id, 100f * Math.Min(currentValue, row.Value) / row.Value);
    }

    public static void LeaderboardHighscoreSubmit(int newValue) => Services.ReportScore(LEADERBOARD_HIGHSCORE, newValue);

    /// <param name="LocalName">Its name in the game's own table.</param>
    /// <param name="Value">The progress that completes it.</param>
    public sealed record Achievement(AchievementType Type, string LocalName, int Value)
    {
        /// <summary>What the services know it by.</summary>
        public string Id => Type.ToString();
    }
}
