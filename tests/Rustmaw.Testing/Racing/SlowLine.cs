namespace Rustmaw.Testing;

/// <summary>
/// Two people log in and race on a far-off server over TLS, 200 ms away each way give or take 80, and the line is cut for
/// 8 s in mid-race. The first drives; the second lets its car run by itself.
/// </summary>
public static class SlowLine
{
    public static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(200);
    public static readonly TimeSpan Spread = TimeSpan.FromMilliseconds(80);
    public static readonly TimeSpan CutTime = TimeSpan.FromSeconds(8);

    /// <summary>The race clock when the line is cut: the cars are well under way.</summary>
    private const float CutAt = 12;

    /// <summary>Boots more than once when a login is late, and each try waits some seconds for it.</summary>
    private const float BootSeconds = 60;

    private const float RaceSeconds = 150;

    /// <param name="LoggedIn">Games that got online, of two.</param>
    /// <param name="SameStandings">Both screens showed the finish, in the same order of people.</param>
    /// <param name="SnapsPerMinute">How often the other player's car jumped, on each screen, a minute of its race.</param>
    /// <param name="SurvivedCut">Games that were still in the race after the cut, and saw it to its results.</param>
    public readonly record struct Outcome(int LoggedIn, bool SameStandings, double SnapsPerMinute, int SurvivedCut);

    public static Outcome Race()
    {
        var relay = new DelayingRelay(TestServer.WithTls());
        relay.Hold(Delay, Spread);
        using var first = TestGame.Start(GameSetup.Boot with { Save = Lobbies.Regular, Relay = relay, Server = relay.Server });
        using var second = TestGame.Start(GameSetup.Boot with { Save = Lobbies.Regular, Relay = relay, Server = relay.Server });
        TestGame[] games = [first, second];

        var loggedIn = games.Count(Boots);
        if (loggedIn < games.Length)
            return new Outcome(loggedIn, false, double.NaN, 0);

        Lobbies.Enter(first, second);
        Explained(
            () => first.WaitUntil(static () => Instances.Find<RaceEntity>() is { isStart: true }, RaceSeconds), games, relay.Server);
        var racer = new KeyboardRacer(first);
        racer.DriveUntil(static () => MultiplayerRaceManager.Current is { t: > CutAt });

        var ids = games.Select(static game => game.Ask(static () => ProgressManager.locinfo.playerID)).ToArray();
        var (snaps, seconds) = (new int[2], new float[2]);
        var lossesBefore = games.Select(Losses).ToArray();
        bool Dropped(int i) => Losses(games[i]) > lossesBefore[i];

        // Each screen follows the other player's car, which is gone once the results open.
        bool Ended(int i)
        {
            foreach (var (j, game) in games.Index())
            {
                snaps[j] = Math.Max(snaps[j], game.Ask(ids[1 - j], static id => SnapsOf(id)));
                seconds[j] = Math.Max(seconds[j], game.Ask(static () => MultiplayerRaceManager.Current?.t ?? 0));
            }
            return games[i].Ask(static () => Opened()) || Dropped(i);
        }

        relay.Cut(CutTime);
        Finish(() => racer.DriveUntil(() => Ended(0)), () => Dropped(0));
        Finish(() => second.WaitUntil(() => Ended(1), RaceSeconds), () => Dropped(1));

        var survivors = games.Where((game, i) => !Dropped(i) && game.Ask(static () => Opened())).ToList();
        var orders = survivors.Select(static game => game.Ask(static () => People())).ToList();
        var sameStandings = orders.Count == 2 && orders[0].SequenceEqual(orders[1]) && ids.Order().SequenceEqual(orders[0].Order());
        return new Outcome(loggedIn, sameStandings, snaps.Sum() / (seconds.Sum() / 60), survivors.Count);
    }

    private static bool Boots(TestGame game)
    {
        try
        {
            game.WaitForBoot(BootSeconds);
        }
        catch (GameTestException)
        {
        }
        return game.Ask(static () => ConnectionManager.instance.IsUserReady);
    }

    /// <summary>A race that does not start says what the games and the server said last.</summary>
    private static void Explained(Action wait, TestGame[] games, TestServer server)
    {
        try
        {
            wait();
        }
        catch (GameTestException failure)
        {
            var said = games.Select(static (game, i) =>
                $"Game {i + 1} said: {string.Join(" | ", game.Log.TakeLast(12).Select(static entry => entry.Message))}");
            throw new GameTestException(
                $"{failure.Message}\n{string.Join("\n", said)}\nThe server said: {string.Join(" | ", server.Log.TakeLast(12))}");
        }
    }

    /// <summary>Waits for the end of the race, which a game that was dropped never sees.</summary>
    private static void Finish(Action wait, Func<bool> dropped)
    {
        try
        {
            wait();
        }
        catch (GameTestException) when (dropped())
        {
        }
    }

    private static int Losses(TestGame game) => game.Log.Count(static entry => entry.Message.Contains("Connection Lost"));

    private static bool Opened() => Result08_View.instance is { _finishOpenned: true };

    private static int SnapsOf(int id) =>
        Instances.Find<RaceEntity>()?.Cars.GetValueOrDefault(id)?.entity.ReciveModule.Snaps ?? 0;

    /// <summary>The people among the finishers, in the order of their rows.</summary>
    private static int[] People() =>
    [
        .. Result08_View.instance!.Panels.Where(row => !row.IsFree && row.Id >= 0).OrderBy(row => row.Node.SiblingIndex).Select(row => row.Id),
    ];
}
