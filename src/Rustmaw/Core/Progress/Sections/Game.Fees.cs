namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed partial class Game
    {
        /// <summary>Gives back what was paid for a race that does not take place.</summary>
        public void RefundEntryFee()
        {
            currency += Math.Max(0, CashBackCount);
            CashBackCount = 0;
        }
    }
}
