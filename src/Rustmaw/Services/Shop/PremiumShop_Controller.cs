/*
 * Opens and closes the premium shop and grants what is bought in it. Show raises the window and
 * lets the panels drop in one by one; Hide waits a moment and then lowers them all. A click on a
 * buy button goes through PremiumShop_Item.Press to Press and on to the static BuyFunc, which adds
 * the goods to the saved game and stores it. The panels reach the controller only after Init,
 * which runs when it is enabled.
 */
using System.Globalization;
using static Rustmaw.AnalyticsEvent;

namespace Rustmaw;

/// <summary>
/// The shop of ruby packs. A purchase grants its goods at once: this game takes no money, and its price texts are only
/// shown.
/// </summary>
public sealed class PremiumShop_Controller : Component, IPanelWindow
{
    public const string is_ON = "is_ON";

    private const float HideDelay = 0.5f;

    private Sequence? ShowCorut, HideCorut;

    public required List<Anims> AnimPanels { get; init; }
    public required List<PremiumShop_Item> Panels { get; init; }
    public required Animator ShowAnim { get; init; }
    public required Button SubscriptionBut { get; init; }

    private static ProgressManager.Game Game => ProgressManager.game;

    /// <param name="TimeSec">Seconds after the panel before it.</param>
    public sealed record Anims(float TimeSec, Animator Anim);

    public void Show()
    {
        ShowAnim.SetBool(is_ON, true);
        // Ends a Hiding that still waits out its delay, which would otherwise lower the window
        // just raised.
        StopShowAndHide();
        ShowCorut = Run(Showing());
        Audio.PlayAction(Audio.Action.OnScrinOn);
        TopPanel_Controller.instance?.Subscription_Panel_Controller.Check();
    }

    /// <summary>Leaves the shop for the VIP club.</summary>
    public void ShowSubs()
    {
        // Has to come first: the club's Show records the current stage as the one to return to, so
        // it takes whatever stage BackPress leaves.
        TopPanel_Controller.instance?.BackPress();
        TopPanel_Controller.instance?.Subscription_Panel_Controller.Show();
    }

    public void Hide()
    {
        StopShowAndHide();
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            TopPanel_Controller.instance?.LightAchievementsMarker();
        HideCorut = Run(Hiding());
    }

    public void Init() => Panels.ForEach(panel => panel.SetInfo(this));

    public void Press(Purchase purchase) => BuyFunc(purchase);

    public static void BuyFunc(Purchase purchase)
    {
        // Throws for a purchase missing from the table, before anything is logged, granted or
        // saved.
        var item = ExtensionMethods.InAppInfo.GetPurchaseItem(purchase);
        if (AnalyticsActionOf(purchase) is { } action)
            AnalyticsManager.LogEvent(Category.premium_shop, action, Game.level.ToString(CultureInfo.InvariantCulture));
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);

        // The top panel is told the gain before the balance changes, as in
        // Subscription_Panel.Grant. Without a top panel only the display is skipped; the goods are
        // granted all the same.
        TopPanel_Controller.instance?.RubyCountCheng(item.Ruby, -1);
        Game.currency += item.Ruby;
        if (purchase is Purchase.SpecialOffer or Purchase.VipPack)
        {
            Game.Tokens += item.Tokens;
            TopPanel_Controller.instance?.CheckMarkerFortune();
            TopPanel_Controller.instance?.RefreshRightPanelInfo();
        }

        if (purchase == Purchase.VipPack)
        {
            // The VIP club sets this flag too, so after a VIP pack Subscription_Panel.Check hides
            // the club's plans as well. The first items are marked as bought here, whereas the
            // club marks its items with IsVip.
            Game.isPremium = true;
            foreach (var type in VipCustomizations)
                ProgressManager.cust[type][0].Buyed = true;
        }
        // Comes last, so that the save holds the rubies, the tokens and the VIP goods together.
        ProgressManager.cloudprog.Save();
    }

    protected override void OnEnable()
    {
        SubscriptionBut.Clicked.Add(ShowSubs);
        Init();
    }

    protected override void OnDisable() => SubscriptionBut.Clicked.RemoveAll();

    /// <summary>The flags, the nitro trails and the discs, whose first items come with the VIP pack and the VIP club.</summary>
    internal static readonly int[] VipCustomizations = [0, 1, 2];

    private static AnalyticsEvent.Action? AnalyticsActionOf(Purchase purchase) => purchase switch
    {
        Purchase.CoinsPack1 => AnalyticsEvent.Action.rubies1,
        Purchase.CoinsPack2 => AnalyticsEvent.Action.rubies2,
        Purchase.CoinsPack3 => AnalyticsEvent.Action.rubies3,
        Purchase.CoinsPack4 => AnalyticsEvent.Action.rubies4,
        Purchase.SpecialOffer => AnalyticsEvent.Action.so,
        _ => null,
    };

    private void StopShowAndHide()
    {
        ShowCorut?.Stop();
        HideCorut?.Stop();
        (ShowCorut, HideCorut) = (null, null);
    }

    private IEnumerator<Wait> Showing()
    {
        foreach (var panel in AnimPanels)
        {
            yield return Wait.Seconds(panel.TimeSec);
            Audio.PlayAction(Audio.Action.OnDropdown);
            panel.Anim.SetBool(is_ON, true);
        }
        ShowCorut = null;
    }

    private IEnumerator<Wait> Hiding()
    {
        yield return Wait.Seconds(HideDelay);
        ShowAnim.SetBool(is_ON, false);
        // Resets every panel, those that had not dropped yet included, so the next Show can bring
        // them in again one by one.
        AnimPanels.ForEach(panel => panel.Anim.SetBool(is_ON, false));
        HideCorut = null;
    }
}
