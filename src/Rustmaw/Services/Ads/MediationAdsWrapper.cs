using Korvane.Audio;

namespace Rustmaw;

/// <summary>Talks to the <see cref="IAdsClient"/> for the <see cref="AdvertWrapper"/>. Each request fills the slots anew.</summary>
public sealed class MediationAdsWrapper : Component, IAdsEvents
{
    private const string PREFIXLOG = "MediationAds-->";

    public static MediationAdsWrapper instance => Instances.GetKept<MediationAdsWrapper>();

    /// <summary>The app key of the advert service, from the build's settings.</summary>
    public static string APPID => ServiceSettings.Instance.adsAppKey;

    /// <summary>True when an interstitial closed, false when none was ready.</summary>
    public Action<bool>? InterstitialClosed { get; set; }

    public Action? RewardAccepted { get; set; }

    /// <summary>The rewarded video closed, watched or not.</summary>
    public Action? RewardSkip { get; set; }

    public Action? AdNotAvailable { get; set; }

    /// <summary>The consent with which the client was set up; -1 before.</summary>
    public int GDPRUse { get; private set; } = -1;

    private static IAdsClient Client => Platform.Get<IAdsClient, HouseAds>();

    private bool _hasRewarded;

    public static void Log(string log) => Chassis.Log.Info(PREFIXLOG + log);

    /// <summary>Passes an answer of the consent window on at once.</summary>
    /// <param name="GDPRads">1 for yes, as in the saved settings.</param>
    public static void SetConsent(int GDPRads) => Client.SetConsent(GDPRads == 1);

    public void InitWrapper() => Run(SetConfigure());

    public void ShowVideo()
    {
        if (_hasRewarded || Client.HasRewardedVideo)
            Client.ShowRewardedVideo("");
        else if (AdNotAvailable is { } notAvailable)
            notAvailable();
        else
            Log("adnotavailable null");
    }

    public void ShowInterstitial()
    {
        if (Client.HasInterstitial)
        {
            PauseAudio();
            Client.ShowInterstitial();
        }
        else
        {
            RequestInterstitial();
            InterstitialClosed?.Invoke(false);
        }
    }

    public void RequestInterstitial()
    {
        Log("Need to request interstitial");
        Client.LoadInterstitial();
    }

    /// <summary>The client loads rewarded videos by itself.</summary>
    public void RequestRewardBasedVideo() => Log("Need to request reward");

    void IAdsEvents.InterstitialShown() => PauseAudio();

    void IAdsEvents.GrantedReward()
    {
        Log("Reward Granted");
        RewardAccepted?.Invoke();
    }

    void IAdsEvents.RewardClosed()
    {
        RewardSkip?.Invoke();
        ResumeAudio();
        Log("Reward closed");
    }

    void IAdsEvents.RewardFailed()
    {
        Log("Reward failed to show");
        AdNotAvailable?.Invoke();
    }

    void IAdsEvents.RewardedVideoAvailabilityChangedEvent(bool available) => _hasRewarded = available;

    void IAdsEvents.InterstitialAdClosedEvent() => InterstitialClosed?.Invoke(true);

    protected override void OnPause(bool paused)
    {
        Log("Pause " + paused);
        Client.SetPaused(paused);
    }

    internal static void PauseAudio()
    {
        AudioManager.instance.PauseBackgroundMusic();
        AudioManager.instance.Pause();
    }

    internal static void ResumeAudio()
    {
        AudioManager.instance.ResumeBackgroundMusic();
        AudioManager.instance.Resume();
    }

    private IEnumerator<Wait> SetConfigure()
    {
        yield return Wait.Frame;
        GDPRUse = ProgressManager.settings.GDPRads;
        Client.Start(APPID, GDPRUse == 1, this);
        RequestRewardBasedVideo();
        RequestInterstitial();
    }
}
