/*
 * Runs the VIP club window: its opening, its info page, the granting of a plan and its closing.
 * Show records the stage it came from and starts FillTexts, which a frame later writes the prices
 * and starts the Previews loop. The plan and demo buttons all lead to Grant, which changes and
 * saves the game and then closes the window through Closing, as Hide does. IsOpen guards both ways
 * out, and Check switches between the plans and the VIP mark.
 */
using System.Globalization;
using static Rustmaw.AnalyticsEvent;
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>
/// The VIP club: double rubies, a ruby gift for the player's rank and every car skin, for good. A plan is granted the
/// moment its button is pressed; this game takes no money, and the price texts are only shown.
/// </summary>
public sealed partial class Subscription_Panel : Component, IEntryWindow
{
    public const string is_ON = "is_ON", is_NEXT = "is_NEXT", is_RESET = "is_RESET";

    private const float CloseDelay = 0.2f;

    public required List<PaneCar> CarPanes { get; init; }
    public required Button CarChengBut { get; init; }
    public required Button CloseSub { get; init; }
    public required Button CloseSub2 { get; init; }
    public required Animator animWindowSub { get; init; }
    public required Node OfferObj { get; init; }
    public required Button haveSub { get; init; }
    public required Node dontHaveSub { get; init; }
    public required Button BuySubTest { get; init; }
    public required Button BuySubWeek { get; init; }
    public required Button BuySubMonth { get; init; }
    public required Button BuySubYear { get; init; }
    public required Text X2RubyText { get; init; }
    public required Text TextRubyDescr { get; init; }
    public required Text SubWeekText { get; init; }
    public required Text SubMonthText { get; init; }
    public required Text SubYearText { get; init; }
    public required Button InfoBtn { get; init; }
    public required Node InfoObj { get; init; }
    public Scrollbar? Scroll_iOS { get; init; }

    /// <summary>
    /// The current preview cycle. Each cycle puts its successor here as it ends, so stopping this
    /// handle ends the whole loop; it is null after closing.
    /// </summary>
    public Sequence? ShowSkinCorut { get; private set; }
    public bool infoOpened { get; private set; }
    public bool firstSkinOpenned { get; private set; }
    /// <summary>
    /// False from a press on the change button until the last pane has its new look, so that
    /// presses do not pile up.
    /// </summary>
    public bool canClick { get; private set; } = true;

    /// <summary>Where closing leads back to.</summary>
    public GameStage lastStage { get; private set; }

    /// <summary>The window is up, from its opening until its closing begins.</summary>
    public bool IsOpen { get; private set; }

    public static Subscription_Panel? instance => Instances.Find<Subscription_Panel>();

    public EntryTurn Turn => EntryTurn.Subscription;

    private static ProgressManager.Game Game => ProgressManager.game;

    private static string Level => Game.level.ToString(CultureInfo.InvariantCulture);

    public bool OpenOnEntry()
    {
        Show();
        return true;
    }

    public void Show()
    {
        // Opened over itself, say from the have-subscription button, it still leads back to where it was opened from.
        if (!IsOpen)
            lastStage = GameManager.instance.CurrentStage;
        IsOpen = true;
        GameManager.instance.CurrentStage = GameStage.Subscription;
        AnalyticsManager.LogEvent(Category.subscription, AnalyticsEvent.Action.subscription, "show");

        InfoObj.Active = false;
        infoOpened = false;
        InfoBtn.Node.Active = true;
        OfferObj.Active = true;
        animWindowSub.SetBool(is_ON, true);
        // Makes the first preview cycle fill the panes directly, without the pause and the slide;
        // Previews sets it to true when that cycle is over.
        firstSkinOpenned = false;
        X2RubyText.Value = "X2 " + Localization.Get("RUBIES");
        Run(FillTexts());
    }

    public void Hide()
    {
        // With the info page up, a close only takes back what InfoPressed did and leaves the
        // window open. It takes a second close to leave the club.
        if (infoOpened)
        {
            GameManager.instance.CurrentStage = GameStage.Subscription;
            InfoObj.Active = false;
            infoOpened = false;
            InfoBtn.Node.Active = true;
            return;
        }
        if (!IsOpen)
            return;

        Run(Closing());
        Audio.PlayAction(Audio.Action.OnScrinOn);
    }

