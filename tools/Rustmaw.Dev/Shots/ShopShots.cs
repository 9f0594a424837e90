/*
 * Opens the menu, brings up the ruby shop or the rating window over it, and returns the game two
 * seconds later.
 */
namespace Rustmaw.Dev;

/// <summary>The premium shop and the rating window.</summary>
internal static class ShopShots
{
    [Shot("shop")]
    public static TestGame Shop()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.InfoMoneyRubiBuyPress();
        return game.After(2);
    }

    [Shot("rate-us")]
    public static TestGame RateUs() => Rating(later: false);

    [Shot("rate-us-later")]
    public static TestGame RateUsLater() => Rating(later: true);

    private static TestGame Rating(bool later)
    {
        var game = MenuShots.Menu();
        // The search includes inactive nodes, and Single throws unless it finds exactly one
        // window.
        var rating = Scenes.FindAll<RateUs_Controller>(includeInactive: true).Single();
        rating.Show();
        // The flag picks only the press that follows Show.
        if (later)
            rating.ClosePress();
        else
            rating.PressOnStar(2);
        return game.After(2);
    }
}
