namespace Rustmaw;

/// <summary>The sorting orders of what lies over every screen, from the back to the front.</summary>
public static class Overlays
{
    public const int AccountMerge = 700;
    public const int GameServices = 720;
    public const int Consent = 750;
    public const int Tutorial = 650;
    public const int Loading = 800;
    public const int Banner = 850;
    public const int Transition = 900;
    public const int Video = 950;
    public const int Dialog = 1000;
}
