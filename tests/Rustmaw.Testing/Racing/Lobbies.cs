namespace Rustmaw.Testing;

/// <summary>Takes booted games into the league lobby, as the menu's gate does.</summary>
public static class Lobbies
{
    /// <summary>From the second rank on, a player meets other people.</summary>
    public static Save Regular { get; } = Saves.AfterTutorial with { Rank = 2 };

    /// <summary>The games enter one right after the other, and are matched in that order.</summary>
    public static void Enter(params TestGame[] games)
    {
        foreach (var game in games)
        {
            game.Do(static () =>
            {
                (ProgressManager.game.CurrentLig, ProgressManager.game.BossLevelStart) = (1, false);
                GameManager.instance.LoadLevel(GameManager.ScenesNames.scene06_lobby, GameManager.GameStage.QuickRace);
            });
            game.WaitForScene(LobbyLayout.Name);
        }
    }
}
