namespace Rustmaw.Tests;

public sealed class StartLightsTests
{
    /// <summary>Longer than a lamp, as a first frame that rasterises a whole track can take on a slow machine.</summary>
    private const float StallSeconds = 1.2f;

    [GameFact]
    public void AGameThatStallsInTheCountdownStillShowsGoWhenTheRaceStarts()
    {
        using var first = TestGame.Start(Lobbies.Regular);
        using var second = TestGame.Start(Lobbies.Regular);
        Lobbies.Enter(first, second);

        // The lights' own clock loses what the stall lost, as a frame past the catch-up does, but the server's does not.
        first.WaitUntil(static () => HUD_View.instance is { StartTimerAnim.Node.Active: true }, 60);
        first.Do(static () => Time.Scale = 0);
        first.RunSeconds(StallSeconds);
        first.Do(static () => Time.Scale = 1);

        first.WaitUntil(static () => Instances.Find<RaceEntity>() is { isStart: true });
        first.RunFrame();
        foreach (var game in new[] { first, second })
            Assert.Equal("go", game.Ask(static () => HUD_View.instance!.StartTimerAnim.State));
    }
}
