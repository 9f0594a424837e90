/*
 * Fills a sale panel from the purchase table each time it is enabled, and passes clicks on the buy
 * button to the shop; until SetInfo has given it a controller, a click does nothing.
 */
namespace Rustmaw;

/// <summary>One sale panel of the premium shop: what its item gives, and its price on the buy button.</summary>
public sealed class PremiumShop_Item : Component
{
    private const string plas = "+";

    public required Purchase PurchaseTupe { get; init; }
    public required Button BuyBut { get; init; }
    public required Text ButText { get; init; }
    public required Text RewardText { get; init; }
    public required Text? RewardTokenText { get; init; }

    public PremiumShop_Controller? controller { get; private set; }

    public void SetInfo(PremiumShop_Controller owner) => controller = owner;

    public void Press() => controller?.Press(PurchaseTupe);

    protected override void OnEnable()
    {
        Listen(BuyBut.Clicked, Press);
        var item = ExtensionMethods.InAppInfo.GetPurchaseItem(PurchaseTupe);
        ButText.Value = item.price;
        RewardText.Value = plas + item.Ruby;
        // The or belongs to the pattern, so the null check applies to both purchases, not just to
        // the special offer.
        if (PurchaseTupe is Purchase.VipPack or Purchase.SpecialOffer && RewardTokenText is not null)
            RewardTokenText.Value = plas + item.Tokens;
    }
}
