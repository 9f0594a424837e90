/*
 * Proves that each marked test plays in a copy of the game with statics of its own, while the
 * engine stays shared. The static visits counter and the load contexts show the separation. Other
 * methods cover a second game, a restart, the clock, the unloading of a finished copy and the
 * errors a game logs. Two tests call Playtest.Run themselves, since they have to look at a run
 * from outside after it has ended.
 */
using System.Runtime.Loader;

namespace Rustmaw.Tests;

public sealed class IsolationTests
{
    /// <summary>
    /// Static on purpose: a value left over from another test would show that the copies share
    /// state.
    /// </summary>
    private static int visits;

    public enum Round
    {
        First,
        Second,
    }

    [GameTheory]
    [InlineData(Round.First, "First")]
    [InlineData(Round.Second, "Second")]
    public void EachTestHasStaticsOfItsOwnAndSharesTheEngine(Round round, string name)
    {
        // Both rows expect 1 from the increment, which holds only if neither sees the other's
        // visit. The name shows that the enum value arrived as the right member.
        Assert.Equal((name, 1), (round.ToString(), ++visits));
        // The game's assembly must come from a context of its own and the engine's from the
        // default one, which is what makes engine types common to the copies.
        Assert.NotSame(AssemblyLoadContext.Default, AssemblyLoadContext.GetLoadContext(typeof(Entry).Assembly));
        Assert.Same(AssemblyLoadContext.Default, AssemblyLoadContext.GetLoadContext(typeof(World).Assembly));
    }

    [Fact]
    public void AnUnmarkedTestGetsNoGame() =>
        Assert.Contains("[GameFact]", Assert.Throws<GameTestException>(() => Stage.Start()).Message);

    [GameFact]
    public void ASecondGameHasItsOwnStaticsAndRunsInStep()
    {
        var (first, second) = (Stage.Start(), Stage.Start());
        // Changes the copy in which this test runs; the second game's counter must stay at 0 until
        // it is asked to add to it.
        visits = 5;
        // Time read directly belongs to the first game, and Ask runs its function inside the
        // second.
        var lead = Time.FrameCount - second.Ask(static () => Time.FrameCount);

        first.RunFrames(10);
        second.RunFrames(7);

        Assert.Equal(2, second.Ask(2, static more => visits += more));
        Assert.Equal(5, visits);
        // Had each game counted only its own 10 or 7 frames, the lead would have grown by 3. It is
        // unchanged, so running one game moves the other as well.
        Assert.Equal(lead, Time.FrameCount - second.Ask(static () => Time.FrameCount));
        Assert.NotEqual(Rng.Value, second.Ask(static () => Rng.Value));
        // This function captures a local variable and is refused. Values have to be passed as
        // arguments, as with the 2 above.
        Assert.Throws<GameTestException>(() => second.Ask(() => lead));
    }

    [GameFact]
    public void ARestartKeepsTheStoreAndNothingElse()
    {
        var game = Stage.Start();
        // Stores 1 and leaves visits at 1, so the pair (1, 0) below means that the store was kept
        // and the static began anew.
        Store.Set("rubies", ++visits);

        var again = game.Restart(Stage.With());

        Assert.Equal((1, 0), again.Ask(static () => (Store.GetInt("rubies"), visits)));
    }

    [GameFact]
    public void TheClockFollowsTheFramesFiresTimersAndJumps()
    {
        var game = Stage.Start();
        var (start, ticks) = (Time.UtcNow, 0);
        // The first tick comes after one second and the rest a second apart, so 3.5 seconds bring
        // three ticks, at 1, 2 and 3.
        using var timer = Playtest.Clock.CreateTimer(_ => ticks++, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

        game.RunSeconds(3.5f);
        Assert.Equal(3.5, (Time.UtcNow - start).TotalSeconds, precision: 5);
        Assert.Equal(3, ticks);

        game.MoveClock(TimeSpan.FromDays(2));
        // The jump adds to the 3.5 seconds already run, and the whole days of that sum are 2.
        Assert.Equal(2, (Time.UtcNow - start).Days);
    }

    [Fact]
    public void AGameThatSavedAndAssertedIsUnloadedAfterItsTest()
    {
        var copies = new List<WeakReference>();
        Playtest.Run(((Delegate)PlayAndSave).Method, copies);

        // A load context unloads cooperatively, once nothing refers to it, and may need several
        // collections. The loop stops as soon as the copy is gone and gives up after 100 rounds.
        for (var round = 0; round < 100 && copies[0].IsAlive; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(10);
        }

        Assert.False(copies[0].IsAlive, "The copy of the game is still held after its test.");
    }

    private static void PlayAndSave(List<WeakReference> copies)
    {
        // Runs inside the copy, so this is the copy's own context. Only a weak reference leaves
        // the method, as a strong one would keep the copy alive.
        copies.Add(new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(Entry).Assembly)));
        var game = TestGame.Start(Saves.AfterTutorial);
        // Boxes values of a type from the copy and hands them to the assertion library, so a
        // reference kept there would show up as a copy that is still alive.
        Assert.Equal<object>(Round.Second, Round.Second);
        game.Quit();
    }

    [Theory]
    [InlineData("in a frame", "", "logged an error: in a frame")]
    [InlineData("at the very end", "", "logged an error: at the very end")]
    [InlineData("", "trouble", "never logged")]
    [InlineData("in a frame", "a frame", null)]
    public void OnlyExpectedErrorsPass(string logged, string expected, string? complaint)
    {
        var failure = Record.Exception(() => Playtest.Run(((Delegate)LogAndExpect).Method, logged, expected));

        Assert.Equal(complaint is null, failure is null);
        // A null complaint stands for a run that passes; both sides then become empty strings and
        // the check holds.
        Assert.Contains(complaint ?? "", failure?.Message ?? "");
    }

    private static void LogAndExpect(string logged, string expected)
    {
        var game = Stage.Start();
        if (expected != "")
            game.ExpectError(expected);
        if (logged != "")
            Log.Error(logged);
        // Only this text is followed by a frame. An error logged at the very end has to be noticed
        // when the run finishes.
        if (logged == "in a frame")
            game.RunFrame();
    }
}
