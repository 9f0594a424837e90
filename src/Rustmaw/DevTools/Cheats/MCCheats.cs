/*
 * Keeps one menu component in a "_cheats" node and shows its main page through ModalWindow.
 * CreateCheats is the way in: it makes the component if none exists and then calls Show, which
 * reuses the earlier dialog while the window still knows its id. The buttons' actions change the
 * shared ProgressManager state, call a service or open a sub-page through Page. Counted, EachCar
 * and EachSkin hold the steps that several buttons share.
 */
using static Rustmaw.ProgressManager;

namespace Rustmaw;

/// <summary>
/// The developers' cheat menu: one page of buttons that edit the saved progress, drive the race and try the services,
/// shown as a debug dialog. The debug bar's custom button opens it once the credits have unlocked the bar.
/// </summary>
public sealed partial class MCCheats : Component
{
    /// <summary>Nine rows of four, so that the page fits a 4:3 window.</summary>
    private const int MainLines = 9;
    /// <summary>
    /// This and DailyCar are indexes into the saved cars, so that list needs at least 20 entries
    /// and its order matters.
    /// </summary>
    private const int BossCar = 19;
    private const int DailyCar = 17;
    private const int TestNotification = 3;

    private static MCCheats? pInstance;
    private ModalWindow? _modal;

    /// <summary>
    /// The id of the main page's dialog, or -1 before the first Show; the window counts its ids
    /// from 1, so -1 is never a real one.
    /// </summary>
    public int cheatsWindowID { get; private set; } = -1;

    /// <summary>
    /// Looks the window up again once the cached one no longer exists, so callers should go through
    /// this and not through the field.
    /// </summary>
    public ModalWindow modal => _modal.Exists() ? _modal : _modal = ModalWindow.instance;

    /// <summary>
    /// Throws until CreateCheats has run, and again after the component is destroyed.
    /// </summary>
    public static MCCheats Instance => pInstance.Exists() ? pInstance : throw new InvalidOperationException("No cheat menu yet.");

    public static void CreateCheats()
    {
        if (!pInstance.Exists())
        {
            pInstance = new MCCheats();
            new Node("_cheats").With(pInstance).Spawn();
        }
        pInstance.Show();
    }

    public void Show()
    {
        // The id alone is not enough, since the window may have dropped the dialog; showing an
        // unknown id would fail on the lookup, so a new page is built instead.
        if (cheatsWindowID != -1 && modal.HasWindow(cheatsWindowID))
        {
            modal.Show(cheatsWindowID, true);
            return;
        }
        cheatsWindowID = modal.Show("Some game cheats", MainPage());
        // A new dialog's grid has a single row. The 36 buttons in nine rows make four columns; a
        // 37th would start a fifth, as the window caps the rows at nine.
        modal.SetDialogLinesCount(cheatsWindowID, MainLines);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this component, so a late destroy cannot drop a
        // newer one.
        if (pInstance == this)
            pInstance = null;
    }

    /// <summary>
    /// True in any scene with "Level" in its name, matched by case; it keeps the race buttons from
    /// acting elsewhere.
    /// </summary>
    private static bool InLevel => Scenes.ActiveName.Contains("Level", StringComparison.Ordinal);

