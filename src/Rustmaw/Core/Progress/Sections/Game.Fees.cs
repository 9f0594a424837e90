namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed partial class Game
    {
        /// <summary>What a race that does not take place gives back: what was charged for it, and never a free race's fee.</summary>
        public int RefundableFee => Math.Clamp(ChargedFee, 0, Math.Max(0, CashBackCount));

        /// <summary>Gives back what was paid for a race that does not take place.</summary>
        public void RefundEntryFee()
        {
            currency += RefundableFee;
            CashBackCount = ChargedFee = 0;
        }
    }
}
