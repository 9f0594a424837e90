namespace Rustmaw;

/// <summary>The levels, and the looks of their locations: "_LevelsInfo".</summary>
public sealed class LevelsInfoScript
{
    public List<LevelInfo> LevelsInfo = [];
    public List<LocationInfo> LocationsInfo = [];
    public List<GroundInfo> GroundsInfo = [];

    /// <summary>The online levels. The lobby and the server name a level by its index in this list.</summary>
    public List<LevelInfo> MPLevels => LevelsInfo.FindAll(level => level.isMP);
}
