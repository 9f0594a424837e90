/*
 * Drives the tutorial race up to a named zone and stops with that zone's hint on screen.
 * DrivenToHint lets the racer answer the earlier hints and turns that off just before the wanted
 * one; ResultWindow leaves the race by Escape instead.
 */
namespace Rustmaw.Dev;

/// <summary>Each hint of the tutorial race as the car reaches its zone, and the way out of that race.</summary>
internal static class RaceTutorialShots
{
    private static TutorialManager Tutor => TutorialManager.instance!;

    [Shot("tutorial-control")]
    public static TestGame Control() => DrivenToHint("ControlZone", static () => Tutor.TutorialControl);

    [Shot("tutorial-nitro")]
    public static TestGame Nitro() => DrivenToHint("NitroZone", static () => Tutor.TutorialNitro);

    [Shot("tutorial-flip")]
    public static TestGame Flip() => DrivenToHint("FlipZone", static () => Tutor.TutorialFlip);

    [Shot("tutorial-nitro-left-handed")]
    public static TestGame NitroLeftHanded() => DrivenToHint("NitroZone", static () => Tutor.TutorialNitro, leftHanded: true);

    [Shot("tutorial-result-window")]
    public static TestGame ResultWindow()
    {
        var game = Races.Open().Started();
        new KeyboardRacer(game).DriveUntil(() => Races.Player.Node.Position.X > Races.Race.Course.Start + 200);
        game.Tap(Key.Escape);
        return game.After(0.6f);
    }

    private static TestGame DrivenToHint(string zone, Func<Node> hint, bool leftHanded = false)
    {
        var game = Races.Open();
        if (leftHanded)
        {
            // The setting is changed before the scene is loaded again, so the controls are built
            // for the left hand.
            ProgressManager.settings.isLeftHanded = true;
            Scenes.Load(Races.Tutorial);
            // Lets the reload take hold first; otherwise the wait could be met by the race being
            // replaced.
            game.RunFrames(2);
            game.WaitUntil(() => Races.Race.Inited);
        }
        game.Started();
        var racer = new KeyboardRacer(game);
        var x = Scenes.FindNamed(zone)!.Position.X;
        // Stops short of the zone with no hint up: for a zone at 300, once the car is past 275. An
        // earlier hint is thus answered before answering is turned off.
        racer.DriveUntil(() => Races.Player.Node.Position.X > x - 25 && !Tutor.IsHintUp);
        racer.AnswersHints = false;
        racer.DriveUntil(() => hint().Active);
        return game.After(0.8f);
    }
}
