namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>Flags that saves carry and no rule reads.</summary>
    public sealed class Review
    {
        public bool isWatchingFacebook, isWatchingTwitter, isShareReplay;
        public bool atLeastOnePurchase, isTutorialAllreadyShowed, purchasedUnlockAllLevels;
    }
}
