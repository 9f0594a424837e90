namespace Rustmaw;

public sealed class LevelInfo
{
    public int ID;

    /// <summary>The name of its scene.</summary>
    public string Name = "";
    public string NickName = "";
    public Location Location;
    public LevelType Type;
    public bool isMP;
}

/// <summary>The corner in which a level starts.</summary>
public enum LevelType
{
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
}
