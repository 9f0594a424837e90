/*
 * Shows the house advert and the maker's videos over the menu. Every shot hands Over an action
 * that starts one and the seconds to wait before the picture.
 */
namespace Rustmaw.Dev;

/// <summary>The house advert and the maker's own videos, over the hangar.</summary>
internal static class VideoShots
{
    [Shot("advert")]
    public static TestGame Advert() => Over(() => AdvertWrapper.instance.ShowBraskVideo(true, "Coins", null, null, null), 3);

    /// <summary>
    /// The wait is counted from SkipAfter, so the picture stays past that point if the constant
    /// changes.
    /// </summary>
    [Shot("advert-watched")]
    public static TestGame AdvertWatched() =>
        Over(() => AdvertWrapper.instance.ShowBraskVideo(true, "Coins", null, null, null), HouseAdvert.SkipAfter + 5);

    [Shot("advert-interstitial")]
    public static TestGame Interstitial() => Over(() => AdvertWrapper.instance.ShowInterstitial(null), HouseAdvert.SkipAfter + 1);

    [Shot("promotion")]
    public static TestGame Promotion() => Over(() => Video_ShowOnCanvas.Show(true, null, null), Video_ShowOnCanvas.SkipAfter + 2);

    [Shot("promotion-banner")]
    public static TestGame PromotionBanner() => Over(() => Video_ShowOnCanvas.Show(false, null, null), 13);

    /// <summary>
    /// The menu must be open before the action runs.
    /// </summary>
    private static TestGame Over(Action show, float seconds)
    {
        var game = MenuShots.Menu();
        show();
        return game.After(seconds);
    }
}
