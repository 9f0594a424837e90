/*
 * Checks the toast queues through a running game with the server down: toasts are requested inside
 * game.Do, frames or seconds are then run, and the screen is searched for their text. One test
 * follows two queued toasts through time, the other shows that PopUpWindow and PopUp do not queue
 * behind each other.
 */
using Korvane.DebugModule;

namespace Rustmaw.Tests;

public sealed class ToastsTests
{
    [GameFact]
    public void AToastThatWaitsItsTurnStaysItsWholeTimeOnceItIsUp()
    {
        using var game = TestGame.Start(new GameSetup { Scene = TestScriptsLayout.Name, Server = TestServer.Down() });
        game.Do(static () =>
        {
            PopUpWindow.instance.Show("first toast", 1);
            PopUpWindow.instance.Show("second toast", 2);
        });
        game.RunFrame();
        Assert.True(game.Shows("first toast"));
        Assert.False(game.Shows("second toast"));

        game.RunSeconds(1.1f);
        Assert.Equal((false, true), (game.Shows("first toast"), game.Shows("second toast")));
        // The second toast's 2 s count from about 1.0 s, when the first leaves, so it still shows
        // at 2.9 s and is gone by 3.2 s.
        game.RunSeconds(1.8f);
        Assert.True(game.Shows("second toast"));
        game.RunSeconds(0.3f);
        Assert.False(game.Shows("second toast"));
    }

    [GameFact]
    public void TheInGameToastsAreAServiceOfTheirOwn()
    {
        using var game = TestGame.Start(new GameSetup { Scene = TestScriptsLayout.Name, Server = TestServer.Down() });
        game.Do(static () =>
        {
            PopUpWindow.instance.Show("debug toast", 1);
            PopUp.instance.Show("game toast", 1);
        });
        game.RunFrame();

        Assert.True(game.Shows("debug toast") && game.Shows("game toast"));
        game.ExpectError("Can't find dialog ID: 7");
        Assert.False(game.Ask(static () => PopUp.instance.DestroyDialog(7)));
    }
}
