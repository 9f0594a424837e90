/*
 * Takes one player, or two, into a league lobby through Lobbies.Enter and lets time pass. The
 * early shots stop after a fixed number of seconds, so they depend on how long the lobby stays in
 * each phase. The race shots wait on the race's own clock instead.
 */
namespace Rustmaw.Dev;

/// <summary>The league lobby, from the search for a room to the start of its race.</summary>
internal static class LobbyShots
{
    [Shot("lobby-connecting")]
    public static TestGame Connecting() => Enter(Lobbies.Regular).After(1.6f);

    [Shot("lobby-searching")]
    public static TestGame Searching() => Enter(Lobbies.Regular).After(4);

    [Shot("lobby-countdown")]
    public static TestGame Countdown()
    {
        var veteran = Lobbies.Regular with { Rank = 14 };
        var game = TestGame.Start(veteran with { ActiveCar = 12 });
        // A second game joins the same lobby, with another car so that the two can be told apart.
        // Only the first is returned and pictured.
        Lobbies.Enter(game, TestGame.Start(veteran with { ActiveCar = 17 }));
        return game.After(8);
    }

    [Shot("lobby-no-server")]
    public static TestGame NoServer()
    {
        var game = Enter(Lobbies.Regular);
        // The server is stopped only after the lobby has been entered, so the connection is lost
        // and not refused.
        game.Server.Stop();
        return game.After(11);
    }

    /// <summary>A league race just after the start, the rivals side by side.</summary>
    [Shot("race-online-start")]
    public static TestGame RaceStart()
    {
        var game = Enter(Lobbies.Regular);
        // The pattern also fails while Current is null, so this one wait covers the whole lobby as
        // well as the first second of the race.
        game.WaitUntil(() => MultiplayerRaceManager.Current is { t: > 1 });
        return game;
    }

    [Shot("race-online")]
    public static TestGame Race()
    {
        var game = Enter(Lobbies.Regular);
        game.WaitUntil(() => MultiplayerRaceManager.Current is { t: > 5 });
        return game;
    }

    private static TestGame Enter(Save save)
    {
        var game = TestGame.Start(save);
        Lobbies.Enter(game);
        return game;
    }
}
