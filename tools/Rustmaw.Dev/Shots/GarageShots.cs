namespace Rustmaw.Dev;

/// <summary>The garage's tabs, from a player at rank 6 with a few cars.</summary>
internal static class GarageShots
{
    private static readonly Save Player = Saves.AfterTutorial with
    {
        Rubies = 2450,
        Rank = 6,
        Cars = [1, 2],
        ActiveCar = 1,
        Also = static () => (ProgressManager.game.Upgrade1Engine, ProgressManager.cars[1].Engine) = (4, 1),
    };

    [Shot("garage-cars")]
    public static TestGame Cars() => Enter().After(2);

    [Shot("garage-upgrades")]
    public static TestGame Upgrades()
    {
        var game = Enter();
        game.Click("UPGRADES");
        return game.After(2);
    }

    public static TestGame Enter(Save? save = null)
    {
        var game = TestGame.Start(save ?? Player);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        return game.After(1.5f);
    }
}
