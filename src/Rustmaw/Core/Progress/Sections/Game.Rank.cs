using System.Xml.Serialization;

namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed partial class Game
    {
        private const float RatingLostAtRankUp = 1;

        /// <summary>Experience within the rank. Setting it gains at most one rank; a surplus waits for the next time.</summary>
        [XmlIgnore]
        public int exp
        {
            get => StoredExp;
            set
            {
                var ranks = ExtensionMethods.ExpInfo;
                StoredExp = level < ranks.MaxRank ? value : 0;
                stat.exp = statistics.XP = StoredExp;

                var needed = ranks.GetRankInfo(level).Exp;
                if (StoredExp >= needed)
                    RankUp(surplus: StoredExp - needed);
            }
        }

        /// <summary><see cref="exp"/> without its rules, so that reading a snapshot changes nothing else.</summary>
        [XmlElement(nameof(exp))]
        public int StoredExp { get => _exp; set => _exp = value; }

        private int _exp;

        /// <summary>Moves the league rating after a race.</summary>
        /// <param name="place">0 to 3 for first to fourth, 4 for a race not finished.</param>
        public void SetPlaceRating(int place)
        {
            if (level < 2)
                return;

            var table = ExtensionMethods.RatingConfig;
            var ceiling = table.Max + Math.Max(0, BestRatingPower() - level);
            var step = table.CoefOf(place);
            if ((step > 0 && Rating < ceiling) || (step < 0 && Rating > table.Min))
                Rating += step;
            Log.Info($"!!!!!!   Rating {Rating} || max Rating {ceiling}");
        }

        /// <summary>Applies the rules that reading leaves out, once this section has become the live one.</summary>
        internal void TakeEffect()
        {
            exp = StoredExp;
            SkinsCheckAndAdds();
        }

        private static int BestRatingPower() => ExtensionMethods.CarsConstants.CarsInfo
            .Where((_, index) => cars[index].Buyed).Select(car => car.RatingPower).DefaultIfEmpty().Max();

        private void RankUp(int surplus)
        {
            level++;
            StoredExp = level < ExtensionMethods.ExpInfo.MaxRank ? surplus : 0;
            Rating -= RatingLostAtRankUp;
            stat.rank = statistics.Rank = level;
            OpenNewCarInGarage = false;
            MPRequests.SetRank(level);
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.profile, AnalyticsEvent.Action.rank, $"{level}");
        }
    }
}
