namespace Rustmaw;

/// <summary>The challenge that a level sets.</summary>
public sealed class Level
{
    // The authoring tools' display flag and choices.
    public bool showAIs = true;
    public int nameIndex, typeIndex;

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
