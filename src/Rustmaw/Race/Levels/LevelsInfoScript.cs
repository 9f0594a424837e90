namespace Rustmaw;

/// <summary>The levels, and the looks of their locations: "_LevelsInfo".</summary>
public sealed class LevelsInfoScript
{
    public List<LevelInfo> LevelsInfo = [];
    public List<LocationInfo> LocationsInfo = [];
    public List<GroundInfo> GroundsInfo = [];

    /// <summary>The online levels. The lobby and the server name a level by its index in this list.</summary>
    public List<LevelInfo> MPLevels => LevelsInfo.FindAll(level => level.isMP);

    // Shared by all the ground of a track. They start with the first location's textures, which are as large as any other's.
    public Material GroundMaterial => field ??= new Material { Texture = GroundsInfo[0].GroundTexture };
    public Material LineMaterial => field ??= Band(GroundsInfo[0].GroundLineTexture);
    public Material TopMaterial => field ??= Band(GroundsInfo[0].TopLineTexture);
    public Material CaveBackMaterial => field ??= new Material { Texture = GroundsInfo[0].CaveBack };

    // A band's coordinates run from 0 down to -1, and its texture does not repeat that way.
    private static Material Band(Sprite? texture) => new() { Texture = texture, TextureOffset = Vector2.UnitY };
}
