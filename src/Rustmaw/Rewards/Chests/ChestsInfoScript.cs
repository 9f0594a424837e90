namespace Rustmaw;

/// <summary>The gift boxes and their missions, "_ChestsInfo".</summary>
public sealed class ChestsInfoScript
{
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
}
