/*
 * Sets the rubies and tokens that shop items grant, then the subscription's daily rubies, in the
 * shared in-app table.
 */
namespace Rustmaw;

/// <summary>What the goods grant. A row reaches every item whose name contains its own.</summary>
public sealed class SetInAppInfoConfig() : ConfigLoader(42)
{
    protected override void Apply(RemoteRow document)
    {
        var table = ExtensionMethods.InAppInfo;
        var subscription = document.Rows("Subscription");
        var goods = document.Rows("InAppInfo")
            .ConvertAll(row => new InAppInfConfig(row.Text("Name"), row.Int("Ruby"), row.Int("Tokens")));
        Merge(table.InAppInfoItems, goods,
            (item, row) => item.purchase.ToString().Contains(row.purchase),
            (item, row) => (item.Ruby, item.Tokens) = (row.Ruby, row.Tokens));

        // Only the first row counts. An empty list makes the document malformed, so endLoad is not
        // set, but the goods merged above stay changed.
        table.Subscription_RubyDayReward = subscription is [var first, ..]
            ? first.Int("DayReward")
            : throw new FormatException("\"Subscription\" needs a row.");
    }

    private sealed record InAppInfConfig(string purchase, int Ruby, int Tokens);
}
