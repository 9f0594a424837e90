namespace Rustmaw;

/// <summary>How a rewarded video ended.</summary>
public enum AdOutcome
{
    Rewarded,
    Skipped,
    NoVideo,
}
