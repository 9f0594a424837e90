namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>A rented car.</summary>
    public sealed class CarForTime
    {
        public int CarId;

        /// <summary>By the server's clock.</summary>
        public DateTime TimeStart;
        public int HourToEnd;
    }

    /// <summary>What the player achieved with a rented car.</summary>
    public sealed class CarForTimeStats
    {
        public int CarId;
        public int Wins;
        public int Overtakes;
        public int Gained;
    }
}
