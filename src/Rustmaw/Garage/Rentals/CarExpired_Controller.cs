/*
 * Opens for a rental that has run out, drops it from the rental lists and lets the player buy the
 * car. Show takes the rental's index from GameManager, remembers the car in _carId, fills one of
 * the two bodies and removes the rental; the buy presses then work from _carId alone. Both presses
 * end in BuyCar, which marks the car as owned and makes it the active one. Hide does nothing until
 * the delay started by Show has passed.
 */
namespace Rustmaw;

/// <summary>Tells the player that a rented car has gone back, what they did with it, and offers to keep it for good.</summary>
public sealed class CarExpired_Controller : Component, IEntryWindow
{
    public static CarExpired_Controller? instance => Instances.Find<CarExpired_Controller>();

    public const string IsOn = "is_ON";

    /// <summary>Presses that close it come in only after this long, so that a tap meant for the menu does not.</summary>
    private const float CloseDelay = 3;

    private bool _canClose;
    private int _carId = -1;

    public required Node InfoWindowObj { get; init; }
    public required Animator ShowAnim { get; init; }
    public required Button CloseBut { get; init; }

    /// <summary>The shade behind the window, which closes it as the close button does.</summary>
    public required Button CloseShadeBut { get; init; }
    public required Image CarIco { get; init; }
    public required Text WinsText { get; init; }
    public required Text OvertakesText { get; init; }
    public required Text GainedText { get; init; }
    public required Node BuyCarObj { get; init; }
    public required Button BuyCarBut { get; init; }
    public required Node BuyCarRubyObj { get; init; }
    public required Button BuyCarRubyBut { get; init; }
    public required Text BuyCarRubyPriceText { get; init; }
    public required Node OtherWindowObj { get; init; }
    public required Image OtherCarIco { get; init; }

    public EntryTurn Turn => EntryTurn.CarExpired;

    public bool OpenOnEntry()
    {
        Show();
        return true;
    }

    public void Show()
    {
        var game = ProgressManager.game;
        var index = GameManager.instance.CarExpiredIndex;
        // Cleared before the range check, so one expiry is handled once and an index out of range
        // is dropped too.
        GameManager.instance.CarExpiredIndex = -1;
        if (index < 0 || index >= game.CarsForTime.Count)
            return;

        Node.Active = true;
        ShowAnim.SetBool(IsOn, true);
        GameManager.instance.CurrentStage = GameManager.GameStage.Car_Expired;
        InfoWindowObj.Active = OtherWindowObj.Active = false;
        _carId = game.CarsForTime[index].CarId;
        // CarsForTimeStats runs parallel to CarsForTime but may be shorter; a rental without an
        // entry counts as zero wins and so gets the plain notice.
        var stats = game.CarsForTimeStats.ElementAtOrDefault(index) ?? new ProgressManager.CarForTimeStats();
        var icon = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(_carId)?.DefaultIco;
        (CarIco.Sprite, OtherCarIco.Sprite) = (icon, icon);
        if (stats.Wins <= 0)
        {
            OtherWindowObj.Active = true;
        }
        else
        {
            InfoWindowObj.Active = true;
            (WinsText.Value, OvertakesText.Value, GainedText.Value) = ($"{stats.Wins}", $"{stats.Overtakes}", $"{stats.Gained}");
            // The car's id is compared with the player's level: at level 3, car 5 shows BuyCarObj,
            // while at level 5 or above it shows the ruby button with the price.
            var aboveLevel = game.level < _carId;
            BuyCarObj.Active = aboveLevel;
            BuyCarRubyObj.Active = !aboveLevel;
            BuyCarRubyPriceText.Value = $"{ExtensionMethods.GetCarInfoByID(_carId)?.Price ?? 0}";
        }

        // Both lists lose the same index to stay in step, and only now, as the index points at
        // another rental or past the end once the entry is gone.
        game.CarsForTime.RemoveAt(index);
        if (index < game.CarsForTimeStats.Count)
            game.CarsForTimeStats.RemoveAt(index);
        _canClose = false;
        After(Wait.Seconds(CloseDelay), () => _canClose = true);
    }

    public void Hide()
    {
        if (!_canClose)
            return;
        ShowAnim.SetBool(IsOn, false);
        GameManager.instance.CurrentStage = GameManager.GameStage.Menu;
    }

    /// <summary>Full price, no discount; a car already bought back is not charged again.</summary>
    public void BuyRubyPress()
    {
        if (_carId < 0 || ProgressManager.cars[_carId].Buyed)
            return;
        var price = ExtensionMethods.GetCarInfoByID(_carId)?.Price ?? 0;
        // Rubies equal to the price are enough: at a price of 500, 499 opens the shop and charges
        // nothing, while 500 buys the car and leaves 0.
        if (ProgressManager.game.currency < price)
        {
            TopPanel_Controller.instance?.PremiumShopOpen();
            return;
        }

        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        TopPanel_Controller.instance?.RubyCountCheng(-price);
        ProgressManager.game.currency -= price;
        BuyCar();
    }

    public void BuyPress()
    {
        if (_carId >= 0 && !ProgressManager.cars[_carId].Buyed)
            BuyCar();
    }

    /// <summary>
    /// Checks nothing itself: a caller must make sure that _carId is valid and the car not yet
    /// owned, as both presses do, or the ownership counts go up twice.
    /// </summary>
    public void BuyCar()
    {
        ProgressManager.statistics.Cars_Owned += 1;
        MPRequests.SetCarsCount(ProgressManager.statistics.Cars_Owned);
        ProgressManager.stat.cars += 1;
        ProgressManager.cars[_carId].Buyed = true;
        GameManager.instance.ForgetRental(_carId);
        var active = ProgressManager.activeprog;
        active.activeCarID = active.activeCarID_InGame = _carId;
        active.activeCarIDForStartGarage = ExtensionMethods.GetCarInfoByID(_carId)?.IDScrol ?? 0;
        ExtensionMethods.AchivementsInfo.AddProgress("Collector", 1);
        ProgressManager.game.isEasyRace = true;
        ProgressManager.cloudprog.Save();
        // The window stays open after the purchase, with neither buy button left to press.
        BuyCarObj.Active = BuyCarRubyObj.Active = false;
    }

    protected override void OnEnable()
    {
        Listen(CloseBut.Clicked, Hide);
        Listen(CloseShadeBut.Clicked, Hide);
        Listen(BuyCarBut.Clicked, BuyPress);
        Listen(BuyCarRubyBut.Clicked, BuyRubyPress);
    }
}
