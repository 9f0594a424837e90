/*
 * Gives the game its configuration tables as shared objects, which the car, level and avatar
 * lookups of this class read and the ConfigLoader components overwrite in place. Each property
 * caches its table in its own backing field, while the recorded runs, one table per bot rank,
 * share an array. Both ways go through Read, and PathOfTable alone decides where a table lies.
 */
namespace Rustmaw;

/// <summary>
/// The configuration hub. Each table is read from content/config on first use and kept for the run; the remote documents
/// change these same objects.
/// </summary>
public static partial class ExtensionMethods
{
    /// <summary>Bots have ranks from 0 to this, each with its own recorded runs.</summary>
    public const int MaxBotRank = 18;

    /// <summary>
    /// Indexed by rank itself: ranks 0 to 18 need 19 slots, hence the + 1.
    /// </summary>
    private static readonly AIRecordInfo?[] RecordedRuns = new AIRecordInfo?[MaxBotRank + 1];

    /// <summary>
    /// Read runs only while the backing field is null, so the first access pays for reading the
    /// file. Code that copies a number out of a table keeps the old one when a remote document
    /// arrives later; read through the property each time.
    /// </summary>
    public static CarBonusSettings GameConstants => field ??= Read<CarBonusSettings>("_GameConstants");
    public static CarsInfoScript CarsConstants => field ??= Read<CarsInfoScript>("_CarsInfo");
    public static UpgradesPointsScript UpgradesConstants => field ??= Read<UpgradesPointsScript>("_UpgradesInfo");
    public static LevelsInfoScript LevelsConstants => field ??= Read<LevelsInfoScript>("_LevelsInfo");
    public static AchivsInfo AchivementsInfo => field ??= Read<AchivsInfo>("_AchivementsInfo");
    public static ChestsInfoScript ChestsInfo => field ??= Read<ChestsInfoScript>("_ChestsInfo");
    public static AIsInfoScript AIsContants => field ??= Read<AIsInfoScript>("_AIsInfo");
    public static DefaultAvatarsScript DefaultIcons => field ??= Read<DefaultAvatarsScript>("_DefaultAvatarsInfo");
    public static DefaultAvatarsNew DefaultIconsNew => field ??= Read<DefaultAvatarsNew>("_DefaultAvatarsNewConf");
    public static ChatSmilesList1 ChatSmilesList1 => field ??= Read<ChatSmilesList1>("_ChatSmiles1");
    public static CustomizationInfoScript CustInfo => field ??= Read<CustomizationInfoScript>("_CustomizationInfo");
    public static ExpInfoScript ExpInfo => field ??= Read<ExpInfoScript>("_RanksInfo");
    public static LeaderbordRewardsConfig LeaderbordRewards => field ??= Read<LeaderbordRewardsConfig>("_LeaderbordDailyRewards");
    public static RatingConfig RatingConfig => field ??= Read<RatingConfig>("_RatigCostants");
    public static SkinsConfigScript SkinsInfo => field ??= Read<SkinsConfigScript>("_SkinsConfig");
    public static DailyConfig DailyInfo => field ??= Read<DailyConfig>("_DailyConfig");
    public static SinglePlayerInfoScript SinglePlayerConstants => field ??= Read<SinglePlayerInfoScript>("_SinglePlayerInfo");
    public static InAppInfo InAppInfo => field ??= Read<InAppInfo>("_InAppInfo");

    /// <summary>Nothing for a rank that has no table.</summary>
    public static AIRecordInfo? AIRecordsInfoForRank(int num)
    {
        // Keeps the array index below in range: -1 and 19 stop here, 0 and 18 go on.
        if (num is < 0 or > MaxBotRank)
            return null;
        var name = $"_AIsRecordsInfo_{num}";
        // A rank without a file leaves its slot null, so the next call checks for the file again;
        // a table that was found is read once.
        return RecordedRuns[num] ??= Content.Exists(PathOfTable(name)) ? Read<AIRecordInfo>(name) : null;
    }

    /// <summary>
    /// "_CarsInfo" becomes "config/_CarsInfo.json".
    /// </summary>
    public static string PathOfTable(string name) => $"config/{name}.json";

    private static T Read<T>(string name) => Content.ReadJson<T>(PathOfTable(name));
}