    private ButtonInfo[] MainPage() =>
    [
        new("practics", () => game.TrainingRace = !game.TrainingRace),
        new("vip", () => SetVip(true)),
        new("vip close", () => SetVip(false)),
        new("remove cars", () => EachCar(car => (car.Buyed, car.Engine, car.Rotation, car.Torque, car.Turbo) = (false, 0, 0, 0, 0))),
        new("remove video", () => game.HaveVideoForCar = 0),
        new("Fast Finish", FastFinish),
        new("WinRace", () =>
        {
            if (InLevel)
                RaceEntity.instance.Finish();
        }),
        new("token 0", Counted(() => game.Tokens = 0)),
        new("discount", Discount),
        new("resetcar", () => EachCar(car => (car.Engine, car.Rotation, car.Torque, car.Turbo) = (0, 0, 0, 0))),
        new("boss Car", () =>
        {
            cars[BossCar].Buyed = true;
            statistics.Cars_Owned += 1;
            // Runs after the count is raised, so the request carries the new total.
            MPRequests.SetCarsCount(statistics.Cars_Owned);
            stat.cars += 1;
        }),
        new("remove boss Car", () =>
        {
            cars[BossCar].Buyed = false;
            (game.Race1BossComplete, game.Race2BossComplete, game.Race3BossComplete) = (false, false, false);
        }),
        new("reset arena", () => activeprog.TutorialAchievement = false),
        new("reset tutorial", ResetTutorial),
        new("All Skins", () => EachSkin(skin => skin.Buyed = true)),
        new("Skins remove", () => EachSkin(skin => (skin.Buyed, skin.ShowSkin) = (false, false))),
        new("Energy Cell +5", () =>
        {
            game.Upgrade1Engine += 5;
            game.Upgrade2Turbo += 5;
            game.Upgrade3Rotation += 5;
            game.Upgrade4Torque += 5;
        }),
        new("dailycar", () => cars[DailyCar].Buyed = true),
        new("Money", () => Page("Money", MoneyPage())),
        new("OpenChest", () => Page("Chests", ChestsPage())),
        new("Send Stat", () => Page("Send Stat", [new("Send", () => SendMail.EmailUs("Gearhounds - Statistics", ""))])),
        new("Ads", () => Page("Ads", AdsPage())),
        new("Training", () => game.TrainingRace = false),
        new("Tokens", () => Page("Tokens", TokensPage())),
        new("Experience", () => Page("Experience", ExperiencePage())),
        new("OffRewardVideo", () => game.OnOffRewardVideo = !game.OnOffRewardVideo),
        new("notification", Notification),
        new("Reset Progress", () => Page("Reset progress?", [new("Yes", ProgressManager.Reset), new("No")])),
        new("Screen ON/OFF", () => GameManager.instance.ScreenOn = !GameManager.instance.ScreenOn),
        new("Video QYX", () => GameManager.instance.ShowVideo_Korvane(false, null, null)),
        new("Video Int", () => GameManager.instance.ShowVideo_Korvane(true, null, null)),
        new("GDPR", () => settings.ShowGDPRads2 = false),
        new("ACHIEVEMENTADD", () => ExtensionMethods.AchivementsInfo.AddProgress("Collector", 1)),
        new("ACHIEVEMENTCHECK", () => ExtensionMethods.AchivementsInfo.RecheckOpenedAchievements()),
        new("Rating", () => modal.SetDialogLinesCount(Page("Rating", RatingPage()), 1)),
        new("Lang Cheng", () => modal.SetDialogLinesCount(Page("Langs", LanguagesPage()), 5)),
    ];

    /// <summary>
    /// Opened from a main-page button, the new page first waits in the queue, because the main page
    /// is still up. The button's second action then closes the main page, and that brings the
    /// waiting page on screen. The id is returned so that a caller can set the number of rows.
    /// </summary>
    private int Page(string title, ButtonInfo[] buttons) => modal.Show(title, buttons);

    /// <summary>A change of the rubies or tokens, after which the top panel shows the new counts.</summary>
    private static Action Counted(Action change) => () =>
    {
        // The change must come first, or the panel would show the old count; with no panel
        // present, only the refresh is skipped.
        change();
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
    };

    private static void EachCar(Action<Car> change)
    {
        foreach (var car in cars.carsInfo)
            change(car);
    }

    private static void EachSkin(Action<Skin> change)
    {
        foreach (var car in game.Skins)
            car.Skins.ForEach(change);
    }

    /// <summary>
    /// Turning VIP off does more than undo turning it on: it also clears Buyed on the first entry
    /// of the three cust types and sets each car's Skin to -1. The skins' own Buyed flags stay as
    /// they were.
    /// </summary>
    private static void SetVip(bool on)
    {
        game.isPremium = on;
        for (var type = 0; type < 3; type++)
        {
            cust[type][0].IsVip = on;
            if (!on)
                cust[type][0].Buyed = false;
        }
        EachSkin(skin => skin.IsVip = on);
        if (!on)
            EachCar(car => car.Skin = -1);
    }

    private static void FastFinish()
    {
        // Moves the player near the finish, not onto it: a finish at (100, 20) puts the player at
        // (85, 35). Nothing happens if the race, the player or the finish is missing.
        if (InLevel && RaceEntity.instance is { playerTr: { } player, finish: { } finish })
            player.Position = finish.Position - new Vector2(15, -15);
    }

    /// <summary>Runs for as long as a gift box's discount does, so that the garage does not take it back at once.</summary>
    private static void Discount()
    {
        game.DiscountValue = ExtensionMethods.ChestsInfo.DiscountPerc;
        game.DiscountTime = Time.Now.AddHours(ExtensionMethods.ChestsInfo.DiscountTimeHour);
        game.isDiscount = true;
    }

    private static void ResetTutorial()
    {
        (activeprog.TutorialFortune, activeprog.TutorialAchievement, activeprog.TutorialArena) = (false, false, false);
        (activeprog.TutorialGarage, activeprog.TutorialIntro, activeprog.TutorialLobby) = (false, false, false);
        activeprog.TutorialTournament = false;
    }

    private static void Notification()
    {
        // The text quotes a lookup, but the number logged is the constant.
        Log.Info($"ProgressManager.notifications.GetNotificationId(\"test\") {TestNotification}");
        LocalNotifications.CancelNotification(TestNotification);
        // The old notification is cancelled and its record removed before the next is sent, so
        // repeated clicks do not add a second record under the same id.
        notifications.Remove(TestNotification);
        var id = LocalNotifications.SendNotification(TestNotification, TimeSpan.FromSeconds(10), "test", "test message");
        Log.Info($"notification test id {id}");
        notifications.Add(TestNotification, "test");
    }
}
