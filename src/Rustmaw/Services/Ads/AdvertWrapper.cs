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
}
