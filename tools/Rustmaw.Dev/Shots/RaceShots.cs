/*
 * Drives the tutorial race with simulated keys until a condition on the car or the race holds,
 * then hands back the game at that moment. DrivenUntil opens and starts the race and checks the
 * condition as it drives; shots that need an effect to play out add their own wait.
 */
namespace Rustmaw.Dev;

/// <summary>The moments of the tutorial race, driven by the keys.</summary>
internal static class RaceShots
{
    [Shot("race-start")]
    public static TestGame Start() => Races.Open().After(2.4f);

    [Shot("race-launch")]
    public static TestGame Launch() => DrivenUntil(_ => Races.Player.Node.Position.X > Races.Race.Course.Start + 12);

    [Shot("race-hills")]
    public static TestGame Hills() => DrivenUntil(_ => Covered > 0.2f);

    [Shot("race-jump")]
    public static TestGame Jump()
    {
        // Both ends are excluded, so the car is still turning, with less than 50 degrees to go.
        var game = DrivenUntil(racer => racer.DegreesToTurn is > 0 and < 50);
        // The nitro is granted first, so that holding Space has something to burn.
        Races.Player.IncreaseNitro(50);
        game.Hold(Key.Space);
        return game.After(0.2f);
    }

    [Shot("race-pause")]
    public static TestGame Pause()
    {
        // Builds on the drive of Hills, so the pause window opens over the same stretch of the
        // course.
        var game = Hills();
        HUD_View.instance!.PausePress();
        return game.After(0.6f);
    }

    [Shot("race-finish")]
    public static TestGame Finish() => DrivenUntil(_ => Races.Player.Node.Position.X > Races.Race.Course.Finish - 12);

    [Shot("race-swallowed")]
    public static TestGame Swallowed() => DrivenUntil(_ => Races.Race.isFinished).After(1);

    private static float Covered => Races.Race.Course.Progress(Races.Player.Node.Position.X);

    private static TestGame DrivenUntil(Func<KeyboardRacer, bool> moment)
    {
        var game = Races.Open().Started();
        var racer = new KeyboardRacer(game);
        racer.DriveUntil(() => moment(racer));
        return game;
    }
}
