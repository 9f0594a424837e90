namespace Rustmaw;

/// <summary>Where adverts come from. Its events come on the game's thread.</summary>
public interface IAdsClient
{
    /// <param name="consent">Whether the player allows personalised adverts.</param>
    void Start(string appKey, bool consent, IAdsEvents events);

    /// <summary>Told again after each answer of the player.</summary>
    void SetConsent(bool consent);

    void SetPaused(bool paused);

    bool HasRewardedVideo { get; }

    bool HasInterstitial { get; }

    /// <summary>Ends in <see cref="IAdsEvents.RewardClosed"/>, after <see cref="IAdsEvents.GrantedReward"/> when it was
    /// watched to the end, or in <see cref="IAdsEvents.RewardFailed"/> when it could not start.</summary>
    void ShowRewardedVideo(string placement);

    /// <summary>Ends in <see cref="IAdsEvents.InterstitialAdClosedEvent"/>, whether it played or not.</summary>
    void ShowInterstitial();

    void LoadInterstitial();
}

/// <summary>What an <see cref="IAdsClient"/> reports.</summary>
public interface IAdsEvents
{
    void GrantedReward();

    void RewardClosed();

    void RewardFailed();

    void RewardedVideoAvailabilityChangedEvent(bool available);

    void InterstitialShown();

    void InterstitialAdClosedEvent();
}
