using static Rustmaw.TuningItem;

namespace Rustmaw;

/// <summary>
/// A strip of customisation items of one type for the centre car: it previews the selected item on the car, buys it for
/// rubies, equips an owned one, and sends the player to the calendar or the VIP window for the items that come from there.
/// </summary>
public abstract class GlobalControllerFortuning : Component
{
    public const string IsBuy = "is_BUY", IsEquip = "is_EQUIP";

    private int test, testCarId = -1;
    private Sequence? stateSwitch;

    public required StripParts Parts { get; init; }

    public List<TuningItem> allDiscInScene => Parts.allDiscInScene;

    /// <summary>The catalogue's rows of the strip's type, read on the first opening.</summary>
    public List<CustomizationInfo> custList { get; } = [];
    public ScrollView SR => Parts.SR;
    public Animator animBuyEqip => Parts.animBuyEqip;
    public Button btnEqip => Parts.btnEqip;
    public Button btnBuy => Parts.btnBuy;
    public Button btnDaily => Parts.btnDaily;
    public Button btnVIP => Parts.btnVIP;
    public GarageScrolls Carousel => Parts.Carousel;
    public GarageManipulator_Controller? Arms { get; set; }

    /// <summary>The centre card's car, which the carousel writes every frame.</summary>
    public int carid { get; set; }

    /// <summary>The selected item.</summary>
    public int discNum { get; private set; }

    /// <summary>Which type of item the strip holds, and what differs with it.</summary>
    public abstract TuningStrip Strip { get; }

    public int tuningNum => Strip.Type;
    public int CalendarItem => Strip.CalendarItem;
    public string DayText => Strip.DayText;
    private Audio.Action EquipSound => Strip.EquipSound;
    private AnalyticsEvent.Action AnalyticsAction => Strip.AnalyticsAction;
    private string LabelWord => Strip.LabelWord;

    private ProgressManager.CustomizationType Owned => ProgressManager.cust[tuningNum];

    private int Equipped => ProgressManager.cars[carid].Customization.ElementAtOrDefault(tuningNum)?.num ?? -1;

    public bool IsOwnedItem(int id) => Owned[id].Buyed || Owned[id].IsVip;

    public static bool CanBuy(int type, int tun) => !BuyedTuning(type, tun) && ProgressManager.game.currency >= ExtensionMethods.CustInfo.GetCustomization(type, tun).Price;

    public static bool BuyedTuning(int type, int tun) => ProgressManager.cust[type][tun].Buyed;

    public void Select(TuningItem cell)
    {
        foreach (var each in allDiscInScene)
            each.anim.SetBool(IsChecked, each == cell);
        discNum = cell.ID;
        if (IsOwnedItem(cell.ID))
        {
            SwitchTo(cell.ID == Equipped ? null : IsEquip);
        }
        else
        {
            SwitchTo(IsBuy);
            btnBuy.Node.Active = cell.ID != CustomizationInfo.VipItem && cell.ID != CalendarItem;
            btnDaily.Node.Active = cell.ID == CalendarItem;
            btnVIP.Node.Active = cell.ID == CustomizationInfo.VipItem;
            Parts.btnBuyPrice.Value = $"{Item(cell.ID).Price}";
        }
        CentreSkinner()?.SetTuning(tuningNum, cell.ID);
    }

    /// <summary>Puts the selected item on the car. Only an item that the player owns.</summary>
    public void ClicEqip()
    {
        if (!IsOwnedItem(discNum) || Carousel.dragging)
            return;

        Audio.PlayAction(EquipSound);
        Arms?.PressUpg_Tuning();
        ProgressManager.cars[carid].Customization[tuningNum].num = discNum;
        foreach (var cell in allDiscInScene)
            cell.anim.SetBool(IsEquiped, cell.ID == discNum);
        SwitchTo(null);
    }

