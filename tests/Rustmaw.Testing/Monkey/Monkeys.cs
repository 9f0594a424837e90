namespace Rustmaw.Testing;

/// <summary>Starts a game as a player of that save would, and lets a <see cref="Monkey"/> loose on it.</summary>
public static class Monkeys
{
    /// <summary>A new player starts at the splash; any other at the boot, and goes on once the menu is there.</summary>
    public static Monkey Play(Save save, int seed, TimeSpan span)
    {
        TestGame game;
        if (save == Saves.NewPlayer)
            game = TestGame.Start(new GameSetup { Seed = seed });
        else
        {
            game = TestGame.Start(GameSetup.Boot with { Save = save, Seed = seed });
            game.WaitForBoot();
        }
        var monkey = new Monkey(game, seed);
        monkey.Play(span);
        return monkey;
    }
}
