/*
 * Buys from each panel of the premium shop in turn and checks that rubies and tokens grow by what
 * the panel displays, and that premium status comes only with the VIP pack. The panels are read
 * from the shop's controller in the scene, so the shop has to be opened from the top bar first.
 */
namespace Rustmaw.Tests;

public sealed class PremiumShopTests
{
    [GameFact]
    public void EveryPanelGrantsWhatItShowsAndTheVipPackMakesThePlayerPremium()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        TopPanel_Controller.instance!.InfoMoneyRubiBuyPress();
        game.RunSeconds(1);

        // The VIP pack is the last panel, so the player is premium only after it.
        foreach (var panel in PremiumShopLayoutPanels())
        {
            var item = ExtensionMethods.InAppInfo.GetPurchaseItem(panel.PurchaseTupe);
            var (rubies, tokens) = (ProgressManager.game.currency, ProgressManager.game.Tokens);
            Assert.Equal((item.price, $"+{item.Ruby}"), (panel.ButText.Value, panel.RewardText.Value));

            game.Click(panel.BuyBut.Node);

            // The range drops the leading plus sign, so "+5" is read as 5. A panel without a token
            // text must add no tokens.
            var shownTokens = panel.RewardTokenText is null ? 0 : int.Parse(panel.RewardTokenText.Value[1..]);
            Assert.Equal((rubies + item.Ruby, tokens + shownTokens), (ProgressManager.game.currency, ProgressManager.game.Tokens));
            Assert.Equal(panel.PurchaseTupe == Purchase.VipPack, ProgressManager.game.isPremium);
        }

        Assert.All([0, 1, 2], type => Assert.True(ProgressManager.cust[type][0].Buyed));
        Assert.Equal(1, game.Logged("premium shop / rubies2"));
        Assert.Equal(0, game.Logged("premium shop / VipPack"));
    }

    private static List<PremiumShop_Item> PremiumShopLayoutPanels() =>
        Scenes.FindAll<PremiumShop_Controller>().Single().Panels;
}
