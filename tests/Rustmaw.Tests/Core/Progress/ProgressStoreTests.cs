/*
 * Checks how the progress sections travel between memory, the Store and the files on disk. Most
 * tests start a game, change sections through the statics imported from ProgressManager, and
 * provoke a save by a scene load, a pause, a quit or a direct call. The result is then read from
 * Store, from the data folder, or from a second game started on that same folder. Because the
 * sections are static, values are assigned only after a game has started.
 */
using System.Xml.Linq;
using static Rustmaw.ProgressManager;

namespace Rustmaw.Tests;

public sealed class ProgressStoreTests
{
    private const string GameKey = "ProgressManager+Game+p_game";
    private const string CarsKey = "ProgressManager+Cars+p_cars";
    private const string SettingsKey = "ProgressManager+Settings+p_settings";

    /// <summary>
    /// Each entry is a store key without its "ProgressManager+" prefix, and the part before the
    /// inner plus must equal the name of the XML root stored there. "Cars+p_cars", for example,
    /// leads to a root named Cars. The spellings belong to the stored form, so tidying one here
    /// makes the lookup miss.
    /// </summary>
    private static readonly string[] Keys =
    [
        "Game+p_game", "PlayerAccount+p_account", "ActiveProgress+p_activeprog", "Cars+p_cars", "Customization+p_cust",
        "Chests+p_chests", "Statisticks+p_stat", "Achievements+p_achivs", "Review+p_review", "Settings+p_settings",
        "Statistics+p_statistics", "EnergyConfig+p_gameEnergy", "Notifications+p_notifications", "CloudProgress+p_cloudprog",
        "LocalInfo+p_locinfo", "Offers+p_offers",
    ];

    [GameFact]
    public void ASceneLoadWritesTheSixteenSectionsInTheirStoredForm()
    {
        var play = Stage.Start();
        (game.exp, cars[0].Engine, chests.Type, settings.Resolution) = (7, 2, MissionsType.BackFlips, new Vector2(1280, 720.5f));

        // Nothing in this test calls Save: loading a scene, even the current one, has to write the
        // sections by itself.
        Scenes.Load(play.SceneName);
        play.RunFrames(2);

        Assert.All(Keys, key => Assert.Equal(key.Split('+')[0], Stored("ProgressManager+" + key).Name));
        // Only direct children are counted, so a new field in the section changes the 100 while
        // one added inside a skin does not.
        Assert.Equal(100, Stored(GameKey).Elements().Count());
        // Raw text is compared here because parsing would hide what matters: no XML declaration
        // comes first, and the elements keep their order, with exp last.
        Assert.StartsWith("<Game><LimitedOffer_CarId>-1</LimitedOffer_CarId>", Store.GetString(GameKey));
        Assert.EndsWith("</Subscribes_CounterToShow><exp>7</exp></Game>", Store.GetString(GameKey));
        Assert.Contains("<Modder>false</Modder><Customization><CustItem><type>0</type><num>1</num>", Store.GetString(CarsKey));
        // Element returns the first match, so this Car is cars[0], whose Engine was set to 2
        // above.
        Assert.Equal("2", Stored(CarsKey).Element("carsInfo")?.Element("Car")?.Element("Engine")?.Value);
        Assert.Contains("<Resolution><x>1280</x><y>720.5</y></Resolution>", Store.GetString(SettingsKey));
        Assert.Contains("<Type>BackFlips</Type>", Store.GetString("ProgressManager+Chests+p_chests"));
        Assert.Contains("<playerNameArray>RwB1AGUAcwB0AA==<", Store.GetString("ProgressManager+PlayerAccount+p_account"));
        // The name may be stored only as playerNameArray, so a plain element beside it fails the
        // test.
        Assert.Null(Stored("ProgressManager+PlayerAccount+p_account").Element("playerName"));
    }

    [GameFact]
    public void QuittingKeepsEverythingEvenOddTexts()
    {
        var play = Stage.Start();
        (game.currency, game.Skins[3].Skins[2].Buyed, account.playerName) = (900, true, "Жук <&>");
        (settings.MaintenanceWorkTEXT, offers.startAppDate) = ("a\u0001\r\nb", Time.UtcNow);

        var again = play.Restart(Stage.With());

        // The control character is not allowed in XML 1.0 and a parser turns a bare CR LF into LF,
        // so both survive only if the save escapes them. Twenty skins show that loading did not
        // append the stored ones to a list already filled.
        Assert.Equal(
            (900, true, 20, "Жук <&>", "a\u0001\r\nb", DateTimeKind.Utc),
            again.Ask(static () => (game.currency, game.Skins[3].Skins[2].Buyed, game.Skins.Count, account.playerName,
                settings.MaintenanceWorkTEXT, offers.startAppDate.Kind)));
    }