    /// <summary>Buys the selected item, once: owned, VIP and calendar items are not for sale.</summary>
    public void ClicBuy()
    {
        var item = Item(discNum);
        if (Owned[discNum].Buyed || Owned[discNum].IsVip || !item.IsSold || Carousel.dragging)
            return;

        var price = item.Price;
        if (ProgressManager.game.currency < price)
        {
            Audio.PlayAction(Audio.Action.OnGUI_ButClick);
            TopPanel_Controller.instance?.PremiumShopOpen();
            return;
        }

        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        Arms?.PressUpg_Tuning();
        var stat = ProgressManager.stat;
        stat.customizations += 1;
        _ = tuningNum switch
        {
            CustomizationInfoScript.Flags => stat.buyFlags++,
            CustomizationInfoScript.Discs => stat.buyDiscs++,
            _ => stat.buyTrails++,
        };

        // Owned first, or equipping would refuse it.
        Owned[discNum].Buyed = true;
        if (allDiscInScene.Find(cell => cell.ID == discNum) is { } bought)
        {
            bought.anim.SetBool(IsOwned, true);
            bought.marker.SetBool(IsCanBuy, false);
        }
        ClicEqip();
        TopPanel_Controller.instance?.RubyCountCheng(-price);
        ProgressManager.game.currency -= price;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.tuning, AnalyticsAction, $"{LabelWord}{discNum}");
        HavePurchase();
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        ExtensionMethods.AchivementsInfo.AddProgress("Customizer", 1);
    }

    public void ClickDaily()
    {
        if (discNum != CustomizationInfo.VipItem)
            TopPanel_Controller.instance?.DailyPress();
        else
            TopPanel_Controller.instance?.Subscription_Panel_Controller.Show();
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
    }

    /// <summary>A cell's crown: the way to the VIP club.</summary>
    public void ClickVIP()
    {
        TopPanel_Controller.instance?.Subscription_Panel_Controller.Show();
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
    }

    /// <summary>After the VIP club has closed over the garage: the VIP item may be the player's now.</summary>
    public void CheckVipState() => allDiscInScene.Find(cell => cell.ID == CustomizationInfo.VipItem)?.ReInitVip();

    /// <summary>The VIP item has just become the player's, and was selected: it can be equipped now.</summary>
    internal void ShowVipOwned()
    {
        SwitchTo(IsEquip);
        btnBuy.Node.Active = true;
        btnVIP.Node.Active = btnDaily.Node.Active = false;
    }

    /// <summary>Marks the cells that can be bought now. Marks stay until their item is bought.</summary>
    public bool HavePurchase()
    {
        var any = false;
        foreach (var cell in allDiscInScene.Where(cell => CanBuy(tuningNum, cell.ID) && Item(cell.ID).IsSold))
        {
            cell.marker.SetBool(IsCanBuy, true);
            any = true;
        }
        return any;
    }

    protected override void OnEnable() => Run(Open());

    protected override void OnDisable()
    {
        foreach (var button in new[] { btnEqip, btnBuy, btnDaily, btnVIP })
            button.Clicked.RemoveAll();
        foreach (var cell in allDiscInScene)
            cell._btnVip.Clicked.RemoveAll();
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Frames(1);
        foreach (var cell in allDiscInScene)
        {
            cell._btnVip.Clicked.RemoveAll();
            cell._btnVip.Clicked.Add(ClickVIP);
        }
        var centre = Carousel.GetMinButtonNum();
        if (centre != testCarId)
            (test, testCarId) = (1, centre);

        if (custList.Count == 0)
            custList.AddRange(ExtensionMethods.CustInfo.GetCustomization(tuningNum));
        foreach (var (position, cell) in allDiscInScene.Index())
        {
            var row = custList.FindLast(row => row.ID == position);
            cell.ID = position;
            cell.Own(row is null ? null : this);
            cell.Price = row?.Price ?? 0;
            if (row?.PrefabForGarage is { } icon)
                cell.IcoImage.Sprite = icon;
            foreach (var flag in new[] { IsEquiped, IsOwned, IsDayli, IsVip, IsChecked })
                cell.anim.SetBool(flag, false);
            if (cell.ID == Equipped)
            {
                cell.anim.SetBool(IsEquiped, true);
                cell.anim.SetBool(IsChecked, true);
                discNum = cell.ID;
                if (test <= 1)
                    SR.VerticalPosition = 1 - (float)(position / Parts.Columns) / Math.Max(1, (allDiscInScene.Count - 1) / Parts.Columns);
            }
            else if (IsOwnedItem(cell.ID))
            {
                cell.anim.SetBool(IsOwned, true);
            }
            else if (cell.ID == CalendarItem)
            {
                cell.anim.SetBool(IsDayli, true);
            }
            else if (cell.ID == CustomizationInfo.VipItem)
            {
                cell.anim.SetBool(IsVip, true);
            }
        }

        animBuyEqip.SetBool(IsBuy, false);
        animBuyEqip.SetBool(IsEquip, false);
        test += 1;
        OnDisable();
        btnEqip.Clicked.Add(ClicEqip);
        btnBuy.Clicked.Add(ClicBuy);
        btnDaily.Clicked.Add(ClickDaily);
        btnVIP.Clicked.Add(ClickDaily);
        yield return Wait.Seconds(0.1f);
        HavePurchase();
    }

    private CustomizationInfo Item(int id) => ExtensionMethods.CustInfo.GetCustomization(tuningNum, id);

    private GarageSkinner? CentreSkinner() => Parts.GCCIG.CCIG.ElementAtOrDefault(Carousel.GetMinButtonNum())?.GS;

    /// <summary>Shows one button state, and lets the other go a frame later.</summary>
    private void SwitchTo(string? state)
    {
        stateSwitch?.Stop();
        if (state is not null)
            animBuyEqip.SetBool(state, true);
        stateSwitch = After(Wait.Frames(1), () =>
        {
            foreach (var other in new[] { IsBuy, IsEquip }.Where(flag => flag != state))
                animBuyEqip.SetBool(other, false);
        });
    }
}

