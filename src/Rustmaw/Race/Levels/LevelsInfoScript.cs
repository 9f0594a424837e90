namespace Rustmaw;

/// <summary>The levels, and the looks of their locations: "_LevelsInfo".</summary>
public sealed class LevelsInfoScript
{
    public List<LevelInfo> LevelsInfo = [];
    public List<LocationInfo> LocationsInfo = [];
    public List<GroundInfo> GroundsInfo = [];
    private readonly List<LevelInfo> _mplevels = [];

    /// <summary>The online levels. The lobby and the server name a level by its index in this list.</summary>
    /// <remarks>One list, brought up to date at each read; left alone while it is up to date, as a caller may be walking it.</remarks>
    public List<LevelInfo> MPLevels
    {
        get
        {
            var online = LevelsInfo.Where(level => level.isMP);
            if (!_mplevels.SequenceEqual(online))
            {
                _mplevels.Clear();
                _mplevels.AddRange(online);
            }
            return _mplevels;
        }
    }

    // Shared by all the ground of a track. They start with the first location's textures, which are as large as any other's.
    public Material GroundMaterial => field ??= new Material { Texture = GroundsInfo[0].GroundTexture };
    public Material LineMaterial => field ??= Band(GroundsInfo[0].GroundLineTexture);
    public Material TopMaterial => field ??= Band(GroundsInfo[0].TopLineTexture);
    public Material CaveBackMaterial => field ??= new Material { Texture = GroundsInfo[0].CaveBack };

    // A band's coordinates run from 0 down to -1, and its texture does not repeat that way.
    private static Material Band(Sprite? texture) => new() { Texture = texture, TextureOffset = Vector2.UnitY };
}
