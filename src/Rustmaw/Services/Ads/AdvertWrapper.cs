namespace Rustmaw;

/// <summary>The facade that every advert of the game goes through.</summary>
public sealed class AdvertWrapper : Component
{
    public static AdvertWrapper instance =>
        Instances.GetKept<AdvertWrapper>(() => new Node("AdverWrapper").With(new AdvertWrapper()));

    public bool isInited { get; private set; }

    public void Init()
    {
        if (!isInited)
            MediationAdsWrapper.instance.InitWrapper();
        isInited = true;
    }

    /// <summary>Asks for a video. The desktop has none to show, unless the developer switch grants them at once.</summary>
    /// <param name="finished">Whether it was watched to the end.</param>
    /// <param name="noVideo">None could be shown.</param>
    public void ShowBraskVideo(bool rewarded, string placement, Action<bool> finished, Action noVideo, Action? closed)
    {
        MediationAdsWrapper.Log($"Video {placement} rewarded {rewarded}");
        if (ProgressManager.game.OnOffRewardVideo)
            finished(true);
        else
            noVideo();
        closed?.Invoke();
    }
}
