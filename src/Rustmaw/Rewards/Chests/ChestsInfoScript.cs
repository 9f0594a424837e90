namespace Rustmaw;

/// <summary>The gift boxes and their missions, "_ChestsInfo".</summary>
public sealed class ChestsInfoScript
{
    /// <summary>A box stops growing after this rank step.</summary>
    private const int LastRankStep = 21;

    /// <summary>The chance of each customisation group, in percent.</summary>
    public List<int> CustPercs = [];

    /// <summary>The stars that open the champion box.</summary>
    public int ChempionMax = 10;
    public int DiscountPerc = 50;
    public int DiscountTimeHour = 24;

    /// <summary>The daily, the champion and the mission box, in this order.</summary>
    public List<Chest> ChestsInfo = [];
    public List<MissionInfo> MissionsInfo = [];

    /// <summary>A box's rubies: its start, grown once for each rank step from 0 on, and cut to tens.</summary>
    public int GetCurrentReward(Chest ch, int rank)
    {
        var rubies = ch.RewardStart;
        for (var step = 0; step <= rank; step++)
            rubies += ch.RewardPercentForRank * (rubies / 100);
        return rubies / 10 * 10;
    }

    public MissionInfo GetMissionInfo(int t) => MissionsInfo.FindLast(mission => (int)mission.Type == t) ?? new MissionInfo();

    /// <summary>Rolls what the box of that row holds for the player; nothing for a row that the table lacks.</summary>
    public ChestResult OpenChest(int id) => ChestsInfo.ElementAtOrDefault(id) is { } chest
        ? new ChestResult(GetCurrentReward(chest, Math.Min(ProgressManager.game.level - 1, LastRankStep)), RollBonus(chest))
        : new ChestResult(0);

    private static TBonus RollBonus(Chest chest)
    {
        if (Rng.Range(0, 100) > chest.BonusChance)
            return TBonus.none;

        var roll = Rng.Range(0, 100);
        foreach (var bonus in chest.Bonuses)
        {
            if (roll < bonus.Chance)
                return bonus.Type;
            roll -= bonus.Chance;
        }
        return TBonus.none;
    }

    /// <param name="Reward">In rubies.</param>
    public sealed record ChestResult(int Reward, TBonus Bonus = TBonus.none);
}
