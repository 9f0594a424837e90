namespace Rustmaw.Testing;

/// <summary>Adverts that are always watched to their end: <c>game.World.Provide&lt;IAdsClient&gt;(new RewardingAds())</c>.</summary>
public sealed class RewardingAds : IAdsClient
{
    public void SetConsent(bool consent) { }

    public void ShowRewarded(string placement, Action<AdOutcome> done) => done(AdOutcome.Rewarded);
}
