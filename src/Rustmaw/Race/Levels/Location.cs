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

    /// <summary>What the pattern is multiplied by deep down, and in caves.</summary>
    public Color GroundShade = Color.White;
    public Sprite? GroundTexture, GroundLineTexture, TopLineTexture, CaveBack;
    public Vector2 GroundTextureSize;
}