public sealed class GlobalControllerFortuningDisc : GlobalControllerFortuning
{
    public override TuningStrip Strip => TuningStrip.Discs;
}

public sealed class GlobalControllerFortuningFlags : GlobalControllerFortuning
{
    public override TuningStrip Strip => TuningStrip.Flags;
}

public sealed class GlobalControllerFortuningTurbo : GlobalControllerFortuning
{
    public override TuningStrip Strip => TuningStrip.Trails;
}

/// <summary>What a strip is made of.</summary>
public sealed record StripParts(
    List<TuningItem> allDiscInScene, ScrollView SR, Animator animBuyEqip, Button btnEqip, Button btnBuy, Text btnBuyPrice, Button btnDaily,
    Button btnVIP, GarageScrolls Carousel, GlobalControllerCarInGarage GCCIG, int Columns);

/// <summary>What differs between the strips of discs, flags and nitro trails.</summary>
/// <param name="DayText">The calendar's day that gives <paramref name="CalendarItem"/>.</param>
/// <param name="LabelWord">Names the type in the analytics label of a purchase.</param>
public sealed record TuningStrip(
    int Type, int CalendarItem, string DayText, Audio.Action EquipSound, AnalyticsEvent.Action AnalyticsAction, string LabelWord)
{
    public static TuningStrip Discs { get; } = new(CustomizationInfoScript.Discs, CustomizationInfo.CalendarDisc, "18",
        Audio.Action.OnUpgradeBut, AnalyticsEvent.Action.discs, "disks");

    public static TuningStrip Flags { get; } = new(CustomizationInfoScript.Flags, CustomizationInfo.CalendarFlag, "10",
        Audio.Action.OnFlagChoose, AnalyticsEvent.Action.flags, "flags");

    public static TuningStrip Trails { get; } = new(CustomizationInfoScript.Trails, CustomizationInfo.CalendarTrail, "26",
        Audio.Action.OnTurboChoose, AnalyticsEvent.Action.turbo, "turbo");
}
