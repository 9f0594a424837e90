/*
 * Runs the skins pane for one car: it fills the cells, previews the pressed skin on the car and
 * offers either the equip button or the wheel. Show is the way in; it refreshes the cells, rewires
 * the buttons and passes the selection to PressItem. Equipping, pressing the wheel button and the
 * two timed refreshes all go back through Show with the current selection. Skin indices start at
 * -1 for the stock look, so a cell's position is always the index plus one.
 */
namespace Rustmaw;

/// <summary>The skins of the centre car: the stock look and each skin, to preview, to equip when owned, or to win on the wheel.</summary>
public sealed class Garage_SkinsController : Component
{
    public const string IsBuy = "is_BUY", IsEquip = "is_EQUIP", IsWof = "is_WOF";
    public const string IsOwned = "is_OWNED", IsEquiped = "is_EQUIPED", IsChecked = "is_CHECKED";

    /// <summary>The frames after opening at which the cells are shown again, for skins granted meanwhile.</summary>
    private const int FirstRefresh = 30, SecondRefresh = 60;

    /// <summary>
    /// Frames counted since the last Show that was not local; local calls leave it running, so a
    /// refresh does not restart the count.
    /// </summary>
    private int incr;
    private int _currentSkinIndex = Skins.StockIndex;

    /// <summary>Cell 0 is the stock look, cell k is skin k - 1.</summary>
    public required List<Garage_SkinsItem> Items { get; init; }
    public required Animator AnimBuyEqip { get; init; }
    public required Button BtnFortune { get; init; }
    public required Button BtnEquip { get; init; }
    /// <summary>
    /// Kept from the last call that passed one, so later calls may pass null.
    /// </summary>
    public GlobalControllerCarInGarage? _carInGarageController { get; set; }
    public GarageManipulator_Controller? Arms { get; set; }

    public int _currentCarNum { get; private set; }
    public bool _openned { get; private set; }

    public bool GetOpenned() => _openned;

    /// <summary>Sets the selected skin, -1 for the stock one.</summary>
    public void SetSkin(int skin) => _currentSkinIndex = skin;

    /// <param name="chuseSkinIndex">-2 selects the car's equipped skin.</param>
    public void Show(int carNum, GlobalControllerCarInGarage? controller, int chuseSkinIndex, bool local)
    {
        _openned = true;
        if (!local)
            incr = 0;
        (_carInGarageController, _currentCarNum) = (controller ?? _carInGarageController, carNum);
        // This must come before PressItem, which reads the bought and equipped state from the
        // cells.
        ShowCells();
        // Show runs many times while the pane is open; without clearing first, one press would run
        // its handler once per earlier call.
        BtnFortune.Clicked.RemoveAll();
        BtnEquip.Clicked.RemoveAll();
        BtnFortune.Clicked.Add(FortunePress);
        BtnEquip.Clicked.Add(EquipPress);
        foreach (var flag in new[] { IsWof, IsEquip, IsBuy })
            AnimBuyEqip.SetBool(flag, false);
        PressItem(chuseSkinIndex == -2 ? ProgressManager.cars[carNum].Skin : chuseSkinIndex);
    }

    /// <summary>
    /// Selects a skin by index, so 1 checks cell 2, and previews it whether or not it is owned.
    /// </summary>
    public void PressItem(int index)
    {
        _currentSkinIndex = index;
        foreach (var (position, cell) in Items.Index())
            cell.SetCheck(position == index + 1);
        Preview()?.OnSkinTest(index);

        AnimBuyEqip.SetBool(IsEquip, false);
        AnimBuyEqip.SetBool(IsWof, false);
        // An index without a cell gives null, and then neither button is offered. A bought skin
        // gets equip; one neither bought nor equipped gets the wheel.
        var chosen = Items.ElementAtOrDefault(index + 1);
        if (chosen is { Is_Buyed: true })
            AnimBuyEqip.SetBool(IsEquip, true);
        else if (chosen is { Is_Equiped: false })
            AnimBuyEqip.SetBool(IsWof, true);
    }

    /// <summary>Equips the selected skin; one that the player does not own is refused.</summary>
    public void EquipPress()
    {
        if (!Garage_SkinsItem.Owns(_currentCarNum, _currentSkinIndex))
            return;

        Audio.PlayAction(Audio.Action.OnSkinSwap);
        Arms?.PressUpg_Tuning();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.tuning, AnalyticsEvent.Action.skins,
            $"{ExtensionMethods.GetCarNameByID(_currentCarNum)}{_currentSkinIndex}");
        // The choice is stored before Show, so that the refreshed cells already reflect it.
        ProgressManager.cars[_currentCarNum].Skin = _currentSkinIndex;
        Show(_currentCarNum, null, _currentSkinIndex, local: true);
    }

    public void FortunePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        TopPanel_Controller.instance?.InfoMoneyTixBuyPress();
        Show(_currentCarNum, null, _currentSkinIndex, local: true);
    }

    protected override void OnFrame()
    {
        if (!_openned)
            return;
        incr += 1;
        // Runs at counts 30 and 60 only and keeps the player's selection; the count goes on
        // afterwards without effect.
        if (incr is FirstRefresh or SecondRefresh)
            Show(_currentCarNum, null, _currentSkinIndex, local: true);
    }

    /// <summary>Shows the cells for a car without selecting any.</summary>
    public void UpdToHide(int carNum, GlobalControllerCarInGarage? carInGarageContr, int chuseSkinIndex)
    {
        (_carInGarageController, _currentCarNum) = (carInGarageContr ?? _carInGarageController, carNum);
        ShowCells();
    }

    protected override void OnDisable()
    {
        UpdToHide(_currentCarNum, _carInGarageController, _currentSkinIndex);
        // Stops the frame count until the next Show.
        _openned = false;
    }

    private void ShowCells()
    {
        // A car without an entry counts as zero skins and shows just the stock cell. With 3 skins,
        // positions 0 to 3 are shown and the rest hidden; if cells run short, the error is logged
        // and the skins beyond them are not shown.
        var saved = ProgressManager.game.Skins.ElementAtOrDefault(_currentCarNum)?.Skins.Count ?? 0;
        if (Items.Count < saved + 1)
            Log.Error("Need ADD skins item in GARAGE!!! QYX");
        foreach (var (position, cell) in Items.Index())
        {
            cell.Node.Active = position <= saved;
            if (position <= saved)
                cell.Show(position - 1, _currentCarNum, this);
        }
    }

    /// <summary>
    /// Falls back to the first car in the list when none has the current ID, and gives null without
    /// a controller or cars, in which case PressItem skips the preview.
    /// </summary>
    private Skins? Preview() =>
        (_carInGarageController?.CCIG.Find(car => car.ID == _currentCarNum) ?? _carInGarageController?.CCIG.FirstOrDefault())?.SkinController;
}
