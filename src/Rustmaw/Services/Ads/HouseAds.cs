namespace Rustmaw;

/// <summary>The desktop's adverts, which are the game's own: whatever the answer, nothing leaves the machine.</summary>
public sealed class HouseAds : IAdsClient
{
    public void SetConsent(bool consent) => MediationAdsWrapper.Log($"Consent {consent}");

    /// <summary>The desktop has no videos to reward with.</summary>
    public void ShowRewarded(string placement, Action<AdOutcome> done) => done(AdOutcome.NoVideo);
}
