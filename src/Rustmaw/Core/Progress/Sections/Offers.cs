namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>The two starter offers: the first runs for the player's first day, the second from then on.</summary>
    public sealed class Offers
    {
        private static readonly int[] offer1_show_in_races = [3, 6, 9, 18];
        private static readonly int[] offer2_show_in_races = [1, 3, 6, 12, 18];

        /// <summary>The first start, in universal time.</summary>
        public DateTime startAppDate;
        public int offer1_race_counter, offer2_race_counter;
        public bool specialOffer1Purchased, specialOffer2Purchased, Offer1Gated;

        private TimeSpan FirstDayLeft => startAppDate.AddDays(1) - Time.UtcNow;

        public void SetStartAppDay()
        {
            if (startAppDate == DateTime.MinValue)
                startAppDate = Time.UtcNow;
        }

        /// <param name="isRaceEnded">Counts a race, and asks whether the offer is shown after this one.</param>
        public bool isOffer1Available(bool isRaceEnded) => !specialOffer1Purchased && FirstDayLeft > TimeSpan.Zero
            && (!isRaceEnded || offer1_show_in_races.Contains(++offer1_race_counter));

        /// <inheritdoc cref="isOffer1Available"/>
        public bool isOffer2Available(bool isRaceEnded) => !specialOffer2Purchased && FirstDayLeft <= TimeSpan.Zero
            && (!isRaceEnded || offer2_show_in_races.Contains(++offer2_race_counter));

        public string GetTimeOffer1() =>
            isOffer1Available(isRaceEnded: false) && !Offer1Gated ? FirstDayLeft.ToString(@"hh\:mm\:ss") : "00:00:00";
    }
}
