namespace Rustmaw.Testing;

/// <summary>Bots that follow recorded runs through the real pose follower, side by side in one race.</summary>
public static class Replays
{
    private const float LongestRace = 150;
    private static readonly int[] StockLook = [0, 0, 0, -1];

    /// <summary>What became of one bot.</summary>
    /// <param name="Rank">Of its run; on the second tutorial, the number of its run.</param>
    /// <param name="Seconds">From the start to the finish; none if it never got there.</param>
    /// <param name="SnappedAt">The x of each place where the follower had to put the car back on its run.</param>
    public readonly record struct Replay(int Rank, string Car, float? Seconds, IReadOnlyList<float> SnappedAt)
    {
        public int Snaps => SnappedAt.Count;
    }

    /// <param name="model">The template of the car that replays every run; by default each run's own.</param>
    /// <exception cref="GameTestException">A rank has no run on that track.</exception>
    public static List<Replay> Race(string level, int[] ranks, string? model = null) => Race(level, () =>
        [.. ranks.Select(rank => (rank, RunOf(level, rank), model is null ? ModelOf(rank) : new Template(model)))]);

    /// <summary>Bots on runs that need not be on file, such as those just recorded.</summary>
    /// <param name="entries">
    /// Once the game is open: the text of each run, with the number that it goes by and the car that follows it.
    /// </param>
    public static List<Replay> Race(string level, Func<IReadOnlyList<(int Rank, string Run, Template Model)>> entries)
    {
        using var game = Races.Open(level);
        var runs = entries();
        var bots = runs.Select(run => Spawn(run.Run, run.Model)).ToList();
        game.Started();
        Races.Player.Body.Kind = BodyKind.Kinematic;

        var (course, seconds) = (Races.Race.Course, new float?[bots.Count]);
        for (var elapsed = 0f; elapsed < LongestRace && seconds.Any(time => time is null); elapsed += 1f / game.World.FrameRate)
        {
            game.RunFrame();
            foreach (var (i, bot) in bots.Index())
                seconds[i] ??= course.IsCrossedAt(bot.Body.Position.X) ? elapsed : null;
        }
        return [.. bots.Select((bot, i) => new Replay(runs[i].Rank, CarEntity.ModelOf(bot.Node), seconds[i], [.. bot.ReciveModule.SnappedAt]))];
    }

    /// <summary>The car in which a bot of that rank races.</summary>
    public static Template ModelOf(int rank) => ExtensionMethods.GetCarPrefabByID(Entrant.OfRank(rank).Car)!;

    private static string RunOf(string level, int rank)
    {
        var run = level == RecordController.TutorialLevel ? RecordController.TutorialRunOf(rank) : RecordController.RunOf(level, rank);
        return run is "" ? throw new GameTestException($"{level} has no run for rank {rank}. Record it with ./dev record {level}.") : run;
    }

    private static CarEntity Spawn(string run, Template model)
    {
        var node = model.Build();
        node.Position = Scenes.FindTagged(Tags.Start)!.Position;
        node.Spawn();
        var car = node.Get<CarEntity>();
        car.Init();
        car.InitTuning(StockLook);
        RecordController.instance.Connect(car, run);
        return car;
    }
}
