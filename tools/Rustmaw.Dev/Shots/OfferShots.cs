/*
 * Writes an offer into the player's progress over the main menu, shows it through the top panel's
 * controller and stops at a chosen moment. Open prepares the car offer and leaves the timing to
 * its callers; Special sets up its own offer.
 */
namespace Rustmaw.Dev;

/// <summary>The limited offers: the car with its surprise skin, the roulette that picks it, the special pack and the menu's button.</summary>
internal static class OfferShots
{
    private const int OfferedCar = 7;

    [Shot("offer-car")]
    public static TestGame Car() => Open(box: false).After(1.5f);

    [Shot("offer-car-box")]
    public static TestGame CarFromBox() => Open(box: true).After(0.8f);

    [Shot("offer-car-rolling")]
    public static TestGame Rolling()
    {
        // Rolling and Won make the same clicks and differ in the last wait alone: 1.6 seconds
        // catches the roulette turning, 5 finds it settled.
        var game = Open(box: false);
        game.RunSeconds(1.5f);
        game.Click("OfferBuyBtn");
        return game.After(1.6f);
    }

    [Shot("offer-car-won")]
    public static TestGame Won()
    {
        var game = Open(box: false);
        game.RunSeconds(1.5f);
        game.Click("OfferBuyBtn");
        return game.After(5);
    }

    [Shot("offer-special")]
    public static TestGame Special()
    {
        var game = MenuShots.Menu();
        ProgressManager.game.LimitedOffer_SpecialOffer = true;
        TopPanel_Controller.instance!.LimitedTimeOffer_Controller.Show(box: false);
        return game.After(1.5f);
    }

    [Shot("offer-button")]
    public static TestGame Button()
    {
        // The button is what remains of the offer once its window has been closed.
        var game = Open(box: true);
        game.RunSeconds(1);
        game.Click("CloseBtn");
        return game.After(1.5f);
    }

    private static TestGame Open(bool box)
    {
        var game = MenuShots.Menu();
        // The car and the end time go in before Show, so the window opens on a complete offer with
        // 5:42:17 to run.
        var game_ = ProgressManager.game;
        (game_.LimitedOffer_CarId, game_.LimitedOffer_TimerEND) = (OfferedCar, Time.Now.AddHours(5).AddMinutes(42).AddSeconds(17));
        TopPanel_Controller.instance!.LimitedTimeOffer_Controller.Show(box);
        return game;
    }
}