    public void HidePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Hide();
    }

    /// <summary>Shows the plans to a player without VIP, and to a VIP the mark of it.</summary>
    public void Check()
    {
        var premium = Game.isPremium;
        haveSub.Node.Active = premium;
        dontHaveSub.Active = !premium;
        BuySubWeek.Node.Active = BuySubMonth.Node.Active = BuySubYear.Node.Active = !premium;
        // Without VIP the demo button is left alone rather than shown, because OnEnable may have
        // hidden it for a player whose testSub is set.
        if (premium)
            BuySubTest.Node.Active = false;
    }

    public void HaveSubsPress()
    {
        TopPanel_Controller.instance?.BackPress();
        TopPanel_Controller.instance?.Subscription_Panel_Controller.Show();
    }

    public void InfoPressed()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        GameManager.instance.CurrentStage = GameStage.Subscription_new;
        InfoObj.Active = true;
        infoOpened = true;
        InfoBtn.Node.Active = false;
    }

    /// <summary>The rubies that a plan grants now: the same gift for each of the player's ranks.</summary>
    public static int RankRubies => ExtensionMethods.InAppInfo.Subscription_RubyDayReward * Game.level;

    public void BuySubs() => Grant(demo: false);

    /// <summary>
    /// Grants the demo, not the weekly plan: PressDemo calls it, while the week button goes through
    /// PressPlan to BuySubs like the other plans.
    /// </summary>
    public void BuySubsWeek() => Grant(demo: true);

    protected override void OnEnable()
    {
        CarChengBut.Clicked.Add(CarsCheng_Press);
        InfoBtn.Clicked.Add(InfoPressed);
        CloseSub.Clicked.Add(HidePress);
        CloseSub2.Clicked.Add(HidePress);
        haveSub.Clicked.Add(HaveSubsPress);
        BuySubTest.Clicked.Add(PressDemo);
        BuySubWeek.Clicked.Add(() => PressPlan(AnalyticsEvent.Action.supscription_vipclub_week));
        BuySubMonth.Clicked.Add(() => PressPlan(AnalyticsEvent.Action.supscription_vipclub_month));
        // The three plans grant the same and differ only in the action logged. The year button
        // stands for six months, both here and in the price that FillTexts looks up.
        BuySubYear.Clicked.Add(() => PressPlan(AnalyticsEvent.Action.supscription_vipclub_6months));
        if (Game.testSub)
            BuySubTest.Node.Active = false;
        Check();
    }

    protected override void OnDisable()
    {
        // The plan buttons hold lambdas that are not kept anywhere, so the handlers are cleared as
        // a whole instead of one by one.
        foreach (var button in new[] { CarChengBut, InfoBtn, CloseSub, CloseSub2, haveSub, BuySubTest, BuySubWeek, BuySubMonth, BuySubYear })
            button.Clicked.RemoveAll();
    }

    private void PressDemo()
    {
        BuySubsWeek();
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
    }

    private void PressPlan(AnalyticsEvent.Action plan)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AnalyticsManager.LogEvent(Category.subscription, AnalyticsEvent.Action.subscription, "click");
        BuySubs();
        AnalyticsManager.LogEvent(Category.premium_shop, plan, Level);
    }

    private void Grant(bool demo)
    {
        // Closing lowers IsOpen before its delay, so a press while the window goes out grants
        // nothing more.
        if (!IsOpen)
            return;

        Game.isPremium = true;
        // Set by every plan, not just the demo, so the demo button is hidden the next time the
        // panel is enabled.
        Game.testSub = true;
        Game.ForVIPSkin = 1;
        if (demo)
            Game.testSubClick = true;

        // Read once, so the display and the balance get the same amount. With a gift of 50 per
        // rank, a player of rank 4 gets 50 x 4 = 200.
        var rubies = RankRubies;
        TopPanel_Controller.instance?.RubyCountCheng(rubies, -1);
        Game.currency += rubies;
        Game.startVipSubs = Time.Now;
        if (demo)
            AnalyticsManager.LogEvent(Category.premium_shop, AnalyticsEvent.Action.supscription_vipclub_demo, Level);

        // These marks have to be set before the window closes, because Closing makes an open
        // garage read its skins and VIP states again.
        foreach (var type in PremiumShop_Controller.VipCustomizations)
            ProgressManager.cust[type][CustomizationInfo.VipItem].IsVip = true;
        foreach (var skin in Game.Skins.SelectMany(car => car.Skins))
            skin.IsVip = true;

        // Like every other sale, kept on the server at once.
        ProgressManager.cloudprog.Save();
        Run(GrantAndClose());
    }

    private IEnumerator<Wait> GrantAndClose()
    {
        yield return Wait.For(Closing());
        // Waits until the close delay is over, so the plans do not give way to the VIP mark while
        // the window is still going out.
        Check();
    }

    private IEnumerator<Wait> FillTexts()
    {
        yield return Wait.Frame;
        // The star in the text becomes the gift for one rank, not the total that RankRubies works
        // out.
        TextRubyDescr.Value = Localization.Get("SUBSCRIPTION DESCRIPTION")
            .Replace("*", ExtensionMethods.InAppInfo.Subscription_RubyDayReward.ToString(CultureInfo.InvariantCulture));
        var table = ExtensionMethods.InAppInfo;
        // A plan missing from the table throws here, and then neither the previews nor Check below
        // are reached.
        SubWeekText.Value = table.GetPurchaseItem(Purchase.SubWeek).price;
        SubMonthText.Value = table.GetPurchaseItem(Purchase.SubMonth).price;
        SubYearText.Value = table.GetPurchaseItem(Purchase.Sub6Month).price;
        Scroll_iOS?.Value = 1;
        // Show can run while the window is already up; without this stop, two loops would change
        // the same panes.
        ShowSkinCorut?.Stop();
        ShowSkinCorut = Run(Previews());
        Check();
    }

    private IEnumerator<Wait> Closing()
    {
        IsOpen = false;
        GameManager.instance.CurrentStage = lastStage;
        animWindowSub.SetBool(is_ON, false);
        ShowSkinCorut?.Stop();
        ShowSkinCorut = null;
        // Stopping the previews in the middle of a change leaves this false, and only the last
        // pane would have set it again. The change button would then be dead at the next opening
        // until a whole cycle had passed.
        canClick = true;
        // Tests the stage restored just above, so the garage is refreshed only when the club was
        // opened from there. This happens on every close, whether or not a plan was taken.
        if (GameManager.instance.CurrentStage == GameStage.Garage && Instances.Find<GarageControllerNew>() is { } garage)
        {
            garage.CFSC.ReInitSkins();
            garage.Tuning.ControllerTuningFlag.CheckVipState();
            garage.Tuning.ControllerTuningDisc.CheckVipState();
            garage.Tuning.ControllerTuningTurbo.CheckVipState();
        }
        yield return Wait.Seconds(CloseDelay);
    }
}
