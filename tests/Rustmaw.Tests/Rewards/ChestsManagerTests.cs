/*
 * Checks the rules by which ChestsManager makes the daily, mission and champion boxes ready and
 * lets them be collected, without going through the boxes' window. Start brings up an online
 * player, initialises the manager and records each collected box in the opened list, which the
 * tests then compare. Waits are shortened or the clock is moved so that a box becomes ready within
 * a short run. The last test destroys the manager and checks that asking for it again makes no new
 * one.
 */
namespace Rustmaw.Tests;

public sealed class ChestsManagerTests
{
    private readonly List<ChestsManager.ChestType> opened = [];

    private static ChestsManager Chests => ChestsManager.instance;

    [GameFact]
    public void TheDailyBoxWaitsOpensOnceAndWaitsAgain()
    {
        var game = Start();
        // WaitTime is in hours and DailyWaitTime in seconds, so a wait of 24 would give 86,400.
        // The tolerance of 2 allows for the frames run since the wait began.
        var fullWait = ExtensionMethods.ChestsInfo.ChestsInfo[0].WaitTime * 3600;
        Assert.Equal(fullWait, Chests.DailyWaitTime, tolerance: 2);

        // About five seconds are left, so the CollectDaily that follows is too early and must open
        // nothing.
        Chests.ShortenDailyWait(fullWait - 5);
        Chests.CollectDaily();
        game.WaitUntil(() => Chests.DailyAvalible);
        // Both calls fall in one frame. The first has to start the new wait at once, or the second
        // would open the box again.
        Chests.CollectDaily();
        Chests.CollectDaily();
        game.RunFrames(3);

        Assert.Equal([ChestsManager.ChestType.daily], opened);
        Assert.Equal(fullWait, Chests.DailyWaitTime, tolerance: 2);
    }

    [GameFact]
    public void TheCountdownKeepsToTheClockThroughALongWait()
    {
        var game = Start();
        // Near 80,000 a single-precision number moves in steps of 1/128 second, so subtracting
        // short frame times from it would drift. A tolerance of 0.1 over a minute brings that out.
        Chests.ShortenDailyWait(Chests.DailyWaitTime - 80_000);

        game.RunSeconds(60);

        Assert.Equal(80_000 - 60, Chests.DailyWaitTime, tolerance: 0.1);
    }

    [GameFact]
    public void TheChampionBoxNeedsItsStars()
    {
        var game = Start();
        // One star short opens nothing, and the full number opens one box: 1 - missing gives 0 and
        // then 1.
        foreach (var missing in (int[])[1, 0])
        {
            ProgressManager.game.ChestStarsGeted = ExtensionMethods.ChestsInfo.ChempionMax - missing;
            Chests.CollectChampion();
            game.RunFrames(3);
            Assert.Equal(1 - missing, opened.Count);
        }
    }

    [GameFact]
    public void AMissionCountsOnlyInRealRacesAndIsFollowedByTheNext()
    {
        Start();
        // Both are read beforehand because collecting moves the manager on to the next mission.
        var (mission, target) = (Chests.CurrentMission, (int)Chests.MissionTarget);
        ProgressManager.game.TrainingRace = true;
        // A full target's worth of progress is reported twice in vain, first during a training
        // race and then for a mission that is not the current one. Had either counted,
        // CollectMission would open a box.
        Chests.CountMission(mission, target);
        ProgressManager.game.TrainingRace = false;
        Chests.CountMission(mission + 1, target);
        Chests.CollectMission();
        Assert.Empty(opened);

        Chests.CountMission(mission, target);
        Chests.CollectMission();

        Assert.Equal([ChestsManager.ChestType.mission], opened);
        Assert.False(Chests.MissionAvalible);
        // Single also fails when several records are complete, so the finished mission must be
        // recorded exactly once, under its own name.
        Assert.Equal(mission.ToString(), Assert.Single(ProgressManager.stat.statMis, record => record.Complete).Name);
    }

    [GameFact]
    public void APlayerWhoLooksAwayIsToldOfTheReadyBox()
    {
        var game = Start();
        // The player who comes back is tried first and must cause no message, so the one message
        // counted afterwards belongs to the player who stayed away.
        foreach (var comesBack in (bool[])[true, false])
        {
            game.World.SetFocus(false);
            game.World.SetFocus(comesBack);
            game.MoveClock(TimeSpan.FromSeconds(Chests.DailyWaitTime));
            Assert.Equal(comesBack ? 0 : 1, game.Logged("Racer chest is available!"));
        }
    }

    /// <summary>As the game shuts down, a late report must not bring up a second manager among the dying objects.</summary>
    [GameFact]
    public void OnceGoneTheManagerIsNotMadeAgain()
    {
        var game = Start();
        // The reference is taken before the node is destroyed, so that the later instance can be
        // compared with it.
        var chests = Chests;
        chests.Node.Destroy();
        game.RunFrames(1);

        Assert.Same(chests, ChestsManager.instance);
        Assert.True(ChestsManager.isDestroyed);
        Assert.Null(Scenes.Find<ChestsManager>());
    }

    private TestGame Start()
    {
        // The manager is initialised after the Connect stage, and the handler is added after that,
        // so the list holds what the test itself collects. Two frames then let the manager settle.
        var game = Online.Player(Online.Setup with { Save = Saves.AfterTutorial });
        GameManager.instance.OnStateChange(GameManager.GameStage.Connect);
        Chests.Init();
        Chests.OnChestCollectEvent += (type, _) => opened.Add(type);
        game.RunFrames(2);
        return game;
    }
}
