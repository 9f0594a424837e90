namespace Rustmaw;

/// <summary>One kind of mission for the mission box.</summary>
public sealed class MissionInfo
{
    public MissionsType Type;

    /// <summary>The target, before it grows with the player's rank.</summary>
    public int StartPoint = 5;

    /// <summary>A text key whose "*" stands for the progress.</summary>
    public string Description = "Need to * do";
}

public enum MissionsType
{
    CarsCrash,
    Flips,
    Fly,
    ForwardFlyps,
    BackFlips,
    Overtake,
    Finish,
    NitroCollected,
    GoodLanding,
    BadLandings,
}
