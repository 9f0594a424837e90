namespace Rustmaw.Testing;

/// <summary>Players at points of their way. Vary one like this: <c>Saves.AfterTutorial with { Rubies = 500 }</c>.</summary>
public static class Saves
{
    public static Save NewPlayer { get; } = new();

    /// <summary>The menu is about to lead the player through its steps.</summary>
    public static Save AfterTutorialRace { get; } = new() { TutorialRaceDone = true };

    public static Save AfterTutorial { get; } = AfterTutorialRace with { MenuTutorialDone = true };

    /// <summary>
    /// A player well on: plenty of rubies, tokens and energy cells, half the cars with their engines raised, some items of
    /// every kind, and a high rank in the third league.
    /// </summary>
    public static Save Rich { get; } = AfterTutorial with
    {
        Rubies = 250_000,
        Tokens = 400,
        Rank = 12,
        Cars = [1, 2, 3, 4, 5, 6, 7, 8, 17, 18],
        ActiveCar = 7,
        Also = static () =>
        {
            var game = ProgressManager.game;
            game.CurrentLig = 3;
            game.cups = 900;
            (game.Upgrade1Engine, game.Upgrade2Turbo, game.Upgrade3Rotation, game.Upgrade4Torque) = (12, 12, 12, 12);
            game.SkinsCheckAndAdds();
            foreach (var car in ProgressManager.cars.carsInfo.Where(car => car.Buyed))
                (car.Engine, car.Torque) = (2, 2);
            foreach (var type in Enumerable.Range(0, 3))
                foreach (var item in Enumerable.Range(0, 4))
                    ProgressManager.cust[type][item].Buyed = true;
        },
    };
}
