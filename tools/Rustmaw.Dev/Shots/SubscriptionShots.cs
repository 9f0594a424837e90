/*
 * Shows the VIP club from the menu, the shop and the garage. Offer and Held open the panel
 * directly, while the others click their way there. The garage shots form a chain, from
 * GarageVipDisc through GarageVipClub to GarageVipGranted, so a change to one alters those after
 * it.
 */
namespace Rustmaw.Dev;

/// <summary>The VIP club: its offer, the page that tells what it grants, and what a VIP sees.</summary>
internal static class SubscriptionShots
{
    [Shot("subscription")]
    public static TestGame Offer()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.Subscription_Panel_Controller.Show();
        return game.After(2);
    }

    [Shot("subscription-info")]
    public static TestGame Info()
    {
        var game = Offer();
        game.Click("InfoBtn");
        return game.After(0.5f);
    }

    [Shot("subscription-vip")]
    public static TestGame Held()
    {
        var game = MenuShots.Menu();
        // The flag is set before Show, so the panel opens for a player who is already premium,
        // with no purchase played.
        ProgressManager.game.isPremium = true;
        TopPanel_Controller.instance!.Subscription_Panel_Controller.Show();
        return game.After(2);
    }

    [Shot("shop-vip-club")]
    public static TestGame FromShop()
    {
        var game = ShopShots.Shop();
        game.Click("SubscriptionBtn");
        return game.After(1.2f);
    }

    [Shot("garage-vip-disc")]
    public static TestGame GarageVipDisc()
    {
        var game = GarageShots.Discs();
        game.Click($"Discs{CustomizationInfo.VipItem}");
        return game.After(1);
    }

    [Shot("garage-vip-club")]
    public static TestGame GarageVipClub()
    {
        var game = GarageVipDisc();
        game.Click("VipDiscsBtn");
        return game.After(1.2f);
    }

    [Shot("garage-vip-granted")]
    public static TestGame GarageVipGranted()
    {
        var game = GarageVipClub();
        // Here the membership comes from clicking the buy button, not from setting the flag.
        game.Click("BuySubMonthBtn");
        return game.After(1.5f);
    }
}
