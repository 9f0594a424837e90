namespace Rustmaw.Dev;

internal static class StartShots
{
    /// <summary>What a player sees a moment after starting the game.</summary>
    [Shot("start")]
    public static TestGame Start()
    {
        var game = TestGame.Start();
        game.RunSeconds(1.5f);
        return game;
    }
}
