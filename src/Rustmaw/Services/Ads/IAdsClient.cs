namespace Rustmaw;

/// <summary>Where adverts come from.</summary>
public interface IAdsClient
{
    /// <summary>Whether the player allows personalised adverts. Told at the start, and again after each answer.</summary>
    void SetConsent(bool consent);

    /// <summary>Plays a rewarded video. <paramref name="done"/> is called exactly once, however it ends.</summary>
    void ShowRewarded(string placement, Action<AdOutcome> done);
}
