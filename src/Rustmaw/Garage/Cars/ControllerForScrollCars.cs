using static Rustmaw.CarItem;

namespace Rustmaw;

/// <summary>
/// The garage's car list. The centre card of the carousel decides what its buttons offer: buy, take a car above the rank,
/// equip an owned car, or the special cars' own ways to be won.
/// </summary>
public sealed partial class ControllerForScrollCars : Component
{
    public const int DailyCar = 17, VideoCar = 18, BossCar = 19;
    public const string IsBuy = "is_BUY", IsEquip = "is_EQUIP", IsDiscont = "is_Discont", IsOn = "is_ON";

    private const float CheckDelay = 0.2f, HideDelay = 0.3f;

    /// <summary>
    /// After a car changes hands, presses on the list wait this long: the list reaches down where the buy button was, and the
    /// rest of a quick burst of clicks on that button would pick the card found there, and buy it as its button comes up.
    /// </summary>
    private const float SettleSeconds = 0.5f;

    private float settledAt;

    private int testNum = -1;

    /// <summary>The car whose upgrade mark is being computed.</summary>
    public int CarID { get; private set; }
    private int discount;
    private int test;
    private bool videoUnderWay;

    public required List<CarItem> CI { get; init; }

    /// <summary>The list's scroll view.</summary>
    public required ScrollView SR { get; init; }

    /// <summary>Brings the centre card into the list's view.</summary>
    public required CardListFollow Follow { get; init; }
    public required GarageScrolls GS { get; init; }
    public GarageControllerNew? GCN { get; set; }

    public required Button BtnDaily { get; init; }
    public required Button BtnBYU { get; init; }
    public required Button BtnEQIP { get; init; }

    /// <summary>The boss car's button, which leads to the boss races.</summary>
    public required Button BtnVideoCar { get; init; }

    /// <summary>The video car's button, which plays a video.</summary>
    public required Button BtnBossCar { get; init; }
    public required Animator animBtnBuyEqip { get; init; }
    public required Text DiscountText { get; init; }
    public required Text BtnByuText { get; init; }

    /// <summary>What the buy button charges for the centre card's car.</summary>
    public required Text BuyPriceText { get; init; }
    public required Animator animBossInfo { get; init; }
    public required Text TextBossNext { get; init; }
    public required Text TextPriceCar { get; init; }
    public required Node BossInactiv { get; init; }

    /// <summary>The centre card last handled after a drag.</summary>
    public int num { get; private set; }

    private static ProgressManager.Game Game => ProgressManager.game;
    private static ProgressManager.ActiveProgress Active => ProgressManager.activeprog;
    private static TopPanel_Controller? Panel => TopPanel_Controller.instance;

    private Button[] ActionButtons => [BtnDaily, BtnBYU, BtnEQIP, BtnVideoCar, BtnBossCar];

    private CarItem Centre => CI[Math.Clamp(GS.GetMinButtonNum(), 0, CI.Count - 1)];

    public static bool IsSpecial(int carId) => carId is DailyCar or VideoCar or BossCar;

    /// <summary>A car is above the rank until the player's level passes its id.</summary>
    public static bool AboveRank(int carId) => Game.level - 1 < carId;

    /// <summary>Cut to whole hundreds first, then discounted.</summary>
    public static int PriceOf(int carId, int discountPercent) =>
        (100 - discountPercent) * ((ExtensionMethods.GetCarInfoByID(carId)?.Price ?? 0) / 100);

    public void ClicCI(int num, CarItem Car, bool check, bool hideBut)
    {
        Car.SetProgressPerc();
        if (!IsSpecial(Car.ID))
            CheaksPrice(Car.ID);
        var newCard = num != testNum;
        testNum = num;

        foreach (var card in CI)
            card.animBtn.SetBool(IsChecked, card == Car);
        if (check)
            GS.SetPanelNum(Car.IDScrol);
        // The button area may be about to take the bottom of the list, where the card can stand.
        Follow.Keep(Car.IDScrol);

        animBtnBuyEqip.SetBool(IsDiscont, false);
        SetButtons(Car, hideBut);

        if (newCard)
            SetTabs(upgrades: true, tuning: false);

        var owned = Car.Is(IsEquiped) || Car.Is(IsOwned);
        if (owned)
        {
            animBtnBuyEqip.SetBool(IsEquip, !Car.Is(IsEquiped));
            animBtnBuyEqip.SetBool(IsBuy, false);
            animBossInfo.SetBool(IsOn, false);
            if (newCard)
                SetTabs(upgrades: false, tuning: false);
        }

        if (Car.IsSkinActive())
            HideBuyUpgBut(delayTime: false);
    }