    [GameFact]
    public void ASaveReachesTheDiskWithoutWaitingForTheEnd()
    {
        var play = Stage.Start();
        game.currency = 4321;

        play.World.SetPaused(true);

        // The write may land after the pause returns, so the folder is polled for up to 30
        // seconds. Files ending in .tmp do not count, since a write still under way proves
        // nothing.
        Assert.True(SpinWait.SpinUntil(
            () => Directory.GetFiles(play.DataFolder)
                .Any(file => !file.EndsWith(".tmp") && File.ReadAllText(file).Contains("4321")),
            TimeSpan.FromSeconds(30)));
    }

    /// <summary>Rubies from the free-rubies robot, or anything else sent to the server, once lived only in memory.</summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARewardCountedIsOnDiskThoughTheGameIsKilledAtOnce(int way)
    {
        var play = TestGame.Start(Saves.AfterTutorial with { Rubies = 1000 });
        Menu.Enter(play);
        // Both ways add 75 to the 1000 rubies of the setup, once through the reward's own code and
        // once by hand followed by a cloud save, so both must end at 1075.
        if (way == 0)
            RubyReward.PayForVideo(75, "robot");
        else
        {
            game.currency += 75;
            cloudprog.Save();
        }
        Store.Flush().Wait();
        // The game is disposed of rather than quit, so the reward has to be in what was flushed
        // above and cannot lean on a save made while quitting.
        play.Dispose();

        var again = TestGame.Start(new GameSetup { DataFolder = play.DataFolder });
        Assert.Equal(1075, again.Ask(static () => game.currency));
    }

    /// <summary>It waits until no cover of a scene change hides it, and then until the player answers.</summary>
    [GameFact]
    public void AFailedSaveIsToldOnceInViewAndWrittenWhenTheDiskAllowsIt()
    {
        var play = TestGame.Start(Saves.AfterTutorial);
        play.ExpectError("Could not save the game");
        Menu.Enter(play);
        // A folder that bears the temporary file's name keeps a file of that name from being
        // created, which makes every save fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(play.DataFolder, StoreFile.Name + ".tmp"));
        game.currency = 4321;

        play.Click("GarageBtn");
        play.WaitForText(NotSavedTitle);
        // Shown as a race ends, it once answered itself before the results let the player read it.
        play.RunSeconds(Window.AnswerTime + 1);
        Assert.True(play.Shows(NotSavedText));
        Assert.False(Transition.instance.Cover.Node.Active);
        play.Click("OK");
        play.Tap(Key.Escape);
        play.WaitForScene(MainMenuLayout.Name);
        play.RunSeconds(Window.AnswerTime);
        Store.Flush().Wait();
        // The obstacle is still in place, so a save made on the way back to the menu fails as
        // well, yet the notice must not return.
        Assert.False(play.Shows(NotSavedTitle));

        obstacle.Delete();
        Scenes.Load(play.SceneName);
        play.RunSeconds(1);
        Store.Flush().Wait();
        Assert.Contains("<currency>4321</currency>", File.ReadAllText(Path.Combine(play.DataFolder, StoreFile.Name)));
    }

    /// <summary>
    /// The cases are text cut off in the middle, a word where a number belongs, the root of another
    /// section, and no text at all.
    /// </summary>
    [GameTheory]
    [InlineData("<Game><currency>9")]
    [InlineData("<Game><currency>many</currency></Game>")]
    [InlineData("<Cars />")]
    [InlineData("")]
    public void ADamagedSectionCostsThatSectionAloneAndIsKeptAside(string damaged)
    {
        var play = Stage.Start();
        Store.Set(GameKey, damaged);
        Store.Set(SettingsKey, """<?xml version="1.0"?><Settings><Gone>1</Gone><langCode>ja-JP</langCode></Settings>""");

        ProgressManager.instance.Save();

        // 150 is the currency of a fresh section. Settings shows the milder case: the unknown
        // element Gone is passed over, langCode is taken, and isMusic, which is missing from the
        // text, keeps its default of true.
        Assert.Equal((150, "ja-JP", true), (game.currency, settings.langCode, settings.isMusic));
        // The fallback "nothing" tells a kept empty text from no copy at all, which matters in the
        // case where the damaged text is empty.
        Assert.Equal(damaged, Store.GetString(GameKey + ProgressManager.DamagedSuffix, "nothing"));
        Assert.Contains(play.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(GameKey));
    }

    [GameFact]
    public void AResetEmptiesTheWholeStoreAndLeavesAPlayableProgress()
    {
        Stage.Start();
        (game.currency, stat.races) = (5, 9);
        // This key belongs to none of the progress sections, so its absence afterwards shows that
        // the reset clears the whole store.
        Store.Set("sfs_user", "someone");

        Reset();

        Assert.Equal((150, 0, 20, false), (game.currency, stat.races, game.Skins.Count, Store.Has("sfs_user")));
    }

    private static XElement Stored(string key) => XElement.Parse(Store.GetString(key));
}
