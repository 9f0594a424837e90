/*
 * Saves what the shared ground materials hold, puts one location's textures on them, and restores
 * the saved ones when disabled. Init must come once before each disabling: a second call would
 * save the first location's dress as the state to restore.
 */
namespace Rustmaw;

/// <summary>Dresses the materials that all ground shares for one location, for as long as its level lasts.</summary>
public sealed class GroundManager : Component
{
    private GroundInfo? before;

    public static GroundManager instance => Instances.Get<GroundManager>();

    private static LevelsInfoScript LevelInfo => ExtensionMethods.LevelsConstants;

    public void Init(Location l)
    {
        before = new GroundInfo
        {
            GroundTexture = LevelInfo.GroundMaterial.Texture,
            GroundTextureSize = LevelInfo.GroundMaterial.TextureScale,
            GroundLineTexture = LevelInfo.LineMaterial.Texture,
            TopLineTexture = LevelInfo.TopMaterial.Texture,
            CaveBack = LevelInfo.CaveBackMaterial.Texture,
        };
        // If several entries match, the last wins; if none does, the materials get the defaults of
        // an empty GroundInfo.
        Dress(LevelInfo.GroundsInfo.FindLast(ground => ground.Location == l) ?? new GroundInfo());
    }

    protected override void OnDisable()
    {
        // Without a call to Init there is nothing to restore.
        if (before is not null)
            Dress(before);
    }

    private static void Dress(GroundInfo ground)
    {
        LevelInfo.GroundMaterial.Texture = ground.GroundTexture;
        LevelInfo.GroundMaterial.TextureScale = ground.GroundTextureSize;
        LevelInfo.LineMaterial.Texture = ground.GroundLineTexture;
        LevelInfo.TopMaterial.Texture = ground.TopLineTexture;
        LevelInfo.CaveBackMaterial.Texture = ground.CaveBack;
    }
}
