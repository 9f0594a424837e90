namespace Rustmaw;

/// <summary>
/// The facade that every advert of the game goes through. It keeps the screen and the sound in order around an advert and
/// hands each outcome to the caller; the caller grants any reward.
/// </summary>
public sealed class AdvertWrapper : Component
{
    public const string NoVideoText = "NO NEW VIDEOS AVAILABLE RIGHT NOW";

    /// <summary>Game seconds for which the loading panel is kept down after an advert, which may raise it as it closes.</summary>
    private const float LoaderHoldTime = 1;

    /// <summary>Unscaled seconds that an advert has to answer.</summary>
    private const float ResponseTime = 10;

    private Sequence? responseWait;

    public static AdvertWrapper instance =>
        Instances.GetKept<AdvertWrapper>(() => new Node("AdverWrapper").With(new AdvertWrapper()));

    public bool isAdvertPlaying { get; private set; }
    public bool isInited { get; private set; }
    public bool pShowNoVideoWindow { get; private set; }
    public Action? pOnNoVideoAction { get; private set; }
    public Action<bool>? pOnVideoAction { get; private set; }
    public bool requestIsInProgress { get; private set; }
    public bool requestIsInProgressVideo { get; private set; }

    private static MediationAdsWrapper Mediation => MediationAdsWrapper.instance;

    public void Init()
    {
        if (isInited)
            return;
        Mediation.InitWrapper();
        Log.Info($"{nameof(HouseAds)} {typeof(AdvertWrapper).Assembly.GetName().Version}  {typeof(World).Assembly.GetName().Version}");
        isInited = true;
    }

    /// <summary>
    /// A rewarded video. Only <paramref name="onVideoSucess"/> may grant the reward; it comes before
    /// <paramref name="onRewardSkip"/> when the video was watched to its end, and a video closed early brings only the latter.
    /// </summary>
    /// <param name="showNoVideo">Tells the player when there is no video, before <paramref name="onNoVideo"/>.</param>
    /// <param name="location">Names the caller, and is not passed on.</param>
    public void ShowBraskVideo(
        bool showNoVideo, string location, Action<bool>? onVideoSucess, Action? onNoVideo, Action? onRewardSkip)
    {
        if (ProgressManager.game.OnOffRewardVideo)
        {
            onVideoSucess?.Invoke(true);
            return;
        }

        Log.Info($"Rewarded video for {location}");
        (pShowNoVideoWindow, pOnVideoAction, pOnNoVideoAction) = (showNoVideo, onVideoSucess, () => BraskVideoIsNotAvailable(onNoVideo));
        LoadingPanel.instance.StartLoading();
        MediationAdsWrapper.PauseAudio();

        Mediation.AdNotAvailable = () => BraskVideoIsNotAvailable(onNoVideo);
        Mediation.RewardSkip = () =>
        {
            MediationAdsWrapper.ResumeAudio();
            HideLoader();
            Run(HidesLoaders());
            onRewardSkip?.Invoke();
        };
        Mediation.RewardAccepted = () =>
        {
            HideLoader();
            onVideoSucess?.Invoke(true);
            Run(HidesLoaders());
        };
        Mediation.ShowVideo();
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

    /// <param name="act">Runs when it closes, or at once when none was ready.</param>
    public void ShowInterstitial(Action? act)
    {
        Mediation.InterstitialClosed = _ =>
        {
            act?.Invoke();
            MediationAdsWrapper.ResumeAudio();
            HideLoader();
            Run(HidesLoaders());
        };
        MediationAdsWrapper.PauseAudio();
        Mediation.ShowInterstitial();
    }

    public void BraskVideoIsNotAvailable(Action? onNoVideo)
    {
        if (pShowNoVideoWindow)
            Window.instance.Show(NoVideoText, true, new ButtonInfo("OK", null));
        onNoVideo?.Invoke();
        HideLoader();
        MediationAdsWrapper.ResumeAudio();
    }

    public void HideLoader() => LoadingPanel.instance.StopLoading();

    public IEnumerator<Wait> HidesLoaders()
    {
        for (var left = LoaderHoldTime; left >= 0; left -= Time.Delta)
        {
            HideLoader();
            yield return Wait.Frame;
        }
    }

    public void RequestMoreApps() => requestIsInProgress = true;

    public void ShowMoreApps() { }

    public void SendRequestRewardVideoEvent() { }

    public void TestRequestAd() { }

    /// <summary>Marks an advert as playing, for a client that says when one opens.</summary>
    public void AdOpened()
    {
        isAdvertPlaying = true;
        MediationAdsWrapper.PauseAudio();
        requestIsInProgress = false;
    }

    /// <summary>Gives up on an advert that has not answered in time, as if there were none.</summary>
    public void WaitForAdvertResponse()
    {
        requestIsInProgressVideo = true;
        responseWait?.Stop();
        responseWait = Run(ResponseWait());
    }

    private IEnumerator<Wait> ResponseWait()
    {
        for (var left = ResponseTime; left >= 0; left -= Time.UnscaledDelta)
            yield return Wait.Frame;
        HideLoader();
        requestIsInProgressVideo = false;
        pOnNoVideoAction?.Invoke();
        responseWait = null;
    }
}
