namespace Rustmaw.Dev;

/// <summary>The settings window on each of its panels, over the hangar.</summary>
internal static class SettingsShots
{
    [Shot("settings")]
    public static TestGame Settings() => Panel(0);

    [Shot("settings-credits")]
    public static TestGame Credits() => Panel(1);

    [Shot("settings-controls")]
    public static TestGame Controls() => Panel(2);

    [Shot("settings-promo")]
    public static TestGame Promo() => Panel(3);

    [Shot("settings-promo-reward")]
    public static TestGame PromoReward() => Redeem("testdrive");

    [Shot("settings-promo-wrong")]
    public static TestGame PromoWrong() => Redeem("NOSUCHCODE");

    [Shot("settings-notifications")]
    public static TestGame Notifications() => Panel(4);

    [Shot("settings-language")]
    public static TestGame Language() => Panel(5);

    [Shot("settings-sound")]
    public static TestGame Sound() => Panel(7);

    [Shot("settings-comics")]
    public static TestGame Comics() => Panel(Settings_Controller.ComixNumber);

    [Shot("settings-terms")]
    public static TestGame Terms() => Panel(10);

    /// <summary>The login panel, which has found that the desktop cannot connect.</summary>
    [Shot("settings-login")]
    public static TestGame Login()
    {
        var game = Panel(0);
        game.Click("LoginBtn");
        return game.After(1);
    }

    /// <summary>The credits halfway, rolling under the logo.</summary>
    [Shot("settings-credits-rolling")]
    public static TestGame CreditsRolling() => Panel(1).After(5);

    private static TestGame Redeem(string code)
    {
        var game = Promo();
        game.Click("PromoCodeField");
        game.Type(code);
        game.Click("PromoCodeBtn");
        return game.After(0.8f);
    }

    /// <param name="number">The panel's; 0 for the one that the window opens with.</param>
    private static TestGame Panel(int number)
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.SettingsPress();
        game.After(1);
        if (number != 0)
            Scenes.Find<Settings_Controller>()!.Press(number);
        return game.After(1);
    }
}
