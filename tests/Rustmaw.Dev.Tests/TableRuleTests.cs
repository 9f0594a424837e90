/*
 * Proves that each table rule notices a specific mistake in otherwise shipped data. A case copies
 * the shipped content into a temporary folder, replaces one piece of text in one table, runs a
 * single rule on the copy and looks for the expected words among the faults.
 */
namespace Rustmaw.Dev.Tests;

public sealed class TableRuleTests
{
    /// <summary>
    /// The sound text has to occur in the shipped table exactly as written, spaces included. If the
    /// table changes and it no longer matches, nothing is spoilt and the expected fault does not
    /// appear. Some cases only put a digit in front: with "Lig2Start": 1 as the new text, a value
    /// of 500 would become 1500.
    /// </summary>
    [Theory]
    [InlineData(typeof(CarsRule), "_CarsInfo", "\"num\": 1 }", "\"num\": 0 }", "car 0: its look may only use items")]
    [InlineData(typeof(CarsRule), "_CarsInfo", "\"Name\": \"SMARTY\"", "\"Name\": \"NOBODY\"", "no text for \"NOBODY\"")]
    [InlineData(typeof(CarsRule), "_CarsInfo", "\"Price\"", "\"Prize\"", "Prize")]
    [InlineData(typeof(ConstantsRule), "_GameConstants", "\"Lig2Start\": ", "\"Lig2Start\": 1", "without a gap")]
    [InlineData(typeof(RanksRule), "_RanksInfo", "\"ExpWin\": 5", "\"ExpWin\": 9995", "above a doubled win")]
    [InlineData(typeof(UpgradesRule), "_CarsInfo", "\"Engine\": 0", "\"Engine\": 12", "car 0 can reach a level that has no row")]
    [InlineData(typeof(ChestsRule), "_ChestsInfo", "\"Chance\": 0", "\"Chance\": 1", "the chances must sum to 100")]
    [InlineData(typeof(ChestsRule), "_ChestsInfo", "\"Name\": \"Mission\"", "\"Name\": \"DailyPlus\"", "no box's name may hold another's")]
    [InlineData(typeof(AchievementsRule), "_AchivementsInfo", "\"typeNum\": 12, \"level\": 0, \"condition\": 1", "\"typeNum\": 12, \"level\": 0, \"condition\": 2", "Iron Will must have one level")]
    [InlineData(typeof(AchievementsRule), "_AchivementsInfo", "\"Cool Face\"", "\"Cool Fac\"", "the achievements must be these 19")]
    [InlineData(typeof(CustomizationRule), "_CustomizationInfo", "false", "true", "item 24 of type 0 needs CanWin false")]
    public void ASpoiltTableIsNamed(Type rule, string table, string sound, string spoilt, string fault)
    {
        using var content = new TemporaryFolder();
        var shipped = Content.FindFolder();
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = content[Path.GetRelativePath(shipped, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Tables and drawings are enough for these rules, so other kinds of file are not
            // copied.
            if (Path.GetExtension(file) is ".json" or ".svg")
                File.Copy(file, copy);
        }
        var path = content[ExtensionMethods.PathOfTable(table)];
        // Replace changes every occurrence, so one case may spoil several rows.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, spoilt));

        var faults = Linter.Run(new WorldOptions { ContentFolder = content.Path }, (ILintRule)Activator.CreateInstance(rule)!);

        Assert.Contains(faults, line => line.Contains(fault));
    }
}
