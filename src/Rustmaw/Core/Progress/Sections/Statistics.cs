namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>What the profile shows, and the days on which the game ran.</summary>
    public sealed class Statistics
    {
        public int ID, Rank = 1, XP, crown, Nitro_King;
        public int _01st_place, _02nd_place, _03rd_place, _04th_place, DNF;
        public int Races_Completed, Friends_in_Game, Races_with_Friends;
        public int Cars_Owned = 1, Cars_Upgrades;
        public string Current_Car = "SMARTY";
        public int Overtook_opponents, Missions_completed, Champion_Loot_Boxes, Racer_Loot_Boxes;
        public int Total_Flips, Total_Air_Time;

        /// <summary>Wins in a row.</summary>
        public int WinsLine;

        /// <summary>The one-time steps of the first run are <em>done</em>.</summary>
        public bool isfirstplay;
        public string[] daysInGame = [];
        public Retention[] retention = [];

        private StatFavoritCar[] favourites = [];

        public StatFavoritCar[] statFCar { get => favourites; set => favourites = value; }

        /// <summary>Counts today too, and remembers it.</summary>
        public int getTotalDaysInGame
        {
            get
            {
                if (!daysInGame.Contains(Retention.Today))
                    daysInGame = [.. daysInGame, Retention.Today];
                return daysInGame.Length;
            }
        }

        public StatFavoritCar this[int index]
        {
            get => Growing.Slot(ref favourites, index);
            set => Growing.Slot(ref favourites, index) = value;
        }

        /// <summary>Reports, once a day, how long ago the first day was and on how many days the player has come.</summary>
        public void SendRetention()
        {
            if (retention.Any(entry => entry.isToday))
                return;

            var today = new Retention();
            today.SetToday();
            retention = [.. retention, today];
            AnalyticsManager.LogRetention((today.getDate - retention[0].getDate).Days + 1);
            AnalyticsManager.LogRollingRetention(retention.Length);
        }
    }

    public sealed class StatFavoritCar
    {
        public int ID;
        public int Races;
    }
}