    /// <summary>The buy button, always on the centre card.</summary>
    public void BuyCar(int carnum)
    {
        var card = CI[carnum];
        // The button may still be up for a moment after the car became the player's: a second press buys nothing.
        if (GS.dragging || ProgressManager.cars[card.ID].Buyed)
            return;

        if (AboveRank(card.ID))
        {
            BuyReal(carnum);
            return;
        }

        if (!CanBuy(carnum))
        {
            Panel?.PremiumShopOpen();
            return;
        }

        var price = PriceOf(card.ID, discount);
        CountNewCar(card.ID);
        Panel?.RubyCountCheng(-price);
        Game.currency -= price;
        MakeActive(card);
        Game.isEasyRace = true;

        ShowBought(card);
        HavePurchase();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.garage, AnalyticsEvent.Action.purchased, ExtensionMethods.GetCarNameByID(card.ID) ?? "");

        Game.isDiscount = false;
        discount = 0;
        SetTabs(upgrades: false, tuning: false);
        SelectCar(carnum);
        Panel?.RefreshRightPanelInfo();
        GS.GCCIG?.Updates();
    }

    /// <summary>Grants a car above the rank, at its maximum levels. The special cars are won in their own ways.</summary>
    public void BuyReal(int carnum)
    {
        var card = CI[carnum];
        if (IsSpecial(card.ID) || ProgressManager.cars[card.ID].Buyed)
            return;

        var info = ExtensionMethods.GetCarInfoByID(card.ID) ?? new CarInfo();
        CountNewCar(card.ID);
        var car = ProgressManager.cars[card.ID];
        (car.Engine, car.Turbo, car.Torque, car.Rotation) = (info.MaxEngine, info.MaxTurbo, info.MaxTorque, info.MaxRotation);
        MakeActive(card);
        Game.isEasyRace = true;
        ProgressManager.cloudprog.Save();

        ShowBought(card);
        SetTabs(upgrades: false, tuning: false);
        SelectCar(carnum);
        HavePurchase();
        animBossInfo.SetBool(IsOn, false);
        GS.GCCIG?.Updates();
        card.SetProgressPerc();
    }

    /// <summary>Makes the card's car the one taken into races. A car that is not the player's is refused.</summary>
    public void SelectCar(int carnum)
    {
        var card = CI[carnum];
        if (!ProgressManager.cars[card.ID].Buyed)
            return;

        Active.activeCarID = Active.activeCarID_InGame = card.ID;
        Active.activeCarIDForStartGarage = card.IDScrol;
        Settle();
        animBtnBuyEqip.SetBool(IsEquip, false);
        animBtnBuyEqip.SetBool(IsBuy, false);
        MarkEquipped(card);
    }

    /// <summary>The player can pay for the card's car now. Sets its discount marks on the way.</summary>
    public bool CanBuy(int carnum)
    {
        var card = CI[carnum];
        if (!BuyedCar(carnum) && !AboveRank(card.ID))
        {
            card.Marker.SetBool(IsDiscount, Game.isDiscount);
            card.Marker.SetBool(IsCanBuy, Game.isDiscount);
            if (card.DiscountCrossPrice is not null)
                card.DiscountCrossPrice.Active = Game.isDiscount;
            Panel?.DiscountShowHide(Game.isDiscount);
        }

        return !BuyedCar(carnum) && Game.currency >= PriceOf(card.ID, discount);
    }

    /// <summary>Marks every card whose car can be bought now.</summary>
    public bool HavePurchase()
    {
        var any = false;
        for (var i = 0; i < CI.Count; i++)
        {
            if (CanBuy(i) && !IsSpecial(CI[i].ID) && !AboveRank(CI[i].ID))
                (any, _) = (true, Mark(CI[i], IsCanBuy));
        }
        return any;

        static bool Mark(CarItem card, string flag)
        {
            card.Marker.SetBool(flag, true);
            return true;
        }
    }

    /// <summary>The card's car is owned; its upgrade mark is refreshed on the way.</summary>
    public bool BuyedCar(int carnum)
    {
        var owned = ProgressManager.cars[CI[carnum].ID].Buyed;
        if (owned)
            HavePurchase(carnum);
        return owned;
    }

    /// <summary>Marks the card when one of its car's stats can be upgraded for rubies now.</summary>
    public bool HavePurchase(int carnum)
    {
        CarID = CI[carnum].ID;
        return CanBuy((float)carnum);
    }

    /// <summary>Sets the card's upgrade mark from the first stat of <see cref="CarID"/> that can be bought now.</summary>
    public bool CanBuy(float carnum)
    {
        var can = UpgradesLogic.Marked.Any(CanBuy);
        CI[(int)carnum].Marker.SetBool(IsCanUpgrade, can);
        return can;
    }

    public bool CanBuy(UpgradesLogic.UpgType t) => HaveUpg(t) && UpgradesLogic.CanBuyForMark(CarID, t);

    /// <summary>The level of the stat, not the bought count, is below its maximum.</summary>
    public bool HaveUpg(UpgradesLogic.UpgType t) => UpgradesLogic.Levels(CarID, t) is var (bought, baseLevel, max) && bought + baseLevel < max;

    public bool HaveUpgs() => UpgradesLogic.Marked.Any(HaveUpg);

    /// <summary>Puts the target at the origin of the list's view.</summary>
    public void SnapTo(RectNode target)
    {
        Layout.Update();
        var content = SR.Content;
        var view = SR.RectNode;
        content.AnchoredPosition = view.ToLocal(content.Position) - view.ToLocal(target.Position);
    }

    /// <summary>Clears the equip state of the button area two frames later.</summary>
    public IEnumerator<Wait> IsEquipOffDelater()
    {
        yield return Wait.Frames(2);
        animBtnBuyEqip.SetBool(IsEquip, false);
    }

    public void CheaksPrice(int id)
    {
        BtnByuText.Key = AboveRank(id) ? "BUY NOW" : "BUY";
        BuyPriceText.Value = AboveRank(id) ? "0" : $"{PriceOf(id, discount)}";
        if (Centre.IsSkinActive())
            HideBuyUpgBut(delayTime: false);
    }

    /// <summary>The carousel's end-of-drag action.</summary>
    public void ForActions()
    {
        num = GS.GetMinButtonNum();
        Follow.Show(num, alongList: true);
        foreach (var card in CI)
            card.animBtn.SetBool(IsChecked, card.IDScrol == num);
        var centre = CI[num];
        ClicCI(num, centre, check: false, hideBut: false);
        if (!IsSpecial(centre.ID))
            CheaksPrice(centre.ID);
    }

    public void HideBuyUpgBut(bool delayTime) => Run(DelayToHideButs(delayTime));

    private IEnumerator<Wait> DelayToHideButs(bool delayTime)
    {
        if (delayTime)
            yield return Wait.Seconds(HideDelay);
        animBtnBuyEqip.SetBool(IsBuy, false);
        animBtnBuyEqip.SetBool(IsEquip, false);
        animBtnBuyEqip.SetBool(IsDiscont, false);
        animBossInfo.SetBool(IsOn, false);
    }

    protected override void OnStart()
    {
        GS.actForEndDrag = ForActions;
        foreach (var (index, card) in CI.Index())
            card.IDScrol = index;
    }

    protected override void OnEnable() => Run(ForOnEnable(need: false));

    protected override void OnFrame()
    {
        foreach (var button in ActionButtons)
            button.Interactable = !GS.dragging;
    }

    protected override void OnDisable()
    {
        foreach (var card in CI)
        {
            card._btn.Clicked.RemoveAll();
            card.newSkinClic?.Clicked.RemoveAll();
        }
        foreach (var button in ActionButtons)
            button.Clicked.RemoveAll();
    }

    private void CountNewCar(int carId)
    {
        ProgressManager.statistics.Cars_Owned += 1;
        MPRequests.SetCarsCount(ProgressManager.statistics.Cars_Owned);
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        ProgressManager.stat.cars += 1;
        ProgressManager.cars[carId].Buyed = true;
        GameManager.instance.ForgetRental(carId);
        ExtensionMethods.AchivementsInfo.AddProgress("Collector", 1);
    }

    private static void MakeActive(CarItem card) =>
        (Active.activeCarID, Active.activeCarIDForStartGarage, Active.activeCarID_InGame) = (card.ID, card.IDScrol, card.ID);

    private bool Settling => Time.UnscaledElapsed < settledAt;

    private void Settle() => settledAt = Time.UnscaledElapsed + SettleSeconds;

    private void MarkEquipped(CarItem card)
    {
        foreach (var other in CI)
        {
            if (other.Is(IsEquiped))
                other.animBtn.SetBool(IsOwned, true);
            other.animBtn.SetBool(IsEquiped, false);
        }
        foreach (var cage in GS.bttnAnimCage)
            cage.SetBool(IsEquiped, false);
        card.animBtn.SetBool(IsEquiped, true);
        GS.bttnAnimCage[card.IDScrol].SetBool(GarageScrolls.IsOpen, true);
        GS.bttnAnimCage[card.IDScrol].SetBool(IsEquiped, true);
    }

    /// <summary>A car just bought or granted: the buttons go, and its card shows it unlocked and equipped, with no price marks.</summary>
    private void ShowBought(CarItem card)
    {
        animBtnBuyEqip.SetBool(IsEquip, false);
        animBtnBuyEqip.SetBool(IsBuy, false);
        MarkEquipped(card);
        card.animBtn.SetBool(IsUnlocked, true);
        ClearMarks(card);
    }

    private void ClearMarks(CarItem card)
    {
        card.Marker.SetBool(IsCanBuy, false);
        card.Marker.SetBool(IsDiscount, false);
        if (card.DiscountCrossPrice is not null)
            card.DiscountCrossPrice.Active = false;
        Panel?.DiscountShowHide(false);
    }

    private void SetTabs(bool upgrades, bool tuning)
    {
        GCN?.anim_Btn_Upgrades.SetBool(GarageControllerNew.IsActive, upgrades);
        GCN?.anim_Btn_Tuning.SetBool(GarageControllerNew.IsActive, tuning);
    }
}
