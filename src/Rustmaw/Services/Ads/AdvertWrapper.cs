namespace Rustmaw;

/// <summary>The facade that every advert of the game goes through.</summary>
public sealed class AdvertWrapper : Component
{
    public static AdvertWrapper instance =>
        Instances.GetKept<AdvertWrapper>(() => new Node("AdverWrapper").With(new AdvertWrapper()));

    public bool isInited { get; private set; }

    /// <summary>A request for the more-apps page is under way; an opened advert ends it.</summary>
    public bool requestIsInProgress { get; private set; }

    public void RequestMoreApps() => requestIsInProgress = true;

    /// <summary>The desktop has no more-apps page to show.</summary>
    public void ShowMoreApps() { }

    /// <summary>Rewarded videos are asked for when they are shown, so there is nothing to ask for ahead.</summary>
    public void SendRequestRewardVideoEvent() { }

    /// <summary>
    /// A rewarded video. Only <paramref name="onVideoSucess"/> may grant the reward; the other two say why it did not.
    /// </summary>
    /// <param name="showNoVideo">Tells the player when there is no video, before <paramref name="onNoVideo"/>.</param>
    /// <param name="location">Names the placement in the request, and nothing more.</param>
    public void ShowBraskVideo(
        bool showNoVideo, string location, Action<bool>? onVideoSucess, Action? onNoVideo, Action? onRewardSkip)
    {
        LoadingPanel.instance.StartLoading();
        MediationAdsWrapper.ShowRewarded(location, outcome =>
        {
            LoadingPanel.instance.StopLoading();
            switch (outcome)
            {
                case AdOutcome.Rewarded:
                    onVideoSucess?.Invoke(true);
                    break;
                case AdOutcome.Skipped:
                    onRewardSkip?.Invoke();
                    break;
                case AdOutcome.NoVideo when showNoVideo:
                    Window.instance.Show("", "NO NEW VIDEOS AVAILABLE RIGHT NOW", new ButtonInfo("OK", onNoVideo));
                    break;
                default:
                    onNoVideo?.Invoke();
                    break;
            }
        });
    }

    /// <summary>The maker's own video when its turn has come, otherwise an advert. Only a watched one rewards.</summary>
    public void ShowRewardedVideo(string location, Action onWatched)
    {
        if (!GameManager.instance.ShowVideo_Korvane(false, onWatched, null))
            ShowBraskVideo(true, location, success =>
            {
                if (success)
                    onWatched();
            }, null, null);
    }

    public void Init()
    {
        if (!isInited)
            MediationAdsWrapper.instance.InitWrapper();
        isInited = true;
    }
}
