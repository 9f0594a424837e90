namespace Rustmaw.Testing;

/// <summary>Starts a new player's game right on a track, where that makes it the tutorial race.</summary>
public static class Races
{
    public const string Tutorial = "Level_Tutorial1";

    public static RaceEntity Race => RaceEntity.instance;
    public static CarEntity Player => Race.playerEn ?? throw new GameTestException("The player has no car yet.");

    public static GameSetup Setup(string level = Tutorial) => new() { Scene = level, Seed = 1, Server = TestServer.Down() };

    /// <summary>Returns when the cars stand at the start.</summary>
    public static TestGame Open(string level = Tutorial, Action<World>? prepare = null)
    {
        var game = TestGame.Start(Setup(level) with { Prepare = prepare });
        game.WaitUntil(() => Race.Inited);
        return game;
    }

    /// <summary>Returns when the countdown is over.</summary>
    public static TestGame Started(this TestGame game)
    {
        game.WaitUntil(() => Race.isStart);
        return game;
    }
}
