/*
 * Drives the race HUD by hand on the stage from HudStage, which provides Hud, Start and Race.
 * CountDown and MidRace bring the HUD to a known state, both using Place for nitro, places and
 * progress. A shot then calls the HUD's handlers or presses keys and waits briefly, so that
 * messages and menus are caught in motion.
 */
using static Rustmaw.Testing.HudStage;

namespace Rustmaw.Dev;

internal static class HudShots
{
    /// <summary>
    /// Looked up through Hud at every use instead of being kept, so it belongs to the stage of the
    /// current shot.
    /// </summary>
    private static MessagesManager Messages => Hud.messagesManager;

    [Shot("hud-ready")]
    public static TestGame Ready() => CountDown(0.5f);

    [Shot("hud-countdown")]
    public static TestGame Countdown() => CountDown(2.5f);

    [Shot("hud-go")]
    public static TestGame Go() => CountDown(4.4f);

    [Shot("hud-tricks")]
    public static TestGame Tricks()
    {
        var game = MidRace(() => ProgressManager.game.isX2Nitro = ProgressManager.game.isPremium = true);
        Messages.ShowMessage(MessagesManager.Type.BackFlip, false);
        Messages.ShowMessage(MessagesManager.Type.AirTime, false);
        // The text is changed only after ShowMessage has put up a message of that type.
        Messages.ChangeMessage(MessagesManager.Type.BackFlip, "x2", false);
        Messages.ChangeMessage(MessagesManager.Type.AirTime, " 2.35", false);
        game.Hold(Key.A);
        return game.After(0.5f);
    }

    [Shot("hud-last-seconds")]
    public static TestGame LastSeconds()
    {
        var game = MidRace(() => ProgressManager.settings.isLeftHanded = true);
        // Taken out only after MidRace has placed all the cars. Place goes by the order in Cars,
        // so an earlier removal would move the later ones up a place.
        RaceEntity.instance.Cars.Remove(11);
        HUD_PositionPanel.instance!.CarsPosInfo[13].ShowPos(4, leave: true);
        Hud.Sliders[^1].cross.Active = true;
        Hud.OnChangeProgres(11, 1);
        Hud.OnTimerToEndGame(12);
        game.RunSeconds(0.5f);
        Messages.ShowMessage(MessagesManager.Type.GoodLanding, true);
        Messages.ShowMessage(MessagesManager.Type.BadLanding, true);
        return game.After(0.4f);
    }

    /// <summary>The emoji menu, opened by its key while the car tilts.</summary>
    [Shot("hud-chat")]
    public static TestGame Chat()
    {
        var game = MidRace(static () => { });
        var chat = Instances.Find<Chat_HUD>()!;
        // Waits until the open button and its on member exist, as the chat sets them up some time
        // after the race begins.
        game.WaitUntil(() => chat.OpenBut?.on is not null);
        game.Hold(Key.D);
        game.Tap(Key.C);
        return game.After(0.5f);
    }

    [Shot("hud-pause")]
    public static TestGame Pause()
    {
        var game = MidRace(() => (ProgressManager.settings.isMusic, ProgressManager.game.ChestStarsGeted) = (false, 99));
        game.Tap(Key.Escape);
        return game.After(0.6f);
    }

    [Shot("hud-mission-icons")]
    public static TestGame Missions()
    {
        var game = Start();
        // Built from the enum itself, so a new mission type joins the row without a change here.
        // The screen's order is one above the HUD's, which puts it on top.
        var icons = Enum.GetValues<MissionsType>().Select(type => new RectNode($"{type}").Sized(120)
            .With(new Image { Sprite = MissionIcons.Of(type) }));
        Kit.Screen("Icons", HudLayout.Order + 1, Kit.Backdrop(), Kit.Row(4, [.. icons])).Spawn();
        return game.After(0.1f);
    }

    private static TestGame CountDown(float seconds)
    {
        var game = Start(() => ProgressManager.chests.CurrnetProgress = 3);
        Place(0.5f, 0, 0, 0, 0);
        // Steps through the countdown in tenths of a second, as many as the shot asks for. Taking
        // 0.05 off before the cut to a whole number keeps rounding drift from mattering: near 2.0
        // the value is about 1.95 and shows 1, whether the float is just above or just below.
        for (var left = TurnireRaceManager.CountdownSeconds; left > TurnireRaceManager.CountdownSeconds - seconds; left -= 0.1f)
        {
            Hud.SetTimer((int)(left - 0.05f));
            game.RunSeconds(0.1f);
        }
        return game;
    }

    private static TestGame MidRace(Action prepare)
    {
        var game = Race(prepare);
        Place(0.63f, 0.74f, 0.57f, 0.42f, 0.2f);
        Hud.OnTimer(42.708f);
        return game.After(1.5f);
    }

    /// <summary>
    /// Cars take places 1, 2, 3 in the order of Cars.Values, so progress should be given from the
    /// leader down. It needs at least one value per car, or the index runs out of range.
    /// </summary>
    private static void Place(float nitro, params float[] progress)
    {
        Hud.OnNitro(nitro);
        foreach (var (index, car) in RaceEntity.instance.Cars.Values.Index())
        {
            car.pos = index + 1;
            Hud.OnChangeProgres(car.ID, progress[index]);
        }
    }
}
