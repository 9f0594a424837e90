namespace Rustmaw;

/// <summary>The settings of the <see cref="CycleScroll"/> on the same node.</summary>
public sealed class CycleScrollParams : Component
{
    /// <summary>By default the first grid under the node.</summary>
    public GridLayout gridLayout
    {
        get => field ??= FindInChildren<GridLayout>(includeInactive: true)!;
        set;
    }

    /// <summary>Move children from one end of the row to the other, so that it never ends.</summary>
    public bool autoCycle { get; set; } = true;

    /// <summary>Below this speed the row stops and settles.</summary>
    public float maxVelocity { get; set; } = 10;

    /// <summary>The scale of a child in the centre.</summary>
    public float maxCellScale { get; set; } = 1;

    /// <summary>The scale of a child that is a step or more from the centre.</summary>
    public float minCellScale { get; set; } = 0.5f;
}
