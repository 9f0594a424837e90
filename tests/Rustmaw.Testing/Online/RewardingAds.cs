namespace Rustmaw.Testing;

/// <summary>
/// Adverts that are always watched to their end: <c>game.World.Provide&lt;IAdsClient&gt;(new RewardingAds())</c>. Provided
/// after the adverts have started, it reports to the wrapper directly.
/// </summary>
public sealed class RewardingAds : IAdsClient
{
    private IAdsEvents? events;

    public bool HasRewardedVideo => true;

    public bool HasInterstitial => false;

    public void Start(string appKey, bool consent, IAdsEvents events) => this.events = events;

    public void SetConsent(bool consent) { }

    public void SetPaused(bool paused) { }

    public void ShowRewardedVideo(string placement)
    {
        var listener = events ?? MediationAdsWrapper.instance;
        listener.GrantedReward();
        listener.RewardClosed();
    }

    public void ShowInterstitial() => (events ?? MediationAdsWrapper.instance).InterstitialAdClosedEvent();

    public void LoadInterstitial() { }
}
