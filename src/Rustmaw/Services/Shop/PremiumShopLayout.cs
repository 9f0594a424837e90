/*
 * Builds the premium shop and returns its layer, with the controller as an out value. Each row of
 * Items becomes a sale panel with its own PremiumShop_Item and a slide animator, and both lists go
 * to the controller in the order of the table. Prices and amounts are left blank here, since each
 * PremiumShop_Item fills them in when it is enabled.
 */
using static Rustmaw.PremiumShop_Controller;

namespace Rustmaw;

/// <summary>The premium shop: a row of sale panels that drop in one after another.</summary>
public static class PremiumShopLayout
{
    /// <summary>
    /// Six panels take 6 x 176 = 1056 of the window's width of 1180, which leaves 124 for the gaps
    /// and edges. A seventh would need 1232 and not fit.
    /// </summary>
    private const float PanelWidth = 176;
    private const float PanelHeight = 400;
    /// <summary>
    /// The controller waits this long before each panel, the first included, so the sixth starts
    /// after 6 x 0.06 = 0.36 seconds.
    /// </summary>
    private const float PanelDelay = 0.06f;

    private static readonly (Purchase Item, string Title, string Icon, float IconSize)[] Items =
    [
        (Purchase.CoinsPack1, "HANDFUL", "ruby", 70),
        (Purchase.CoinsPack2, "POUCH", "ruby", 86),
        (Purchase.CoinsPack3, "CHEST", "ruby", 100),
        (Purchase.CoinsPack4, "HOARD", "ruby", 116),
        (Purchase.SpecialOffer, "SPECIAL OFFER", "token", 90),
        (Purchase.VipPack, "VIP PACK", "crown", 100),
    ];

    public static RectNode Build(out PremiumShop_Controller shop)
    {
        var panels = new List<PremiumShop_Item>();
        var anims = new List<Anims>();
        var row = Kit.Row(14, [.. Items.Select(entry =>
        {
            var panel = Panel(entry.Item, entry.Title, entry.Icon, entry.IconSize, out var item);
            panels.Add(item);
            // The slide moves the panel inside a box of fixed size, so the row keeps its layout
            // while panels drop in.
            var anim = new Motion().Slide(panel, 0, 80).When(is_ON);
            anims.Add(new Anims(PanelDelay, anim));
            return Kit.Box(entry.Item.ToString(), PanelWidth, PanelHeight, panel).With(anim);
        })]);

        var vip = Kit.Button("SubscriptionBtn", Hue.Ember, out var vipButton,
                Kit.Icon("crown", 34).Anchored(Anchor.Left, 22, 3),
                Kit.Label("VIP CLUB", TextStyle.Heading).Stretched(new Insets(64, 8, 24, 14)))
            .Sized(240, 66).Anchored(Anchor.TopRight, -36, 20);
        var frame = Kit.Window("SHOP", 1180, 560, row.Anchored(Anchor.Center, 0, -6)).Named("ShopWindow").With(vip);
        shop = new PremiumShop_Controller
        {
            AnimPanels = anims,
            Panels = panels,
            ShowAnim = new Motion().Pop(frame).When(is_ON),
            SubscriptionBut = vipButton,
        };
        return Kit.Layer("PremiumShop", frame).With(shop, shop.ShowAnim);
    }

    private static RectNode Panel(Purchase purchase, string title, string icon, float iconSize, out PremiumShop_Item item)
    {
        // These two also grant tokens and get a second amount line; for the others tokens stays
        // null. PremiumShop_Item and BuyFunc test for the same two purchases, so a new token pack
        // has to be added in all three places.
        var special = purchase is Purchase.VipPack or Purchase.SpecialOffer;
        var texts = Kit.Column(2, Amount("ruby", Palette.Brass, out var rubies));
        Text? tokens = null;
        if (special)
            texts.With(Amount("token", Palette.Nitro, out tokens));

        var panel = Kit.ListRow(special ? RowKind.Brass : RowKind.Plain,
                Kit.Label(title, TextStyle.Heading with { Wraps = true }).Sized(PanelWidth - 20, 60).Anchored(Anchor.Top, 0, -14),
                Kit.Picture("kit/glow").Sized(150).Anchored(Anchor.Center, 0, 56),
                Kit.Icon(icon, iconSize).Anchored(Anchor.Center, 0, 56),
                texts.Anchored(Anchor.Center, 0, -56),
                Kit.Button("BuyBtn", Hue.Green, out var buy, Kit.Label(TextStyle.Heading, out var price).Stretched(new Insets(27, 8, 27, 14)))
                    .Sized(PanelWidth - 16, 66).Anchored(Anchor.Bottom, 0, 10))
            .Named("Panel").Stretched();
        item = new PremiumShop_Item { PurchaseTupe = purchase, BuyBut = buy, ButText = price, RewardText = rubies, RewardTokenText = tokens };
        return panel.With(item);
    }

    private static RectNode Amount(string icon, Color color, out Text count) =>
        Kit.Row(4, Kit.Icon(icon, 30), Kit.Label(TextStyle.Title.Left with { Color = color }, out count).Sized(110, 40));
}
