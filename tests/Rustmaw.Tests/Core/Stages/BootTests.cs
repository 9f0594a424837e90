/*
 * Runs the boot from a cold start until the game is ready, against a test server that can be down,
 * slow to appear, or set up with a country and a notice. Each test picks the data folder, language
 * or server through GameSetup, lets game time pass, and judges by the texts on screen, the log and
 * ServerSynchronization.Initialized. Where a second or third game starts on the same data folder,
 * what the earlier one left there or on the server decides the outcome, so the order of saving,
 * quitting and starting matters.
 */
using System.Text.Json;
using Rustmaw.Server;

namespace Rustmaw.Tests;

public sealed class BootTests
{
    private const string Question = "May the adverts";

    [GameFact]
    public void AFirstStartRegistersAndBootsInTheDevicesLanguage()
    {
        var game = TestGame.Start(GameSetup.Boot with { Language = "de-DE" });

        game.WaitForText("100%", seconds: 2);
        game.WaitForBoot();

        // Logged gives the number of matching entries, so the 1 also rules out a second
        // registration.
        Assert.Equal((1, "de-DE"), (game.Logged("Registered new user"), ProgressManager.settings.langCode));
        Assert.True(ProgressManager.account.realAvatarSaved && ChestsManager.instance.MissionTarget > 0);
        Assert.DoesNotContain(game.Log, entry => entry.Kind == LogKind.Warning);
    }

    [Theory]
    [InlineData("German", "de-DE")]
    [InlineData("Portuguese", "pt-BR")]
    [InlineData("Klingon", Localization.DefaultCode)]
    [InlineData("Unknown", Localization.DefaultCode)]
    public void TheDevicesLanguageIsTakenByItsFirstWordUnlessItIsUnknown(string device, string code)
    {
        // "Portuguese" has to match the first word of "Portuguese (Brazil)", and "Klingon" matches
        // nothing. The table holds an entry called "Unknown" on purpose: that device value must
        // still give the default code and not xx-XX.
        Chassis.Language[] languages =
        [
            new("de-DE", "German", "Deutsch"),
            new("xx-XX", "Unknown", "?"),
            new("pt-BR", "Portuguese (Brazil)", "Português"),
        ];

        Assert.Equal(code, ServerSynchronization.CodeOfDeviceLanguage(languages, device));
    }

