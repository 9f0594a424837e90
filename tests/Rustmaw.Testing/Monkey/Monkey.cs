namespace Rustmaw.Testing;

/// <summary>
/// A player who presses whatever is there, at random but repeatably for a seed: mostly the controls in view, sometimes
/// anywhere, with double clicks, drags, Escape and the driving keys. All along it holds the game to three rules: no
/// logged error (the game's own watch), no currency below zero, and from wherever it has got to, Escape and the buttons
/// in view lead back to the menu.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>How many of its last actions a failure tells, so that it can be followed.</summary>
    private const int Remembered = 120;

    private readonly Random random;
    private readonly Queue<string> recent = [];
    private readonly DateTimeOffset startedAt = Playtest.Clock.GetUtcNow();

    public Monkey(TestGame game, int seed)
    {
        Game = game;
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>A player who quits is started again on the same data folder, so this may be another game by now.</summary>
    public TestGame Game { get; private set; }

    public int Seed { get; }

    public int Actions { get; private set; }

    public int WaysHome { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Where it has been, each a scene with the stage of the game there, in the order first seen.</summary>
    public List<string> Visited { get; } = [];

    public TimeSpan Played => Playtest.Clock.GetUtcNow() - startedAt;

    /// <summary>Plays for this much game time, and ends at the menu.</summary>
    public void Play(TimeSpan span)
    {
        var nextWayHome = ActionsBeforeGoingHome();
        while (Played < span)
        {
            Guarded(Act);
            if (Actions >= nextWayHome)
            {
                Guarded(GoHome);
                nextWayHome = Actions + ActionsBeforeGoingHome();
            }
        }
        Guarded(GoHome);
    }

    public override string ToString() =>
        $"seed {Seed}: {Actions} actions and {WaysHome} ways home in {Played.TotalMinutes:0.0} game minutes, {Restarts} restarts;"
        + $" seen {string.Join(", ", Visited)}";

    private int ActionsBeforeGoingHome() => random.Next(15, 60);

    /// <summary>Whatever goes wrong is told with the seed, the time and what led up to it.</summary>
    private void Guarded(Action step)
    {
        try
        {
            step();
            if (Game.World.HasQuit)
                Restart();
            else
            {
                CheckCurrencies();
                if (Where() is var place && !Visited.Contains(place))
                    Visited.Add(place);
            }
        }
        catch (GameTestException failure)
        {
            throw new GameTestException(
                $"The monkey of {this} failed at {Played:hh\\:mm\\:ss} on {Where()}: {failure.Message}\nIts last actions:\n  "
                + string.Join("\n  ", recent));
        }
    }

    private void Note(string action)
    {
        Actions++;
        Remember(action);
    }

    private void Remember(string action)
    {
        if (recent.Count == Remembered)
            recent.Dequeue();
        recent.Enqueue($"{Played:hh\\:mm\\:ss\\.ff} [{Where()}] {action}");
    }

    private void Restart()
    {
        Note("(the game quit, and is started again)");
        Restarts++;
        Game = Game.Restart();
    }

    private void CheckCurrencies()
    {
        var negative = Game.Ask(static () => Currencies().Where(currency => currency.Amount < 0).ToList());
        if (negative is not [])
            throw new GameTestException(
                $"A currency went below zero: {string.Join(", ", negative.Select(each => $"{each.Name} {each.Amount}"))}");
    }

    private static List<(string Name, int Amount)> Currencies()
    {
        var game = ProgressManager.game;
        return
        [
            ("rubies", game.currency), ("tokens", game.Tokens), ("cups", game.cups),
            ("engine cells", game.Upgrade1Engine), ("turbo cells", game.Upgrade2Turbo),
            ("rotation cells", game.Upgrade3Rotation), ("torque cells", game.Upgrade4Torque),
            ("energy", ProgressManager.gameEnergy.energy), ("chest stars", game.ChestStarsGeted),
        ];
    }

    private string Where() => Game.World.HasQuit
        ? "a game that has quit"
        : Game.Ask(static () => $"{Scenes.ActiveName} ({GameManager.instance.CurrentStage})");
}
