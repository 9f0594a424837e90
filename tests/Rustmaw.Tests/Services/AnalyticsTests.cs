/*
 * Checks what the analytics manager sends, by putting a recording client in place of the game's
 * own. The constructor enters the menu first and provides the recorder afterwards, so entering the
 * menu leaves nothing in its lists. The tests then log events or change scenes and compare the
 * recorded names, keys, values and screens in order.
 */
namespace Rustmaw.Tests;

public sealed class AnalyticsTests
{
    private readonly TestGame game = TestGame.Start(Saves.AfterTutorial);
    private readonly RecordingAnalytics sent = new();

    public AnalyticsTests()
    {
        Menu.Enter(game);
        game.World.Provide<IAnalyticsClient>(sent);
    }

    [GameFact]
    public void AnEventTakesTheCategoryAsItsNameAndTheActionAsItsOneKeyWithSpacesForUnderscores()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.cross_promotion, AnalyticsEvent.Action.interstitial, "start");
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "free_rubies");
        // Only the name and the key lose their underscores; the value "a_b" is sent as it stands.
        AnalyticsManager.LogEvent("energy_cells", "so_on", "a_b");

        Assert.Equal(
            [("cross promotion", "interstitial", "start"), ("video", "ads watched", "free_rubies"), ("energy cells", "so on", "a_b")],
            sent.Events);
    }

    [GameFact]
    public void RetentionIsReportedOnlyOnItsDays()
    {
        // Of these days 1, 9, 14 and 30 are reported, while 10, 13 and 31 are dropped. Rolling
        // retention likewise passes 2 and drops 15. The expected values begin with a space.
        foreach (var day in new[] { 1, 9, 10, 13, 14, 30, 31 })
            AnalyticsManager.LogRetention(day);
        AnalyticsManager.LogRollingRetention(2);
        AnalyticsManager.LogRollingRetention(15);

        Assert.Equal(
            [
                ("retention", "classic retention", " day_1"), ("retention", "classic retention", " day_9"),
                ("retention", "classic retention", " day_14"), ("retention", "classic retention", " day_30"),
                ("retention", "rolling retention", " day_2"),
            ],
            sent.Events);
    }

    [GameFact]
    public void AScreenIsReportedOnceWhenAnotherSceneComesAndNotWhenTheSameComesAgain()
    {
        var menu = AnalyticsManager.LoadedLevelName;
        // The scene has not changed since the menu was entered, so this call must report nothing.
        AnalyticsManager.TrackNewLevel();
        Assert.Empty(sent.Screens);

        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);

        // The garage's cover lifts after a pause, and takes no new load before it has.
        game.RunSeconds(2.5f);
        AnalyticsManager.TrackNewLevel();
        // No tracking call follows this click, so the menu's entry in the list must come from the
        // scene change itself.
        game.Click("BackBtn");
        game.WaitForScene(menu);
        Assert.Equal([GarageLayout.Name, menu], sent.Screens);
    }

    private sealed class RecordingAnalytics : IAnalyticsClient
    {
        public List<(string, string, string)> Events { get; } = [];
        public List<string> Screens { get; } = [];

        public void Configure(string apiKey) { }

        public void LogEvent(string name, string key, string value) => Events.Add((name, key, value));

        public void LogScreen(string name) => Screens.Add(name);
    }
}
