/*
 * Copies the league bands and other constants from the document into the shared constants table.
 * Reflection collects the fields that start with "Lig" once, and each field's name is also the key
 * read from the row, so renaming a field changes the document's contract.
 */
using System.Reflection;

namespace Rustmaw;

/// <summary>The league bands and a few other constants.</summary>
public sealed class SetGameConstans() : ConfigLoader(43)
{
    // Thirty numbers, each under the name of its field.
    private static readonly FieldInfo[] LeagueFields =
        Array.FindAll(typeof(CarBonusSettings).GetFields(), field => field.Name.StartsWith("Lig", StringComparison.Ordinal));

    /// <summary>
    /// Each row overwrites the one before; without rows nothing changes.
    /// </summary>
    protected override void Apply(RemoteRow document)
    {
        var table = ExtensionMethods.GameConstants;
        foreach (var row in document.Rows("GameConstants"))
        {
            foreach (var field in LeagueFields)
                field.SetValue(table, row.Int(field.Name));
            table.SkinPercent = row.Int("SkinPercent");
            table.PercentToToke2 = row.Int("PercentToToke2");
            table.RefreshTimeHour = row.Double("RefreshTimeHour");
            table.MinRaces = row.Int("IntervalMinRaces");
            table.MaxRaces = row.Int("IntervalMaxRaces");
        }
    }
}
