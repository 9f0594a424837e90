namespace Rustmaw;

/// <summary>One row of the results: a place, or a race not finished, or one of the two rows of a boss race.</summary>
public sealed class Result08_PlayerPanel : Component
{
    /// <summary>The place that the row stands for from 1, or -1 for a racer who did not finish.</summary>
    public required int PlaseNum { get; init; }

    public required Text NameText { get; init; }

    public required Text TimeText { get; init; }

    public required Image AvatarGame { get; init; }

    /// <summary>The row's plate, which turns the player's colour on the player's row.</summary>
    public required Image Plate { get; init; }

    /// <summary>The finisher's id; 0 while the row is free.</summary>
    public int Id { get; set; }

    public MPUser? User { get; set; }

    public bool IsFriend { get; set; }

    public bool IsFree => Id == 0;
}
