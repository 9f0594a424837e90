namespace Rustmaw.Dev;

/// <summary>The results of each kind of race, once the count-up is over.</summary>
internal static class ResultsShots
{
    [Shot("results-first")]
    public static TestGame First() => Finished(0);

    [Shot("results-third")]
    public static TestGame Third() => Finished(2);

    [Shot("results-dnf")]
    public static TestGame NotFinished() => Finished(4);

    [Shot("results-boss-won")]
    public static TestGame BossWon() => Finished(0, game => game.BossLevelStart = true);

    [Shot("results-training")]
    public static TestGame Training() => Finished(1, game => game.TrainingRace = true);

    private static TestGame Finished(int place, Action<ProgressManager.Game>? prepare = null)
    {
        var game = Races.Open();
        prepare?.Invoke(ProgressManager.game);
        return Results.Finish(game, place).After(10);
    }
}
