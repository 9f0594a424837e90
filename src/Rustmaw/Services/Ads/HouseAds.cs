/*
 * Serves both kinds of advert by opening a HouseAdvert on one local clip, which reports its
 * outcome to the events handed to Start. Start must come first, since the Show methods throw until
 * it has stored them.
 */
namespace Rustmaw;

/// <summary>The desktop's adverts are the game's own clip: whatever the consent, nothing leaves the machine.</summary>
/// <param name="clip">The clip's file under the content folder.</param>
public sealed class HouseAds(string clip) : IAdsClient
{
    public const string ClipPath = "video/house.webp";

    private IAdsEvents? events;

    public HouseAds() : this(ClipPath) { }

    public bool HasRewardedVideo => Content.Exists(clip);

    public bool HasInterstitial => Content.Exists(clip);

    public void Start(string appKey, bool consent, IAdsEvents events)
    {
        this.events = events;
        MediationAdsWrapper.Log($"Started, consent {consent}");
        events.RewardedVideoAvailabilityChangedEvent(HasRewardedVideo);
    }

    public void SetConsent(bool consent) => MediationAdsWrapper.Log($"Consent {consent}");

    /// <summary>
    /// Does nothing when no advert is open.
    /// </summary>
    public void SetPaused(bool paused) => HouseAdvert.instance?.SetPaused(paused);

    public void ShowRewardedVideo(string placement) => HouseAdvert.Open(clip, rewarded: true, Events);

    public void ShowInterstitial() => HouseAdvert.Open(clip, rewarded: false, Events);

    /// <summary>
    /// Nothing to fetch ahead: HouseAdvert reads the clip when it starts playing.
    /// </summary>
    public void LoadInterstitial() { }

    /// <summary>
    /// Read as an argument to HouseAdvert.Open, so it throws before a window is built.
    /// </summary>
    private IAdsEvents Events => events ?? throw new InvalidOperationException("The adverts were asked for before they started.");
}
