namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>One sector of the wheel of fortune as it was last drawn.</summary>
    public sealed class FortuneSectoreReward
    {
        public bool IsOn = true;
        public FortunePercentsTupes.Tupes RewardTupe;
        public int RewardCount = -1;
        public int SkinCar = -1;
        public int SkinId = -1;
    }
}
