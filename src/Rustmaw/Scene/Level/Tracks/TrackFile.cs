namespace Rustmaw;

/// <summary>What content/levels/(scene name).json holds. docs/TRACKS.md tells how to write one.</summary>
public sealed class TrackFile
{
    /// <summary>For the reader: the track's theme and its big moments.</summary>
    public string About { get; init; } = "";

    public required float Start { get; init; }
    public required float Finish { get; init; }

    /// <summary>Runs of <see cref="Profile"/> points. Between two runs lies a gap.</summary>
    public required float[][][] Ground { get; init; }

    /// <summary>The road surface of each.</summary>
    public float[][][] Islands { get; init; } = [];

    /// <summary>The ceiling of each.</summary>
    public float[][][] Caves { get; init; } = [];

    public List<Placement> Objects { get; init; } = [];
}
