namespace Rustmaw;

/// <summary>Mirrors the game's achievements and the player's cups at the platform's game services.</summary>
public static class GameCenterWrapper
{
    /// <summary>The store key of the last sign-in's outcome.</summary>
    public const string GP_CONNENTED = "GP_CONNENTED";

    public const string GP_SAVE_CHECKED = "GP_SAVE_CHECKED";

    public enum AchievementType
    {
        Crusher, Gearhound, Leader, Nimble, Mechanic, Champion, Marathoner, Executant, Unstoppable, Customizer,
        Collector, Friendly, Iron_Will, Golden_Trophy, Modder, Nice_Friends, Show_Time, Social, Cool_Face,
    }

    /// <summary>The platform's id of the board of the most cups.</summary>
    public static string LEADERBOARD_HIGHSCORE => ServiceSettings.Instance.gameServices.leaderboardHighscore;

    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        Achievement.Of(AchievementType.Crusher, "Crusher", 50),
        Achievement.Of(AchievementType.Gearhound, "Gearhound", 300),
        Achievement.Of(AchievementType.Leader, "Leader", 1000),
        Achievement.Of(AchievementType.Nimble, "Nimble", 30),
        Achievement.Of(AchievementType.Mechanic, "Mechanic", 10),
        Achievement.Of(AchievementType.Champion, "Champion", 300),
        Achievement.Of(AchievementType.Marathoner, "Marathoner", 1000),
        Achievement.Of(AchievementType.Executant, "Executant", 30),
        Achievement.Of(AchievementType.Unstoppable, "Unstoppable", 2),
        Achievement.Of(AchievementType.Customizer, "Customizer", 20),
        Achievement.Of(AchievementType.Collector, "Collector", 15),
        Achievement.Of(AchievementType.Friendly, "Friendly", 5),
        Achievement.Of(AchievementType.Iron_Will, "Iron Will", 3),
        Achievement.Of(AchievementType.Golden_Trophy, "Golden Trophy", 10),
        Achievement.Of(AchievementType.Modder, "Modder", 1),
        Achievement.Of(AchievementType.Nice_Friends, "Nice Friend", 100),
        Achievement.Of(AchievementType.Show_Time, "Show Time", 100),
        Achievement.Of(AchievementType.Social, "Social", 1),
        Achievement.Of(AchievementType.Cool_Face, "Cool Face", 1),
    ];

    public static bool isInited { get; private set; }

    /// <summary>The platform's achievements by their id, once they have been loaded.</summary>
    public static Dictionary<string, GameServicesAchievement> achievementDict { get; } = [];

    public static bool isAchievementsLoaded { get; private set; }

    public static bool isLeaderboardsLoaded { get; private set; }

    private static IGameServices Services => Platform.Get<IGameServices, LocalGameServices>();

    public static void Init()
    {
        if (isInited)
            return;
        Services.Initialise(debugLog: true);
        login();
        isInited = true;
        if (Store.GetInt(GP_CONNENTED, 1) >= 1)
            Connect();
    }

    public static void login() => Services.SignIn(success =>
    {
        Log.Info($"Login to GP success  ==> {success}");
        Store.Set(GP_CONNENTED, success ? 1 : 0);
    });

    /// <summary>Reports an achievement's whole progress so far. The services keep that progress, so a report that is
    /// repeated, as at every start, changes nothing; a report at the target completes it.</summary>
    public static void AchievementUpdate(string name, int currentValue)
    {
        var row = Achievements.FirstOrDefault(each => each.LocalName == name)
            ?? throw new ArgumentException($"Not found achievement with name {name}");
        Services.ReportAchievement(row.AndroidID, row.PercentAt(currentValue));
    }

    public static void LeaderboardHighscoreSubmit(int newValue) => Services.ReportScore(LEADERBOARD_HIGHSCORE, newValue);

    public static void LeaderboardUIShow()
    {
        Log.Info("ShowLeaderboardUI");
        Services.ShowLeaderboard(LEADERBOARD_HIGHSCORE);
    }

    public static void AchievementsShow()
    {
        Log.Info("ShowAchievementsUI");
        Services.ShowAchievements();
    }

    public static void ProcessAuthentication(bool success)
    {
        if (!success)
        {
            Log.Info("Failed to authenticate");
            return;
        }
        Log.Info("Authenticated, checking achievements");
        Services.LoadAchievements(ProcessLoadedAchievements);
    }

    public static void ProcessLoadedAchievements(IReadOnlyList<GameServicesAchievement> achievements)
    {
        Log.Info(achievements.Count > 0 ? $"Got {achievements.Count} achievements" : "Error: no achievements found");
        foreach (var achievement in achievements)
            achievementDict[achievement.Id] = achievement;
        foreach (var row in Achievements)
            if (!achievementDict.ContainsKey(row.IosID))
                achievementDict[row.IosID] = new GameServicesAchievement(row.IosID, 0);
        isAchievementsLoaded = true;
    }

    // The services connect with the sign-in, and keep no boards or achievements that the game would reset.
    public static void Connect() { }

    public static void GP_ActionPlayerConnected() { }

    public static void GP_ActionPlayerDisconnected() { }

    public static void LeaderboardHighscoresShow() { }

    public static void LeaderboardsReset() { }

    public static void AchievementsReset() { }

    /// <param name="LocalName">Its name in the game's own table.</param>
    /// <param name="Value">The progress that completes it.</param>
    /// <param name="IosID">What one platform knows it by.</param>
    /// <param name="AndroidID">What the other knows it by, and the desktop too.</param>
    public sealed record Achievement(AchievementType Type, string LocalName, int Value, string IosID, string AndroidID)
    {
        /// <summary>A row with the ids of the game's entry at the services.</summary>
        public static Achievement Of(AchievementType type, string localName, int value)
        {
            var ids = ServiceSettings.Instance.gameServices.IdsOf(type.ToString());
            return new Achievement(type, localName, value, ids.iosID, ids.androidID);
        }

        /// <summary>0 to 100.</summary>
        public float PercentAt(int progress) => 100f * Math.Clamp(progress, 0, Value) / Value;
    }
}
