namespace Rustmaw;

/// <summary>Shows the player's rank, and the way to the next, as they are when it appears.</summary>
public sealed class RankBar : Component
{
    public required Image Fill { get; init; }
    public required Text Points { get; init; }
    public required Text Rank { get; init; }

    public void Show(int rank, int points)
    {
        var needed = ExtensionMethods.ExpInfo.GetRankInfo(rank).Exp;
        Fill.FillAmount = (float)points / needed;
        Points.Value = $"{points} / {needed}";
        Rank.Value = $"{rank}";
    }

    protected override void OnEnable() => Show(ProgressManager.game.level, ProgressManager.game.exp);
}