    [GameFact]
    public void ALostStoreComesBackFromTheServer()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 4200, Cars = [3] });
        var id = game.Id();
        // This puts the 4200 rubies and car 3 on the server, which has the only copy once both
        // store files are deleted below.
        ProgressManager.cloudprog.Save();
        game.Quit();
        File.Delete(Path.Combine(game.DataFolder, StoreFile.Name));
        File.Delete(Path.Combine(game.DataFolder, StoreFile.PreviousName));

        var again = TestGame.Start(GameSetup.Boot with { DataFolder = game.DataFolder });
        again.WaitForBoot();

        Assert.Equal((1, id), (again.Logged("Restored old user"), again.Id()));
        Assert.Equal((4200, true), again.Ask(static () => (ProgressManager.game.currency, ProgressManager.cars[3].Buyed)));
    }

    /// <summary>
    /// The game section once started afresh when it could not be read, which sent the player through the tutorial again,
    /// and its next saves overwrote the copies that still held it.
    /// </summary>
    [GameTheory]
    [InlineData(false, 4300)]
    [InlineData(true, 4200)]
    public void ADamagedSectionComesBackFromTheSaveBeforeElseFromTheServer(bool damagedInBoth, int rubies)
    {
        const string GameKey = "ProgressManager+Game+p_game";
        var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 4200 });
        ProgressManager.cloudprog.Save();
        // The second lets the upload finish while the currency is still 4200. The three copies can
        // then be told apart: 4200 on the server, 4400 in the last save and 4300 in the one
        // before.
        game.RunSeconds(1);
        ProgressManager.game.currency = 4400;
        game.Quit();

        // How many writes the quit took decides what the save before holds, so it is given the last one's section.
        var last = Read(StoreFile.Name)[GameKey];
        Damage(StoreFile.Name, _ => "<Game><currency>9");
        Damage(StoreFile.PreviousName, _ => damagedInBoth ? "" : last.Replace("<currency>4400<", "<currency>4300<"));

        var again = TestGame.Start(GameSetup.Boot with { DataFolder = game.DataFolder });
        again.WaitForBoot();
        again.WaitForScene(MainMenuLayout.Name);
        // The recovered game quits and a third one is checked, so the recovered value must also
        // have survived the saves that followed the recovery.
        again.Quit();

        var third = TestGame.Start(GameSetup.Boot with { DataFolder = game.DataFolder });
        third.WaitForBoot();
        Assert.Equal((rubies, true), third.Ask(static () => (ProgressManager.game.currency, ProgressManager.game.isTutorialRace)));

        // A store file is one flat JSON object that maps each key to its section's XML text.
        Dictionary<string, string> Read(string name) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(game.DataFolder, name)))!;

        // Rewrites one section and leaves the other keys as they were. The key must already be in
        // the file, or the lookup throws, and no game may be running on the folder, or its next
        // save could undo the change.
        void Damage(string name, Func<string, string> change)
        {
            var values = Read(name);
            values[GameKey] = change(values[GameKey]);
            File.WriteAllText(Path.Combine(game.DataFolder, name), JsonSerializer.Serialize(values));
        }
    }

    [GameFact]
    public void WithoutAServerItWarnsRetriesAndLosesNothing()
    {
        var game = TestGame.Start(
            GameSetup.Boot with { Server = TestServer.Down(), Save = Saves.AfterTutorial with { Rubies = 640 } });
        // The boot keeps trying quietly at first: 14 seconds without a server must pass with no
        // warning.
        game.RunSeconds(14);
        Assert.False(game.Shows("Warning!"));

        // The warning can be answered by its button, by the back key, or by leaving it alone for
        // AnswerTime. After each answer it has to close and, as the server is still down, come
        // back within 7 seconds.
        Action[] answers =
            [() => game.Click(Target.Caption("RETRY")), () => game.Tap(Key.Escape), () => game.RunSeconds(Window.AnswerTime)];
        foreach (var answer in answers)
        {
            game.WaitForText("Warning!", seconds: 7);
            answer();
            game.RunSeconds(1);
            Assert.False(game.Shows("Warning!"));
        }

        var again = game.Restart();
        again.WaitForText("Warning!");
        // Nobody answers the warning this time, so the boot has to go on by itself once the server
        // is there.
        again.Server.Start();
        again.WaitForBoot();
        Assert.Equal(640, again.Ask(static () => ProgressManager.game.currency));
    }

    [GameFact]
    public void ASlowLoginIsTriedAgainWithoutMovingTheBar()
    {
        var game = TestGame.Start(GameSetup.Boot with { Server = TestServer.Down() });
        game.RunSeconds(4);
        Assert.True(game.Shows("35%"));
        // The login is tried again in this stretch, and the bar must stay at 35% and not start
        // over.
        game.RunSeconds(3);
        Assert.True(game.Shows("35%") && !game.Shows("0%"));

        game.Server.Start();
        game.WaitForBoot();
        Assert.False(game.Shows("Warning!"));
    }

    [GameFact]
    public void AnAccountInUseElsewhereIsWaitedFor()
    {
        var first = Online.Player();
        // The folder is copied while the first game still runs, so pending writes must reach the
        // disk first. The copy carries the same identity, which makes the second game log in to an
        // account that is in use.
        Store.Flush().Wait();
        var copy = Playtest.NewFolder();
        foreach (var file in Directory.GetFiles(first.DataFolder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(first.DataFolder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        var second = TestGame.Start(GameSetup.Boot with { DataFolder = copy });
        second.WaitForText("Another device is connecting to this game.");
        first.Quit();
        second.Click(Target.Caption("Reload"));

        second.WaitForBoot(seconds: 3);
    }

    [GameFact]
    public void TheConsentQuestionWaitsIsAskedOnceAndItsAnswerIsKept()
    {
        var game = BootOn(options => options with { CountryCode = "DE" });
        game.WaitForText(Question);
        // Far more time passes than the boot normally needs, yet an open question must neither
        // count as a failed connection nor be skipped.
        game.RunSeconds(20);
        Assert.False(game.Shows("Warning!") || ServerSynchronization.Initialized);

        game.Click("NoBut");
        game.WaitForBoot();
        var again = game.Restart();
        // No click follows the restart, so this boot completes only if the question is not asked
        // again.
        again.WaitForBoot();

        Assert.Equal(1, game.Logged("Consent False"));
        Assert.Equal((0, true), again.Ask(static () =>
            (ProgressManager.settings.GDPRads, ProgressManager.settings.ShowGDPR_OnCountry)));
    }

    /// <summary>
    /// The first document stops the boot through Work while its China list is empty, and the second
    /// does the reverse. Both run with country CN, so the first also shows that the country alone
    /// does not bring up the other notice.
    /// </summary>
    [GameTheory]
    [InlineData("""{ "Work": [{ "id": 1, "TextEN": "Back at noon", "TextRU": "" }], "China": [] }""", "Back at noon")]
    [InlineData("""{ "Work": [], "China": [{ "lock": 1 }] }""", "not available in your country")]
    public void TheOperatorCanStopTheBoot(string document, string notice)
    {
        var game = BootWithNotice(document);

        game.RunSeconds(20);

        Assert.Equal((true, false), (game.Shows(notice), ServerSynchronization.Initialized));
    }

    [GameFact]
    public void AMalformedNoticeOnlyDelaysTheBoot()
    {
        var game = BootWithNotice("{ not json");
        // The unreadable document must be reported as an error, but it may not block the boot the
        // way a valid notice does.
        game.ExpectError("malformed");

        game.WaitForBoot();
    }

    private static TestGame BootOn(Func<ServerOptions, ServerOptions> configure) =>
        TestGame.Start(GameSetup.Boot with { Server = new TestServer(configure) });

    /// <summary>
    /// The document goes into a new folder under the name 59.json, which the server is pointed to.
    /// The country is set to CN so that an entry in the China list applies.
    /// </summary>
    private static TestGame BootWithNotice(string document)
    {
        var folder = Playtest.NewFolder();
        File.WriteAllText(Path.Combine(folder, "59.json"), document);
        return BootOn(options => options with { DocumentsFolder = folder, CountryCode = "CN" });
    }
}
