/*
 * Joins the document's three price lists into one, each row tagged with its type, and merges by
 * type and id together.
 */
namespace Rustmaw;

/// <summary>The prices of flags, nitro trails and discs.</summary>
public sealed class SetCustomizationPrice() : ConfigLoader(23)
{
    /// <summary>
    /// The position is the type index that items are matched on (flags 0, nitro 1, discs 2), so the
    /// order must not change.
    /// </summary>
    private static readonly string[] ListByType = ["CustomizationFlags", "CustomizationNitro", "CustomizationDisks"];

    protected override void Apply(RemoteRow document) => Merge(
        ExtensionMethods.CustInfo.Customizations,
        [.. ListByType.SelectMany((list, type) =>
            document.Rows(list).Select(row => (Type: type, Id: row.Int("id"), Price: row.Int("price"))))],
        (item, row) => item.TypeIndex == row.Type && item.ID == row.Id,
        (item, row) => item.Price = row.Price);
}
