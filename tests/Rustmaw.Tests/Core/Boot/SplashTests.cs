/*
 * Follows the game from its start to the two windows that can stop it: the warning when no server
 * answers, and the notice of a failure that prevents the start.
 */
namespace Rustmaw.Tests;

public sealed class SplashTests
{
    [GameFact]
    public void WithoutAServerTheSplashLeadsToAWarningThatRetries()
    {
        var game = TestGame.Start(new GameSetup { Server = TestServer.Down() });
        game.WaitForScene(ConnectLayout.Name);
        Assert.InRange(Time.Elapsed, 3.5f, 3.6f);

        game.WaitForText("Warning!");
        game.Click("RETRY");

        // The old warning has to be gone first, or the wait below would be met by it and not by a
        // second failed attempt.
        Assert.False(game.Shows("Warning!"));
        game.WaitForText("Warning!");
    }

    /// <summary>A player who started the game from a menu sees no console, so the window tells why it cannot go on.</summary>
    [GameFact]
    public void AGameThatCannotStartSaysWhyUntilThePlayerQuits()
    {
        const string Reason = "The database /data/server/server.db is damaged, and was left as it is.";
        var game = TestGame.Start(new GameSetup());
        game.RunSeconds(1);

        Entry.Fail(game.World, Reason);
        // Time enough for the window to go away by itself, which it must not do.
        game.RunSeconds(Window.AnswerTime * 4);

        Assert.NotEqual(SplashLayout.Name, game.SceneName);
        Assert.True(game.Shows(StartFailure.Title) && game.Shows(Reason));
        game.Click("QUIT");
        game.WaitUntil(() => game.World.HasQuit);
    }
}
