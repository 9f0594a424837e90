/*
 * Races two games against each other on one server and checks that they agree on the result and
 * the pay. RaceAndCompare does this on a direct line and through a delaying relay, while the other
 * tests take away one player or the server in mid-race. Statics read directly belong to the first
 * game, and the second's have to go through Ask.
 */
namespace Rustmaw.Tests;

public sealed class TwoPlayerRaceTests
{
    /// <summary>Long enough for the slower car to reach the line and for the screen to pay.</summary>
    private const float RaceSeconds = 150;

    [GameFact]
    public void TwoPeopleSeeEachOtherInOneOrderAndAreEachPaidOnce()
    {
        using var first = TestGame.Start(Lobbies.Regular);
        using var second = TestGame.Start(Lobbies.Regular);
        RaceAndCompare(first, second);
    }

    [GameFact]
    public void OnAFarServerTooTheySeeOneOrderAndAreEachPaidOnce()
    {
        var relay = new DelayingRelay(TestServer.Shared);
        using var first = TestGame.Start(Lobbies.Regular, relay: relay);
        using var second = TestGame.Start(Lobbies.Regular, relay: relay);
        relay.Hold(TimeSpan.FromMilliseconds(150), TimeSpan.FromMilliseconds(50));
        RaceAndCompare(first, second);
        // Guards against a pass on a line that was never slow, by requiring that the traffic
        // really went through the delay.
        Assert.True(relay.Held > 1000, $"Only {relay.Held} pieces went through the relay's delay.");
    }

    [GameFact]
    public void WhenOneQuitsMidRaceTheOtherFinishesAndTheLeaverDidNotFinish()
    {
        using var first = TestGame.Start(Lobbies.Regular);
        using var second = TestGame.Start(Lobbies.Regular);
        Lobbies.Enter(first, second);
        first.WaitUntil(() => MultiplayerRaceManager.Current is { t: > 3 }, RaceSeconds);
        // The ID has to be read while the second game still runs, as it is needed to find the
        // leaver's row after Dispose.
        var leaver = second.Ask(static () => ProgressManager.locinfo.playerID);
        second.Dispose();

        first.WaitUntil(() => Opened(), RaceSeconds);
        var rows = Result08_View.instance!.Panels.Where(row => !row.IsFree).ToList();
        Assert.Equal(4, rows.Count);
        // The leaver keeps a row among the four, with -1 for a place, and the race still counts
        // for the one who stayed.
        Assert.Equal(-1, Assert.Single(rows, row => row.Id == leaver).PlaseNum);
        Assert.Equal(1, ProgressManager.stat.races);
    }

    [GameFact]
    public void WhenTheServerDiesBothAreToldAndGoBackCleanly()
    {
        using var first = TestGame.Start(Lobbies.Regular);
        using var second = TestGame.Start(Lobbies.Regular);
        Lobbies.Enter(first, second);
        first.WaitUntil(() => MultiplayerRaceManager.Current is { t: > 3 }, RaceSeconds);

        first.Server.Stop();
        foreach (var game in new[] { first, second })
        {
            // Both games must show the message and have it dismissed before either is checked for
            // having left the race.
            game.WaitUntil(() => game.Shows("Connection lost!"));
            game.Click("OK");
        }
        first.WaitUntil(() => Left());
        second.WaitUntil(() => second.Ask(static () => Left()));
    }

    private static void RaceAndCompare(TestGame first, TestGame second)
    {
        // Read before the lobby, so that the sum at the end covers the whole race: a second
        // payment, or one that never came, would break it.
        var before = new[] { first, second }.Select(Rubies).ToArray();
        Lobbies.Enter(first, second);

        // The first drives, and so finishes where a place pays; the second is left standing.
        first.WaitUntil(static () => Instances.Find<RaceEntity>() is { isStart: true }, RaceSeconds);
        new KeyboardRacer(first).DriveUntil(static () => Opened());
        second.WaitUntil(() => second.Ask(static () => Opened()), RaceSeconds);
        first.RunSeconds(1);

        var ids = new[] { first.Ask(static () => ProgressManager.locinfo.playerID), second.Ask(static () => ProgressManager.locinfo.playerID) };
        var orders = new[] { first, second }.Select(game => game.Ask(static () => People())).ToArray();
        // The rows must match in sequence. The next check sorts both sides, and so proves that the
        // two players, and nobody else, are the people listed.
        Assert.Equal(orders[0], orders[1]);
        Assert.Equal(ids.Order(), orders[0].Order());

        var won = new[] { first, second }.Select(game => game.Ask(static () => Result08_View.instance!.WinCurrency)).ToArray();
        // With a prize of zero the sums below would hold even if nothing were ever paid.
        Assert.True(won[0] > 0, $"The driver won {won[0]} rubies.");
        foreach (var (index, game) in new[] { first, second }.Index())
            Assert.Equal(before[index] + won[index], Rubies(game));
    }

    /// <summary>
    /// The race being gone is not enough: the reconnection popup's flag must be down as well.
    /// </summary>
    private static bool Left() => MultiplayerRaceManager.Current is null && !GameManager.isPopUpReconnection;

    private static int Rubies(TestGame game) => game.Ask(static () => ProgressManager.game.currency);

    /// <summary>
    /// Gives false while there is no results screen yet, so it can be polled from the start of a
    /// race.
    /// </summary>
    private static bool Opened() => Result08_View.instance is { _finishOpenned: true };

    /// <summary>The people among the finishers, in the order of their rows.</summary>
    private static int[] People() =>
    [
        .. Result08_View.instance!.Panels.Where(row => !row.IsFree && row.Id >= 0).OrderBy(row => row.Node.SiblingIndex).Select(row => row.Id),
    ];
}
