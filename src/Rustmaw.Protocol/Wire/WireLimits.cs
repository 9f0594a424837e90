namespace Rustmaw.Protocol;

/// <summary>The bounds that keep a hostile frame from costing much memory, stack or time.</summary>
public static class WireLimits
{
    /// <summary>A frame to the server. The largest photo avatar, stored without any compression, fits.</summary>
    public const int MaxRequestBytes = 2 << 20;

    /// <summary>A frame from the server, such as a leaderboard full of photos.</summary>
    public const int MaxReplyBytes = 16 << 20;

    public const int MaxDepth = 8;
    public const int MaxKeyLength = 64;

    /// <summary>The keys and list elements of one frame together; arrays of numbers count as one.</summary>
    public const int MaxValues = 16_384;
}
