namespace Rustmaw;

public enum Location
{
    Dragon,
    Voodoo,
    Yettie,
    Arisona,
}

public sealed class LocationInfo
{
    public Location Location;
    public Sprite? Ico;
}

/// <summary>What a location's ground looks like.</summary>
public sealed class GroundInfo
{
    public Location Location;
    public Color GroundParticle;
    public Sprite? GroundTexture, GroundLineTexture, TopLineTexture, CaveBack;
    public Vector2 GroundTextureSize;
}
