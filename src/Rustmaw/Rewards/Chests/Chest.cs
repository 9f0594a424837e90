namespace Rustmaw;

/// <summary>One kind of gift box.</summary>
public sealed class Chest
{
    public string Name = "";
    public int RewardStart;
    public int RewardPercentForRank;

    /// <summary>Hours until it can be opened again.</summary>
    public int WaitTime;

    /// <summary>There is a bonus when a roll from 0 to 99 is at most this.</summary>
    public int BonusChance;

    /// <summary>A second roll walks these in order.</summary>
    public List<Bonus> Bonuses = [];
}

public sealed class Bonus
{
    public TBonus Type;

    /// <summary>In percent.</summary>
    public int Chance;
}

public enum TBonus
{
    none,
    X2Nitro,
    X2Revard,
    X2XP,
    Cust,
    Upg,
    Discount,
    Token,
    LimitedOffer_Car,
}
