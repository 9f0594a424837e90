namespace Rustmaw;

/// <summary>The system's own request for a review. Desktops have none, so the game always shows its rate-us window.</summary>
public static class NativeReviewRequest
{
    public static float GetOsVersion() => 0;

    public static void RequestReview() => Log.Info("This system has no review dialog.");
}
