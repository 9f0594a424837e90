namespace Rustmaw;

/// <summary>The desktop's adverts, which are the game's own: nothing about the player goes anywhere, whatever the answer.</summary>
public sealed class HouseAds : IAdsClient
{
    public void SetConsent(bool consent) => MediationAdsWrapper.Log($"Consent {consent}");
}
