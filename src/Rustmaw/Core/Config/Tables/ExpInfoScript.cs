namespace Rustmaw;

/// <summary>Ranks and experience, "_RanksInfo".</summary>
public sealed class ExpInfoScript
{
    public int MaxRank;

    /// <summary>Indexed by rank, so the first row is a filler.</summary>
    public List<RankInfo> RanksInfo = [];
    public List<ExpInfo> ExpWin = [];

    public RankInfo GetRankInfo(int rank) => RanksInfo[Math.Clamp(rank, 0, RanksInfo.Count - 1)];

    /// <summary>How far the experience has come towards the next rank, as a bar fills: 0 where the table asks none.</summary>
    public float ShareOfRank(int rank, int exp) => GetRankInfo(rank).Exp is var needed and > 0 ? (float)exp / needed : 0;
}

public sealed class RankInfo
{
    public int Num;

    /// <summary>The experience that leads from this rank to the next.</summary>
    public int Exp;

    /// <summary>The experience of a race won at this rank.</summary>
    public int ExpWin;
}

/// <summary>The share of a win's experience that a place earns.</summary>
public sealed class ExpInfo
{
    public int Place;
    public int Percent;
}
