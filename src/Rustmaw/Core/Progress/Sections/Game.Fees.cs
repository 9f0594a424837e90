namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed class CarForTime
    {
        public int CarId;

        public DateTime TimeStart;
        public int HourToEnd;
    }

    public sealed class CarForTimeStats
    {
        public int CarId;
        public int Wins;
        public int Overtakes;
        public int Gained;
    }
}
    {
        /// <summary>Gives back what was paid for a race that does not take place.</summary>
        public void RefundEntryFee()
        {
            currency += Math.Max(0, CashBackCount);
            CashBackCount = 0;
        }
    }
}
