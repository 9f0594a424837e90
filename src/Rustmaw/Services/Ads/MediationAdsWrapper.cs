namespace Rustmaw;

/// <summary>Talks to the <see cref="IAdsClient"/> for the <see cref="AdvertWrapper"/>.</summary>
public sealed class MediationAdsWrapper : Component
{
    private const string PREFIXLOG = "MediationAds-->";

    public static MediationAdsWrapper instance => Instances.GetKept<MediationAdsWrapper>();

    private static IAdsClient Client => Platform.Get<IAdsClient, HouseAds>();

    public static void Log(string log) => Chassis.Log.Info(PREFIXLOG + log);

    /// <param name="GDPRads">1 for yes, as in the saved settings.</param>
    public static void SetConsent(int GDPRads) => Client.SetConsent(GDPRads == 1);

    public static void ShowRewarded(string placement, Action<AdOutcome> done)
    {
        Log($"Rewarded video for {placement}");
        Client.ShowRewarded(placement, done);
    }

    public void InitWrapper() => After(Wait.Frame, () => SetConsent(ProgressManager.settings.GDPRads));
}
