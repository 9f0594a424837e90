namespace Rustmaw.Testing;

/// <summary>Players at points of their way. Vary one like this: <c>Saves.AfterTutorial with { Rubies = 500 }</c>.</summary>
public static class Saves
{
    public static Save NewPlayer { get; } = new();

    /// <summary>The menu is about to lead the player through its steps.</summary>
    public static Save AfterTutorialRace { get; } = new() { TutorialRaceDone = true };

    public static Save AfterTutorial { get; } = AfterTutorialRace with { MenuTutorialDone = true };
}
