/*
 * Drives the developers' bar, from unlocking it by pressing the logo in the credits to running its
 * cheats. InCredits walks a saved game to the credits, PressLogo counts out the presses, and
 * WithConsole adds the F12 key and the console button. From there the tests go through the CUSTOM
 * list, where a caption either acts at once or opens a page with further buttons. Game state is
 * read through Ask, and the rest is judged by what can be seen or clicked.
 */
using Korvane.DebugModule;

namespace Rustmaw.Tests;

public sealed class DebugBarTests
{
    /// <summary>The main page's buttons that open a page, with that page's buttons.</summary>
    private static readonly Dictionary<string, string[]> Pages = new()
    {
        ["Money"] = ["Add 1000 Coins", "Del 1000 Fuel"],
        ["OpenChest"] = ["OpenDaily", "OpenMission", "OpenChampion"],
        ["Send Stat"] = ["Send"],
        ["Ads"] = ["request moreapps", "request video", "show moreapps", "show video"],
        ["Tokens"] = ["+1", "+10", "+100", "set 0"],
        ["Experience"] = ["+1000", "+10000", "+50000", "+100000", "+1000000"],
        ["Rating"] = ["Rating ", "Max ", "min "],
        ["Lang Cheng"] = ["en-GB", "fr-FR", "es-ES", "de-DE", "it-IT", "sv-SE", "pl-PL", "uk-UA", "pt-BR", "ja-JP", "ru-RU", "id-ID", "ko-KR", "zh-CN"],
        ["Reset Progress"] = ["No", "Yes"],
    };

    /// <summary>
    /// Pressed in this order, so each cheat runs on the state left by those before it. A caption
    /// that is also a key of Pages opens a page; the others act at once.
    /// </summary>
    private static readonly string[] MainPage =
    [
        "practics", "vip", "vip close", "remove cars", "remove video", "Fast Finish", "WinRace", "token 0", "discount",
        "resetcar", "boss Car", "remove boss Car", "reset arena", "reset tutorial", "All Skins", "Skins remove",
        "Energy Cell +5", "dailycar", "Money", "OpenChest", "Send Stat", "Ads", "Training", "Tokens", "Experience",
        "OffRewardVideo", "notification", "Reset Progress", "Screen ON/OFF", "Video QYX", "Video Int", "GDPR",
        "ACHIEVEMENTADD", "ACHIEVEMENTCHECK", "Rating", "Lang Cheng",
    ];

