namespace Rustmaw;

/// <summary>What the shop and the offers grant, "_InAppInfo".</summary>
public sealed class InAppInfo
{
    public List<Item> InAppInfoItems = [];

    /// <summary>The rubies that a subscription grants for each of the player's ranks, once.</summary>
    public int Subscription_RubyDayReward;

    public Item GetPurchaseItem(Purchase purchase) => InAppInfoItems.Find(item => item.purchase == purchase)
        ?? throw new KeyNotFoundException($"Not found purchase item for {purchase}");

    public sealed class Item
    {
        public Purchase purchase;
        public int Ruby;
        public int Tokens;

        /// <summary>The text on its button.</summary>
        public string price = "$0.99";
    }
}
