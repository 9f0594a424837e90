/*
 * Checks the flags, nitro trails and discs of the customization table, and their ties to the gift
 * boxes. Rules yields its results one by one, first for the types, then for each type's items,
 * then for each single item. The group check also reads the chests table, so a change there can
 * make this rule fail.
 */
namespace Rustmaw.Dev;

internal sealed class CustomizationRule() : TableRule<CustomizationInfoScript>("_CustomizationInfo")
{
    /// <summary>
    /// The position here is the type's index in the table. Item IDs count from 0, so the calendar's
    /// item exists only if there is at least one item more than its ID.
    /// </summary>
    private static readonly (string Name, int Fewest)[] Types =
    [
        ("Flag", CustomizationInfo.CalendarFlag + 1),
        ("Nitro", CustomizationInfo.CalendarTrail + 1),
        ("Disc", CustomizationInfo.CalendarDisc + 1),
    ];

    protected override IEnumerable<(bool, string)> Rules(CustomizationInfoScript table)
    {
        yield return (table.Types.Select(type => (type.index, type.Name)).SequenceEqual(Types.Select(type => type.Name).Index()),
            "the types must be Flag, Nitro and Disc, numbered from 0");
        foreach (var (type, (name, fewest)) in Types.Index())
        {
            var items = table.GetCustomization(type);
            // The larger of the two counts makes one test do both jobs: with 5 needed and 3 there,
            // 0 to 4 is expected and the test fails; with 7 there, the IDs must be exactly 0 to 6.
            yield return (Counts(items.Select(item => item.ID), 0, Math.Max(fewest, items.Length)),
                $"{name} needs at least {fewest} items, numbered from 0 without a gap");
        }

        var groups = Read<ChestsInfoScript>("_ChestsInfo").CustPercs.Count;
        foreach (var item in table.Customizations)
        {
            var place = $"item {item.ID} of type {item.TypeIndex}";
            yield return item.IsSold ? (item.Price > 0, $"{place} needs a price") : (!item.CanWin, $"{place} needs CanWin false");
            yield return (item.Group >= 0 && item.Group < groups, $"{place} is in a group that no gift box draws");
        }
    }
}
