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

        Assert.False(game.Shows("Warning!"));
        game.WaitForText("Warning!");
    }
}
