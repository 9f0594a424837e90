namespace Rustmaw.Dev;

/// <summary>The arena, alone and with friends.</summary>
internal static class ArenaShots
{
    [Shot("arena-empty")]
    public static TestGame Empty()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        Arenas.Enter(game);
        return game.After(2);
    }
}
