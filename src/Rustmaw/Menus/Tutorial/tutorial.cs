namespace Rustmaw;

// The tracks name their hints by this enum, lower case and all.
#pragma warning disable CS8981
/// <summary>The hints of the tutorial race, as the track's zones name them.</summary>
public enum tutorial
#pragma warning restore CS8981
{
    showControl = 0,
    showNitro = 1,
    showFlips = 2,
    showEndGame = 3,
}
