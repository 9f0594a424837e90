namespace Rustmaw;

/// <summary>Where adverts come from.</summary>
public interface IAdsClient
{
    /// <summary>Whether the player allows personalised adverts. Told at the start, and again after each answer.</summary>
    void SetConsent(bool consent);
}
