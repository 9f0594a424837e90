namespace Rustmaw;

public sealed partial class MultiplayerRaceManager
{
    /// <summary>The racers of the coming or running race by id, the player included. Whoever prepares a race replaces them.</summary>
    public static Dictionary<int, MPUser> Players { get; set; } = [];
}
