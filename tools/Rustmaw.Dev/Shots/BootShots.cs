/*
 * Starts the game through its boot, or straight in the splash scene, and lets it run until the
 * moment to be pictured. Preloader is the common base: with the server down, the maintenance,
 * update and dialog shots each push it into a further state. After runs the game and hands the
 * same instance back, so shots here and in other classes can end on it.
 */
namespace Rustmaw.Dev;

/// <summary>What a player sees between starting the game and its first menu.</summary>
internal static class BootShots
{
    [Shot("splash")]
    public static TestGame Splash() => TestGame.Start(new GameSetup { Scene = SplashLayout.Name }).After(2);

    [Shot("preloader")]
    public static TestGame Preloader() => TestGame.Start(GameSetup.Boot with { Server = TestServer.Down() }).After(2);

    [Shot("maintenance")]
    public static TestGame Maintenance()
    {
        var game = Preloader();
        // The work ID and text go into the settings before Connect is called, so both are in place
        // when the connection starts.
        ProgressManager.settings.MaintenanceWorkID = 1;
        ProgressManager.settings.MaintenanceWorkTEXT = SetMaintenanceWork.TextKey == "TextRU"
            ? "Механики чинят сервер. Вернёмся в течение часа."
            : "The mechanics are under the server. We will be back within the hour.";
        ServerSynchronization.instance!.Connect();
        return game.After(1);
    }

    [Shot("update")]
    public static TestGame Update()
    {
        var game = Preloader();
        ServerSynchronization.instance!.ShowVersionWindow();
        return game.After(1);
    }

    [Shot("dialog")]
    public static TestGame NoConnection()
    {
        var game = Preloader();
        game.WaitUntil(() => Window.instance.IsShowing);
        return game.After(1.5f);
    }

    [Shot("consent")]
    public static TestGame Consent() =>
        TestGame.Start(GameSetup.Boot with { Server = new TestServer(options => options with { CountryCode = "DE" }) }).After(2);

    /// <summary>Lets the motions play for that many seconds.</summary>
    public static TestGame After(this TestGame game, float seconds)
    {
        game.RunSeconds(seconds);
        return game;
    }
}
