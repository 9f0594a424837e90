/*
 * Walks the settings screen as a player would, by clicking, waiting and tapping Escape, and checks
 * which panel is open, what text shows and what is kept. InSettings brings a game to the open
 * settings screen, and most tests begin there. The replayed comic is the exception, since the
 * screen must then open by itself after a scene load. Game state is mostly read and changed
 * through game.Ask and game.Do, while the second or so run after a click gives a panel time to
 * open.
 */
using static Rustmaw.GameManager;

namespace Rustmaw.Tests;

public sealed class SettingsTests
{
    private static Settings_Controller Settings => Scenes.Find<Settings_Controller>()!;

    private static TestGame InSettings(Save? save = null)
    {
        var game = TestGame.Start(save ?? Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("SettingsBtn");
        game.RunSeconds(1);
        return game;
    }

    private static GameStage StageOf(TestGame game) => game.Ask(() => GameManager.instance.CurrentStage);

    /// <summary>
    /// Each number is the one Settings.IsPanelOpen takes for that button's panel, and the last
    /// value is a text expected in that panel.
    /// </summary>
    [GameTheory]
    [InlineData("CREDITSBtn", 1, "FONTS")]
    [InlineData("CONTROLSBtn", 2, "Tilt back")]
    [InlineData("NOTIFICATIONSBtn", 4, "Pop-ups")]
    [InlineData("LANGUAGEBtn", 5, "Deutsch")]
    [InlineData("SOUNDBtn", 7, "MUSIC")]
    [InlineData("COMICSBtn", 8, "INTRO")]
    [InlineData("TERMSBtn", 10, "TERMS OF USE")]
    public void EachButtonOpensItsPanelAndBackLeadsToTheMenu(string button, int number, string shown)
    {
        using var game = InSettings();
        Assert.True(game.Shows("Follow us and get rubies!"));

        game.Click(button);
        game.RunSeconds(1);

        Assert.True(game.Ask(number, static open => Settings.IsPanelOpen(open)));
        Assert.True(game.Shows(shown));
        // The follow-us text belongs to the opening view, so its absence shows that the panel
        // replaced that view rather than joining it.
        Assert.False(game.Shows("Follow us and get rubies!"));
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(GameStage.Menu, StageOf(game));
        Assert.True(game.CanClick("LeaguesBtn"));
    }

    [GameFact]
    public void TheCreditsRollUnderTheLogoWithTheirBarInStepAndTheBarMovesThem()
    {
        using var game = InSettings();
        game.Click("CREDITSBtn");
        game.RunSeconds(1);
        var credits = game.Ask(static () => Settings.Credits_Panel);
        // Positions are taken as centres on the screen, so movement caused by a scrolling parent
        // counts too.
        Vector2 OnScreen(RectNode node) => game.Ask(node, static node => Pointer.ScreenRect(node).Center);
        var logo = game.Ask(credits, static credits => credits.KorvaneBut.RectNode);
        var heading = game.Ask(static () => Scenes.AllNodes().OfType<RectNode>().First(node => node.Find<Text>()?.Key == "FONTS"));
        var (logoAt, headingAt) = (OnScreen(logo), OnScreen(heading));

        game.RunSeconds(4);
        Assert.Equal(logoAt, OnScreen(logo));
        // Y grows upwards here: after four seconds the heading must be more than 20 units higher,
        // while the logo has not moved at all.
        Assert.True(OnScreen(heading).Y > headingAt.Y + 20, "The credits roll up.");
        var view = game.Ask(credits, static credits => credits.PanelObj.FindInChildren<ScrollView>()!);
        Assert.Equal(game.Ask(view, static view => view.VerticalPosition), game.Ask(credits, static credits => credits.Scroll.Value), 3);
        // Keeping clear of both ends proves the roll is under way; a view and bar both stuck at 0
        // or 1 would pass the comparison above.
        Assert.InRange(game.Ask(credits, static credits => credits.Scroll.Value), 0.05f, 0.95f);

        // The player takes hold, and sets the bar to the end.
        game.Click("KorvaneBut");
        // Zero is the bottom of the list, where the closing thanks stand. The view must follow the
        // bar within two frames, to three decimals.
        game.Do(credits, static credits => credits.Scroll.Value = 0);
        game.RunFrames(2);
        Assert.Equal(0, game.Ask(view, static view => view.VerticalPosition), 3);
        Assert.Equal(logoAt, OnScreen(logo));
        Assert.True(game.Shows("Thanks for playing!"));
    }

    [GameFact]
    public void TwoQuickPressesOpenOnlyTheFirstPanel()
    {
        using var game = InSettings();

        game.Click("SOUNDBtn");
        // Pressed with no wait after the first click, so the request for panel 10 arrives while
        // panel 7 has not had its second to open.
        game.Click("TERMSBtn");
        game.RunSeconds(1);

        Assert.True(game.Ask(() => Settings.IsPanelOpen(7)));
        Assert.False(game.Ask(() => Settings.IsPanelOpen(10)));
    }

    [GameFact]
    public void ALanguageChangesEveryTextAtOnceAndSettingsSurviveARestart()
    {
        var game = InSettings();
        game.Click("SOUNDBtn");
        game.RunSeconds(1);
        // Zero volume also has to switch isMusic off, which is checked after the restart together
        // with the volume.
        game.Do(() => Scenes.Find<Settings_Sound>()!.Music_Slider.Value = 0);
        game.Click("LANGUAGEBtn");
        game.RunSeconds(1);

        game.Click("de-DE");
        game.RunFrames(2);

        Assert.True(game.Shows("EINSTELLUNGEN"));
        Assert.True(game.Shows("SPRACHE"));
        // The panel is still open, so an English caption left behind would be seen without
        // reopening anything.
        Assert.False(game.Shows("LANGUAGE"));

        // Restart hands back a new game, and the variable must follow it because the checks below
        // concern what that second run loaded.
        game = game.Restart();
        using (game)
        {
            game.WaitForScene(MainMenuLayout.Name);
            Assert.Equal(("de-DE", false, 0f), game.Ask(() =>
                (ProgressManager.settings.langCode, ProgressManager.settings.isMusic, ProgressManager.settings.MusicVolume)));
            game.WaitForText("GARAGE");
            Assert.True(game.Shows("GESCHENKE"));
        }
    }

    [GameFact]
    public void OpeningTheSoundPanelLeavesAMutedSoundMuted()
    {
        using var game = InSettings(Saves.AfterTutorial with
        {
            Also = static () => ProgressManager.settings.SoundVolume = 0.4f,
        });
        // Muting leaves the saved volume of 0.4 alone. Filling the slider with 0.4 on opening must
        // not switch the sound back on.
        game.Do(() => Audio.soundEnabled = false);

        game.Click("SOUNDBtn");
        game.RunSeconds(1);

        Assert.Equal((false, 0.4f), game.Ask(() => (Audio.soundEnabled, Scenes.Find<Settings_Sound>()!.Sound_Slider.Value)));
    }

    [GameFact]
    public void AfterAReplayedComicTheSettingsReopenOnTheComicsAndBackLeadsToTheMenu()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.WaitForScene(MainMenuLayout.Name);
        game.Do(() =>
        {
            // The flag is set before the load, so that the menu scene finds it on arrival; it must
            // be false again once the comics panel has opened.
            GameManager.instance.OpenComix = true;
            GameManager.instance.LoadLevel(ScenesNames.scene03_menu, GameStage.Comics);
        });
        game.RunSeconds(3);

        Assert.Equal((GameStage.SettingMenu, GameStage.Menu, false), game.Ask(() =>
            (GameManager.instance.CurrentStage, GameManager.instance.LastStage, GameManager.instance.OpenComix)));
        Assert.True(game.Ask(() => Settings.IsPanelOpen(Settings_Controller.ComixNumber)));

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(GameStage.Menu, StageOf(game));
        // One Escape goes back a single step, to the menu, and must not also raise the menu's own
        // exit question.
        Assert.False(game.Shows("EXIT THE GAME?"));
    }
}
