/*
 * Breaks the link between game and server in several ways and checks that the player is logged in
 * again without losing progress. Tests stop the server, delay its handshake, cut the session or
 * quit, then wait for ConnectionManager or a new login. Counts of log lines show how many attempts
 * were made, and the currency shows whose copy of the progress won.
 */
namespace Rustmaw.Tests;

public sealed class ConnectionTests
{
    private static ConnectionManager Hub => ConnectionManager.instance;

    [GameFact]
    public void ARestartedServerIsRejoinedWithNothingConfirmedLostEvenWhilePaused()
    {
        var game = Online.Player();
        ProgressManager.game.currency = 4321;
        ProgressManager.cloudprog.Save();
        // The counter reaching 1 marks the save as confirmed, so the server must not be stopped
        // before that.
        game.WaitUntil(() => ProgressManager.cloudprog.tmpValue == 1);
        Time.Scale = 0;

        game.Server.Stop();
        game.RunSeconds(1);
        Assert.False(Hub.IsUserReady);
        // Eight to ten failures within one second mean a retry about every 100 to 125 ms, even
        // with Time.Scale at 0.
        Assert.InRange(game.Logged("Connection Failed!"), 8, 10);
        game.Server.Start();
        game.WaitUntil(() => Hub.IsUserReady);

        var copies = new List<int>();
        MPRequests.OnProgressReceived += (_, bytes) => copies.Add(ProgressManager.CloudProgress.FromBytes(bytes)!.game!.currency);
        MPRequests.GetProgress();
        game.RunFrames(2);
        Assert.Equal([4321], copies);
        Assert.Equal(1, game.Logged("is guest"));
    }

    [GameFact]
    public void AServerWhoseHandshakeTakesLongerThanTheFirstAttemptIsReachedAllTheSame()
    {
        var relay = new DelayingRelay(TestServer.Shared);
        // The handshake is held for 400 ms, so the first attempt gives up and a later one must get
        // through.
        relay.Hold(TimeSpan.FromMilliseconds(400), TimeSpan.Zero);

        var game = TestGame.Start(Online.Setup with { Relay = relay }).LogIn();

        Assert.InRange(game.Logged("Trying to connect"), 2, 3);
    }

    [GameFact]
    public void ACutLineIsMendedByItself()
    {
        var game = Online.Player();
        var cut = MPConnection.Session;

        MPMain.KillConnection();

        // Readiness alone could still be that of the old login, so the session must have changed
        // as well.
        game.WaitUntil(() => MPConnection.Session != cut && Hub.IsUserReady);
        Assert.False(game.Shows("Connection lost!"));
    }

    [GameFact]
    public void QuittingDeliversTheLastUploadAndDoesNotReconnect()
    {
        var game = Online.Player();
        ProgressManager.game.currency = 99;
        ProgressManager.cloudprog.Save();

        var again = game.Restart(world =>
        {
            Online.Setup.Prepare!(world);
            // With the local store emptied, the 99 rubies read below can only have come from the
            // server.
            Store.DeleteAll();
        }).LogIn();
        again.Do(static () => MPRequests.GetProgress());
        again.RunFrames(2);

        Assert.Equal(1, game.Logged("Trying to connect"));
        Assert.Equal(99, again.Ask(static () => ProgressManager.game.currency));
    }

    /// <summary>
    /// The server is given 500 rubies at counter 5, then the local copy becomes 1 ruby. Counters 4
    /// and 5 yield to the server, so a tie goes to it; only 6 keeps the 1.
    /// </summary>
    [GameTheory]
    [InlineData(4, 500)]
    [InlineData(5, 500)]
    [InlineData(6, 1)]
    public void TheServersCopyWinsUnlessTheLocalOneIsNewer(int localCounter, int rubies)
    {
        var game = Online.Player();
        (ProgressManager.game.currency, ProgressManager.cloudprog.tmpValue) = (500, 5);
        ProgressManager.cloudprog.Save();
        game.RunFrames(2);
        (ProgressManager.game.currency, ProgressManager.cloudprog.tmpValue) = (1, localCounter);

        MPRequests.GetProgress();
        game.RunFrames(2);

        Assert.Equal(rubies, ProgressManager.game.currency);
    }

    [GameFact]
    public void ALossInAnOnlineRaceIsToldOnceAndBootsTheGameAgain()
    {
        var race = new Race();
        var game = Online.Player(Stage.Setup(new Node("Race").With(race)));
        GameManager.instance.OnStateChange(GameManager.GameStage.QuickRace);

        // Two losses in quick succession must lead to one Abandon call and one message, which
        // stays away once OK is pressed.
        for (var loss = 0; loss < 2; loss++)
        {
            game.Server.Stop();
            game.Server.Start();
            game.RunFrames(10);
        }
        game.WaitForText("Connection lost!");
        game.Click(Target.Caption("OK"));
        game.RunSeconds(0.2f);
        Assert.False(game.Shows("Connection lost!"));

        game.WaitForBoot();
        Assert.Equal((1, false), (race.Abandoned, GameManager.isPopUpReconnection));
    }

    private sealed class Race : Component, IOnlineActivity
    {
        public int Abandoned { get; private set; }

        public void Abandon() => Abandoned++;
    }
}
