/*
 * Applies two lists by different rules. Upgrade levels are merged by ID, so the document may leave
 * some out, while the coefficients go by position and must fill the whole table.
 */
namespace Rustmaw;

/// <summary>The upgrades' prices and values, and each car's price coefficient.</summary>
public sealed class SetUpgradesPrice() : ConfigLoader(41)
{
    protected override void Apply(RemoteRow document)
    {
        var table = ExtensionMethods.UpgradesConstants;
        var coefficients = document.Rows("Coeficients").ConvertAll(row => row.Single("coef"));
        Merge(table.UpgradesInfo, document.Rows("Upgrades").ConvertAll(ReadLevel), (level, row) => level.ID == row.ID, Overwrite);

        // Extra rows are ignored, but too few end the load: with 10 slots and 8 rows, slots 0 to 7
        // are written and slot 8 throws. Those eight and the merged levels stay changed.
        for (var car = 0; car < table.Coeficient.Count; car++)
        {
            table.Coeficient[car] = car < coefficients.Count
                ? coefficients[car]
                : throw new FormatException($"\"Coeficients\" needs {table.Coeficient.Count} rows.");
        }
    }

    private static UpgradeInfo ReadLevel(RemoteRow row) => new()
    {
        ID = row.Int("id"),
        EnginePrice = row.Int("EnginePrice"),
        EngineValue = row.Int("EngineValue"),
        TurboPrice = row.Int("TurboPrice"),
        TurboValue = row.Int("TurboValue"),
        RotationPrice = row.Int("RotationPrice"),
        RotationValue = row.Int("RotationValue"),
        TorquePrice = row.Int("TorquePrice"),
        TorqueValue = row.Int("TorqueValue"),
    };

    /// <summary>
    /// ID is left out because Merge calls this only for a pair whose IDs are equal.
    /// </summary>
    private static void Overwrite(UpgradeInfo level, UpgradeInfo row)
    {
        (level.EnginePrice, level.EngineValue) = (row.EnginePrice, row.EngineValue);
        (level.TurboPrice, level.TurboValue) = (row.TurboPrice, row.TurboValue);
        (level.RotationPrice, level.RotationValue) = (row.RotationPrice, row.RotationValue);
        (level.TorquePrice, level.TorqueValue) = (row.TorquePrice, row.TorqueValue);
    }
}
