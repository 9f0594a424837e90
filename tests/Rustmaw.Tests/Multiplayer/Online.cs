namespace Rustmaw.Tests;

/// <summary>Games on an empty scene, for what goes on between them and the server.</summary>
internal static class Online
{
    public static GameSetup Setup => Stage.Setup();

    public static TestGame Player(GameSetup? setup = null) => TestGame.Start(setup ?? Setup).LogIn();

    public static TestGame Return(this TestGame game) => game.Restart(Setup.Prepare).LogIn();

    public static int Id(this TestGame game) => game.Ask(static () => ProgressManager.locinfo.playerID);

    public static int Logged(this TestGame game, string text) => game.Log.Count(entry => entry.Message.Contains(text));
}
