namespace Rustmaw;

/// <summary>The challenge that a level sets.</summary>
public sealed class Level
{
    public string LevelName = "Pinky";
    public RaceType Type = RaceType.Chaise, SecondType = RaceType.Chaise;
    public float TimeToRide;

    /// <summary>The bots, in the order in which they are spawned.</summary>
    public List<AI> AIs = [];
    public int Count;
}

public enum RaceType
{
    TimeAttack = 1,
    Chaise,
    Flips,
    Crushes,
    CheckPoints,
    Multiplayer,
    Race,
}
