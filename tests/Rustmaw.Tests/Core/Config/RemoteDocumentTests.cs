/*
 * Feeds JSON straight into single loaders, without a server, and checks what they write into the
 * game's tables. Load runs a fresh loader and returns its endLoad, which tells whether the
 * document was accepted. Tables turns all the tables into one text, so that two calls show whether
 * anything changed in between. Every test starts its own stage, since the loaders write into
 * shared tables.
 */
using System.Text;
using System.Text.Json;
using static Rustmaw.ExtensionMethods;

namespace Rustmaw.Tests;

public sealed class RemoteDocumentTests
{
    private readonly TestGame play = Stage.Start();

    /// <summary>
    /// The shipped documents have to agree with the built-in tables, so a value changed in one
    /// place must be changed in the other too.
    /// </summary>
    [GameTheory]
    [InlineData(typeof(SetInAppInfoConfig))]
    [InlineData(typeof(SetChestsInfo))]
    [InlineData(typeof(SetGameConstans))]
    [InlineData(typeof(SetRatingInfo))]
    [InlineData(typeof(SetCarInfo))]
    [InlineData(typeof(SetUpgradesPrice))]
    [InlineData(typeof(SetCustomizationPrice))]
    [InlineData(typeof(SetFortuneInfo))]
    [InlineData(typeof(SetRanksExpirience))]
    [InlineData(typeof(SetMaintenanceWork))]
    public void AShippedDocumentChangesNoTable(Type loaderType)
    {
        var loader = (ConfigLoader)Activator.CreateInstance(loaderType)!;
        var before = Tables();

        loader.Load(Content.ReadBytes($"remote/{loader.DocumentId}.json"));

        Assert.True(loader.endLoad);
        Assert.Equal(before, Tables());
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. Numbers in quotes are
    /// parsed, true counts as 1, and a missing price is 0, not the old price.
    /// </summary>
    [GameTheory]
    [InlineData("""{"Id": 1, "Price": 2.5}""", 2)]
    [InlineData("""{"Id": 1, "Price": 3.5}""", 4)]
    [InlineData("""{"Id": "1", "Price": "40"}""", 40)]
    [InlineData("""{"Id": true, "Price": true}""", 1)]
    [InlineData("""{"Id": 1}""", 0)]
    [InlineData("""{"Id": 1, "Price": 5}, {"Id": 1, "Price": 6}, {"Id": 99, "Price": 7}""", 6)]
    public void ValuesConvertLenientlyAndTheLastMatchingRowWins(string rows, int price)
    {
        Assert.True(Load<SetCarInfo>($$"""{"CarsInfo": [{{rows}}]}"""));

        // The count stays at 20 because a row with an unknown id, such as 99, is ignored and not
        // added.
        Assert.Equal((price, 20), (CarsConstants.CarsInfo[1].Price, CarsConstants.CarsInfo.Count));
    }

    [GameFact]
    public void AMalformedDocumentIsLoggedAndNotMerged()
    {
        play.ExpectError("Remote document 40 is malformed");
        var before = Tables();
        // Each of these follows a good row that sets a price of 5. A loader that wrote rows while
        // still reading would leave that 5 behind, and Tables would differ.
        string[] lastRows = ["7", """{"Price": "dear"}""", """{"Price": 1e12}""", """{"Price": []}""", """{"Price": "\ud800"}"""];

        // In turn: nothing at all, the wrong root, no list, a list of the wrong kind, and a text
        // cut off after a good row.
        string[] documents = ["", "[]", "{}", """{"CarsInfo": 1}""", """{"CarsInfo": [{"Id": 1, "Price": 5}, {"Id": 2, "Pri"""];
        Assert.All(documents, (string json) => Assert.False(Load<SetCarInfo>(json)));
        Assert.All(lastRows, row => Assert.False(Load<SetCarInfo>($$"""{"CarsInfo": [{"Id": 1, "Price": 5}, {{row}}]}""")));
        Assert.Equal(before, Tables());
    }

    /// <summary>
    /// A list that is too short is noticed only while it is being applied, so a failed load can
    /// leave changes behind: the row and the first coefficient are already in the tables.
    /// EngineValue is 0 because the row does not name it.
    /// </summary>
    [GameFact]
    public void TooFewCoefficientsFailAfterTheRowsHaveBeenApplied()
    {
        play.ExpectError("Coeficients");

        Assert.False(Load<SetUpgradesPrice>("""{"Upgrades": [{"id": 2, "TurboValue": 9}], "Coeficients": [{"coef": 7.5}]}"""));

        var level = UpgradesConstants.UpgradesInfo[2];
        Assert.Equal((9, 0, 7.5f), (level.TurboValue, level.EngineValue, UpgradesConstants.Coeficient[0]));
    }

    [GameFact]
    public void ChestsAndGoodsAreFoundByAPartOfTheirNameAndMissionsByTheirFirstRow()
    {
        // Read before the load, because the value of type 1 has to be the same afterwards.
        var flips = ChestsInfo.GetMissionInfo((int)MissionsType.Flips).StartPoint;

        // The name is matched as a part, so "gator" reaches the discounted purchase as well. The
        // empty second subscription row does not reset the reward to 0.
        Load<SetInAppInfoConfig>("""{"InAppInfo": [{"Name": "gator", "Ruby": 8}], "Subscription": [{"DayReward": 1}, {}]}""");
        Load<SetChestsInfo>("""
            {"CastPercents": [{"Perc0": 9}, {"Perc3": 100}], "ChempionMax": [], "ChestsInfo": [{"Name": "Champ", "Wait": 3}],
             "ChestsMissions": [{"Name": "ForwardFlips_1", "StartPoint": 71}, {"Name": "ForwardFlips", "StartPoint": 72},
                                {"Name": "Jump", "StartPoint": 73}]}
            """);

        var goods = ExtensionMethods.InAppInfo;
        Assert.Equal(
            [Purchase.gator, Purchase.gator_discount],
            goods.InAppInfoItems.Where(item => item.Ruby == 8).Select(item => item.purchase));
        Assert.Equal(1, goods.Subscription_RubyDayReward);
        // The last row replaces the earlier one as a whole, so the 9 of the first row is gone.
        Assert.Equal([0, 0, 0, 100], ChestsInfo.CustPercs);
        Assert.Equal(("Champ", 3), (ChestsInfo.ChestsInfo[1].Name, ChestsInfo.ChestsInfo[1].WaitTime));
        // Type 3 takes 71 from the first row that fits, although the second one bears the plain
        // name with 72.
        Assert.Equal([73, flips, 71], ((int[])[0, 1, 3]).Select(type => ChestsInfo.GetMissionInfo(type).StartPoint));
    }

    [GameFact]
    public void OnlyTheConstantsDocumentKeepsAFractionOfAnHour()
    {
        Load<SetFortuneInfo>("""{"RefreshTimeHour": 2.5}""");
        // The fortune document cuts 2.5 to 2 whole hours, and the percentage it does not name
        // becomes 0.
        Assert.Equal((2.0, 0), (GameConstants.RefreshTimeHour, GameConstants.SkinPercent));

        Load<SetGameConstans>("""{"GameConstants": [{"RefreshTimeHour": 2.5, "Lig3Fin": 8, "IntervalMaxRaces": 6}]}""");
        // IntervalMaxRaces ends up in MaxRaces, and Lig3Start is 0 because the row leaves it out.
        Assert.Equal(
            (2.5, 8, 0, 6),
            (GameConstants.RefreshTimeHour, GameConstants.Lig3Fin, GameConstants.Lig3Start, GameConstants.MaxRaces));
    }

    /// <summary>
    /// Ukrainian gets the Russian text, and Japanese, which has no text of its own, the English
    /// one.
    /// </summary>
    [GameTheory]
    [InlineData("uk-UA", "ремонт")]
    [InlineData("ja-JP", "repairs")]
    public void TheMaintenanceNoticeComesInTheNearerLanguage(string language, string text)
    {
        var settings = ProgressManager.settings;
        settings.langCode = language;

        Load<SetMaintenanceWork>(
            """{"Work": [{}, {"id": 1, "TextRU": "ремонт", "TextEN": "repairs"}], "China": [{"lock": 1}]}""");

        Assert.Equal((1, text, 1), (settings.MaintenanceWorkID, settings.MaintenanceWorkTEXT, settings.ChinaLock_int));
    }

    /// <summary>
    /// The loader is new on each call, so endLoad cannot be left over from an earlier document.
    /// </summary>
    private static bool Load<TLoader>(string json) where TLoader : ConfigLoader, new()
    {
        var loader = new TLoader();
        loader.Load(Encoding.UTF8.GetBytes(json));
        return loader.endLoad;
    }

    /// <summary>
    /// IncludeFields is needed because the serializer skips public fields by default, and a change
    /// in one would go unnoticed. As elements of an object array the tables are written by their
    /// runtime types.
    /// </summary>
    private static string Tables() => JsonSerializer.Serialize<object[]>(
        [
            ExtensionMethods.InAppInfo, ChestsInfo, GameConstants, ExtensionMethods.RatingConfig, CarsConstants,
            UpgradesConstants, CustInfo, ExtensionMethods.ExpInfo,
            ProgressManager.settings.MaintenanceWorkID, ProgressManager.settings.ChinaLock_int,
        ],
        new JsonSerializerOptions { IncludeFields = true });
}