    /// <summary>
    /// The caller owns the returned game and must dispose it. The second after each click lets the
    /// newly opened screen settle before the next button is looked for.
    /// </summary>
    private static TestGame InCredits()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("SettingsBtn");
        game.RunSeconds(1);
        game.Click("CREDITSBtn");
        game.RunSeconds(1);
        return game;
    }

    private static void PressLogo(TestGame game, int times)
    {
        for (var i = 0; i < times; i++)
            game.Click("KorvaneBut");
        // Two frames pass so that an unlock by the last press has taken effect before the caller
        // looks for it.
        game.RunFrames(2);
    }

    /// <summary>The caption itself, or the first one that starts with it, for the buttons that show a number.</summary>
    private static string Shown(TestGame game, string caption)
    {
        var texts = game.VisibleTexts;
        // The exact match goes first because captions can be prefixes of each other: "+1" would
        // otherwise be free to find "+10". "Rating " has no exact match, so it finds the text that
        // carries its number. With no match at all, First throws.
        return texts.Contains(caption) ? caption : texts.First(text => text.StartsWith(caption, StringComparison.Ordinal));
    }

    /// <summary>The bar unlocked in the credits, and its console open.</summary>
    private static TestGame WithConsole()
    {
        var game = InCredits();
        PressLogo(game, Settings_Credits.UnlockPresses);
        game.Tap(Key.F12);
        game.Click("CONSOLE");
        return game;
    }

    private static bool Installed(TestGame game) => game.Ask(static () => Instances.Find<DebugFacade>() is not null);

    [GameFact]
    public void OnlyTheUnlockCountOfLogoPressesInOneShowingInstallsTheBar()
    {
        using var game = InCredits();
        // One press short of the count, then leaving the tab and coming back for one more, adds up
        // to the full number but over two showings, so nothing may be installed.
        PressLogo(game, Settings_Credits.UnlockPresses - 1);
        game.Click("CONTROLSBtn");
        game.RunSeconds(1);
        game.Click("CREDITSBtn");
        game.RunSeconds(1);
        PressLogo(game, 1);
        game.Tap(Key.F12);
        Assert.False(Installed(game));
        Assert.False(game.CanClick("CUSTOM"));

        // The single press made since returning counts towards this showing, so one less than the
        // full number is enough here.
        PressLogo(game, Settings_Credits.UnlockPresses - 1);
        Assert.True(Installed(game));
        Assert.False(game.Shows("Thanks for playing!"));
        Assert.False(game.CanClick("CUSTOM"));

        // Installing does not open the bar. F12 opens it and a second F12 closes it again.
        game.Tap(Key.F12);
        Assert.True(game.CanClick("CUSTOM"));
        game.Tap(Key.F12);
        Assert.False(game.CanClick("CUSTOM"));
    }

    [GameFact]
    public void TheConsoleShowsTheLogAndEveryCheatRunsWithoutAnError()
    {
        using var game = WithConsole();
        game.RunFrames(2);
        game.Do(static () => Log.Warning("a warning for the console"));
        game.RunFrames(2);
        Assert.True(game.Shows("Warning: a warning for the console"));

        foreach (var button in MainPage)
        {
            // The list is opened afresh for each caption, since pressing a cheat closes it, as the
            // check on its heading below confirms.
            game.Click("CUSTOM");
            game.RunFrames(2);
            Assert.True(game.Shows("Some game cheats"));
            game.Click(Target.Caption(button));
            game.RunFrames(2);
            Assert.False(game.Shows("Some game cheats"));
            if (!Pages.TryGetValue(button, out var page))
                continue;

            foreach (var (index, inner) in page.Index())
            {
                // The first button is pressed on the page that is already open. Pressing it closes
                // the page, so each later one has to go through CUSTOM and the page's caption
                // again.
                if (index > 0)
                {
                    game.Click("CUSTOM");
                    game.RunFrames(2);
                    game.Click(Target.Caption(button));
                    game.RunFrames(2);
                }
                game.Click(Target.Caption(Shown(game, inner)));
                game.RunFrames(2);
            }
        }
        // The Tokens page adds 1, 10 and 100 before "set 0", so a zero here shows that the
        // additions did not outlast it.
        Assert.Equal(0, game.Ask(static () => ProgressManager.game.Tokens));
    }

    [GameFact]
    public void TheOpenConsoleLeavesTheGameClickableAndAMoneyCheatShowsAtOnce()
    {
        using var game = WithConsole();
        game.Tap(Key.Escape);
        game.RunSeconds(1);

        // Read before the cheat, so that the counter on the screen can be compared with exactly
        // 1000 more, whatever the save holds.
        var before = game.Ask(static () => ProgressManager.game.currency);
        game.Click("CUSTOM");
        game.RunFrames(2);
        game.Click(Target.Caption("Money"));
        game.RunFrames(2);
        game.Click(Target.Caption("Add 1000 Coins"));
        game.RunFrames(2);
        Assert.True(game.Shows(Counter.Format(before + 1000)));

        // The console is still open at this point, so reaching the garage proves that clicks pass
        // through to the menu.
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
    }

    [GameFact]
    public void TheDiscountLastsAndTheChampionChestOpens()
    {
        using var game = InCredits();
        PressLogo(game, Settings_Credits.UnlockPresses);
        game.Tap(Key.F12);
        // An empty second part marks a cheat that acts at once; "OpenChest" needs a further press
        // on the page it opens.
        foreach (var (button, inner) in new[] { ("discount", ""), ("OpenChest", "OpenChampion") })
        {
            game.Click("CUSTOM");
            game.RunFrames(2);
            game.Click(Target.Caption(button));
            game.RunFrames(2);
            if (inner != "")
                game.Click(Target.Caption(inner));
        }
        game.RunSeconds(1);

        // Time has passed since the cheat set the discount, so the full term can no longer lie
        // ahead. One hour less is required, which still rules out a discount that ends at once.
        Assert.Equal((true, true, true), game.Ask(static () => (ProgressManager.game.isDiscount,
            ProgressManager.game.DiscountTime > Time.Now.AddHours(ExtensionMethods.ChestsInfo.DiscountTimeHour - 1),
            ChestsManager.instance.ChampionAvalible)));
    }
}
