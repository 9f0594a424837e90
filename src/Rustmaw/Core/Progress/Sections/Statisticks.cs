/*
 * Gathers plain counters that other code raises, together with two arrays that behave differently.
 * Achievement entries sit in an array of preset length, while mission entries are created on
 * demand by the indexer.
 */
namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>Counters of races, places, buys and chests. Unlike <see cref="Statistics"/>, they stay on this device.</summary>
    public sealed class Statisticks
    {
        private const int AchievementSlots = 19;

        /// <summary>
        /// A new object holds 19 nulls, at indexes 0 to 18, so check an entry before using it.
        /// </summary>
        public StatisticksAch?[] StatAch = new StatisticksAch?[AchievementSlots];
        public string playerName = "name";
        /// <summary>
        /// Game overwrites these when its exp is set or its rank rises, so they are copies.
        /// </summary>
        public int rank = 1, exp;
        public int races, place1, place2, place3, place4, DNF;
        public int coins, cars = 1, upgrades, customizations;
        public int dailyChests, championChests, missionChests;
        public int achievements, achievementsCoins;
        public int buyFlags, buyDiscs, buyTrails;
        public int buyEngines, buyNitros, buyRotations, buyTorques, wastedForUps;

        private StatisticksMission[] missions = [];

        public StatisticksMission[] statMis { get => missions; set => missions = value; }

        public StatisticksMission this[int index]
        {
            // The array is replaced when it grows, so a reference taken earlier from statMis
            // misses the new entries.
            get => Growing.Slot(ref missions, index);
            set => Growing.Slot(ref missions, index) = value;
        }
    }

    public sealed class StatisticksAch
    {
        public string Name = "name";
        public int Counter;
    }

    public sealed class StatisticksMission
    {
        public string Name = "name";
        public bool Complete;
        public int Races;
    }
}
