/*
 * Requires exactly one row for each kind of purchase except none, so a new member of the enum
 * fails until it has its row, and so does a duplicate.
 */
namespace Rustmaw.Dev;

internal sealed class GoodsRule() : TableRule<InAppInfo>("_InAppInfo")
{
    protected override IEnumerable<(bool, string)> Rules(InAppInfo table) =>
    [
        .. Enum.GetValues<Purchase>().Where(kind => kind != Purchase.none).Select(kind =>
            (table.InAppInfoItems.Count(item => item.purchase == kind) == 1, $"{kind} needs one row")),
        (table.Subscription_RubyDayReward > 0, "Subscription_RubyDayReward must be above 0"),
    ];
}
