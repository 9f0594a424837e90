namespace Rustmaw;

/// <summary>
/// The four stats of a car and what their levels cost, and the base of an upgrade view for one car: its rules compare the
/// level, not the bought count, with the maximum, and charge the table's price as it stands.
/// </summary>
public class UpgradesLogic : Component
{
    /// <summary>Past a car's maximum, levels cost energy cells until this many levels are bought.</summary>
    public const int CellLevelsEnd = 9;

    public enum UpgType
    {
        engine, torque, rotation, turbo,
    }

    /// <summary>The order in which the car list looks for a stat to upgrade.</summary>
    public static readonly UpgType[] Marked = [UpgType.engine, UpgType.rotation, UpgType.torque, UpgType.turbo];

    /// <summary>The order of the rows of the upgrade panel, from its selector 1 to 4.</summary>
    public static readonly UpgType[] Panel = [UpgType.engine, UpgType.turbo, UpgType.rotation, UpgType.torque];

    public static (int Bought, int Base, int Max) Levels(int carId, UpgType stat)
    {
        var car = ProgressManager.cars[carId];
        var info = ExtensionMethods.GetCarInfoByID(carId) ?? new CarInfo();
        return stat switch
        {
            UpgType.engine => (car.Engine, info.Engine, info.MaxEngine),
            UpgType.turbo => (car.Turbo, info.Turbo, info.MaxTurbo),
            UpgType.rotation => (car.Rotation, info.Rotation, info.MaxRotation),
            _ => (car.Torque, info.Torque, info.MaxTorque),
        };
    }

    /// <summary>Fills a stat's two bars out of ten levels: the most that the car can reach, and the level it has.</summary>
    /// <returns>The level it has and the most it can reach.</returns>
    public static (int Level, int Max) ShowLevels(int carId, UpgType stat, Image maxBar, Image levelBar)
    {
        var (bought, baseLevel, max) = Levels(carId, stat);
        maxBar.FillAmount = max / 10f;
        levelBar.FillAmount = (baseLevel + bought) / 10f;
        return (baseLevel + bought, max);
    }

    public static void AddLevel(int carId, UpgType stat)
    {
        var car = ProgressManager.cars[carId];
        _ = stat switch
        {
            UpgType.engine => car.Engine++,
            UpgType.turbo => car.Turbo++,
            UpgType.rotation => car.Rotation++,
            _ => car.Torque++,
        };
    }

    /// <summary>The row's price of that level, before the car's factor; 0 past the table's end.</summary>
    public static int RowPrice(int level, UpgType stat)
    {
        if (ExtensionMethods.UpgradesConstants.UpgradesInfo.ElementAtOrDefault(level) is not { } row)
            return 0;
        return stat switch
        {
            UpgType.engine => row.EnginePrice,
            UpgType.turbo => row.TurboPrice,
            UpgType.rotation => row.RotationPrice,
            _ => row.TorquePrice,
        };
    }

    public static float Coefficient(int carId) => ExtensionMethods.UpgradesConstants.Coeficient is var factors && carId < factors.Count ? factors[carId] : 1;

    /// <summary>Rubies for the next level, with the car's factor, cut to tens in single precision.</summary>
    public static int Price(int carId, UpgType stat)
    {
        var (bought, baseLevel, _) = Levels(carId, stat);
        var product = Coefficient(carId) * RowPrice(bought + baseLevel + 1, stat) / 10f;
        return (int)product * 10;
    }

    /// <summary>The garage's panel offers a ruby level while fewer levels are bought than the maximum.</summary>
    public static bool HaveRubyLevel(int carId, UpgType stat) => Levels(carId, stat) is var (bought, _, max) && bought < max;

    /// <summary>Cells the next level past the maximum costs.</summary>
    public static int CellPrice(int carId, UpgType stat) => Levels(carId, stat) is var (bought, _, max) ? bought - max + 1 : 0;

    /// <summary>Cell levels are offered until nine levels are bought, and never for a rented car.</summary>
    public static bool HaveCellLevel(int carId, UpgType stat) =>
        !HaveRubyLevel(carId, stat) && Levels(carId, stat).Bought < CellLevelsEnd && !IsRented(carId);

    public static bool IsRented(int carId) => ProgressManager.game.CarsForTime.Exists(rental => rental.CarId == carId);

    /// <summary>The car list's mark: the level, not the bought count, is compared with the maximum, and the price is not rounded.</summary>
    public static bool CanBuyForMark(int carId, UpgType stat)
    {
        var (bought, baseLevel, max) = Levels(carId, stat);
        return bought + baseLevel < max
            && ProgressManager.game.currency >= Coefficient(carId) * RowPrice(bought + baseLevel + 1, stat);
    }

    public static ref int Cells(UpgType stat)
    {
        var game = ProgressManager.game;
        switch (stat)
        {
            case UpgType.engine:
                return ref game.Upgrade1Engine;
            case UpgType.turbo:
                return ref game.Upgrade2Turbo;
            case UpgType.rotation:
                return ref game.Upgrade3Rotation;
            default:
                return ref game.Upgrade4Torque;
        }
    }

    /// <summary>The car the view shows.</summary>
    public int CarID { get; set; }

    /// <summary>Raised after every level bought through the view.</summary>
    public event Action? RefreshUpgradesEvent;

    public virtual void Init() { }

    public virtual void Show(int carId) { }

    public virtual void Hide() { }

    public virtual void RefreshStats() { }

    public bool HaveUpg(UpgType t) => Levels(CarID, t) is var (bought, baseLevel, max) && baseLevel + bought < max;

    public bool HaveUpgs() => HaveUpg(UpgType.engine) || HaveUpg(UpgType.torque) || HaveUpg(UpgType.rotation) || HaveUpg(UpgType.turbo);

    /// <summary>The table's price of the next level, with no factor and no rounding.</summary>
    public int PlainPrice(UpgType t) => Levels(CarID, t) is var (bought, baseLevel, _) ? RowPrice(baseLevel + bought + 1, t) : 0;

    public bool CanBuy(UpgType t) => HaveUpg(t) && ProgressManager.game.currency >= PlainPrice(t);

    public bool CanBuy() => Marked.Any(CanBuy);

    public bool HavePurchase(int carID)
    {
        CarID = carID;
        return CanBuy();
    }

    public bool BuyUpgrade(UpgType t)
    {
        if (!CanBuy(t))
        {
            TopPanel_Controller.instance?.PremiumShopOpen();
            return false;
        }

        var price = PlainPrice(t);
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        ProgressManager.stat.upgrades += 1;
        ProgressManager.statistics.Cars_Upgrades += 1;
        ProgressManager.game.currency -= price;
        CountPurchase(t);
        ProgressManager.stat.wastedForUps += price;
        AddLevel(CarID, t);
        RefreshStats();
        RefreshUpgradesEvent?.Invoke();
        ExtensionMethods.AchivementsInfo.AddProgress("Mechanic", 1);
        if (!HaveUpgs())
            ExtensionMethods.AchivementsInfo.AddProgress("Modder", 1);
        return true;
    }

    /// <summary>Counts a level bought of the stat.</summary>
    public static void CountPurchase(UpgType stat)
    {
        var counters = ProgressManager.stat;
        _ = stat switch
        {
            UpgType.engine => counters.buyEngines++,
            UpgType.turbo => counters.buyNitros++,
            UpgType.rotation => counters.buyRotations++,
            _ => counters.buyTorques++,
        };
    }
}
