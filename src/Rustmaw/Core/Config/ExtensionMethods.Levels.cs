/*
 * Looks up levels, locations and grounds by searching the configured lists from the end, so the
 * last of several duplicates wins and an unknown key gives a fallback value.
 */
namespace Rustmaw;

public static partial class ExtensionMethods
{
    private static List<LevelInfo> Levels => LevelsConstants.LevelsInfo;

    public static Location GetLocationByLevelName(string name) =>
        Levels.FindLast(level => level.Name == name)?.Location ?? default;

    /// <summary>The first level's id for a name that no level has.</summary>
    public static int GetLevelIDByName(string name) => Levels.FindLast(level => level.Name == name)?.ID ?? 1;

    public static string GetLevelNameByNick(string nick) => Levels.FindLast(level => level.NickName == nick)?.Name ?? "";

    public static string GetLevelNameByID(int id) => Levels.FindLast(level => level.ID == id)?.Name ?? "";

    public static Sprite? GetLevelTextureByNick(string nick)
    {
        // An unknown nick becomes the default Location rather than ending the search, so the
        // result can be that location's icon; it is null when no entry matches the location.
        var location = Levels.FindLast(level => level.NickName == nick)?.Location ?? default;
        return LevelsConstants.LocationsInfo.FindLast(info => info.Location == location)?.Ico;
    }

    public static Color GetParticleColorNameByLoc(Location location) =>
        LevelsConstants.GroundsInfo.FindLast(ground => ground.Location == location)?.GroundParticle ?? Color.Clear;
}
