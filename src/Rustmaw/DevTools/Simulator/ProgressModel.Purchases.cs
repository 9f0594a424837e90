/*
 * Spends the model's coins on cars, stat levels and tuning items, and appends a line to debug for
 * each purchase. PlayerProgress and PlayerProgress1 call CheckPurchase at the start of NextRace,
 * once they have begun a new debug text. The purchases draw on the same coins one after another,
 * so whatever comes earlier can leave too little for the rest.
 */
namespace Rustmaw;

public abstract partial class ProgressModel
{
    /// <summary>
    /// The levels of the current car alone; buying another car replaces the object.
    /// </summary>
    private CarUpgrades currentUpgrades = new();

    /// <summary>Before each step: the next car when the coins cover it, then one level of each stat, then one item of each type.</summary>
    public void CheckPurchase()
    {
        var next = CurrentCar + 1;
        if (next < BuyableCars && ExtensionMethods.GetCarInfoByID(next) is { } car && Coins >= car.Price)
        {
            // Set before the upgrades below, which read CurrentCar for both the car's limits and
            // its price coefficient.
            CurrentCar = next;
            Coins -= car.Price;
            CarPower = car.Power;
            RacesForCarPurchase[next] = AllRaces;
            DaysForCarPurchase[next] = DaysInGame;
            RankForCarPurchase[next] = Rank;
            debug += $"\n Buyed : {car.Name}";
            // A new car starts from its own base levels, so levels bought for the last car are not
            // carried over.
            currentUpgrades = new CarUpgrades { Engine = car.Engine, Torque = car.Torque, Rotation = car.Rotation, Turbo = car.Turbo };
        }

        if (BuyUpgrades && ExtensionMethods.GetCarInfoByID(CurrentCar) is { } current)
        {
            // Upgrade returns the level to keep, unchanged when nothing was bought, so the result
            // has to be stored back.
            currentUpgrades.Engine = Upgrade(current, currentUpgrades.Engine, current.MaxEngine, static info => info.EnginePrice, "\n Buyed speed upgrade");
            currentUpgrades.Rotation = Upgrade(current, currentUpgrades.Rotation, current.MaxRotation, static info => info.RotationPrice, "\n Buyed handling upgrade");
            currentUpgrades.Torque = Upgrade(current, currentUpgrades.Torque, current.MaxTorque, static info => info.TorquePrice, "\n Buyed acceleration upgrade");
            currentUpgrades.Turbo = Upgrade(current, currentUpgrades.Turbo, current.MaxTurbo, static info => info.TurboPrice, "\n Buyed nitro upgrade");
        }

        if (BuyCustomization)
            BuyTuning();
    }

    /// <summary>Counts a level bought, where the model keeps that count.</summary>
    protected virtual void OnUpgradeBought() { }

    private int Upgrade(CarInfo car, int level, int max, Func<UpgradeInfo, int> price, string text)
    {
        var table = ExtensionMethods.UpgradesConstants;
        // Stops at the car's own limit or at the end of the price table, whichever comes first.
        if (level >= max || level + 1 >= table.UpgradesInfo.Count)
            return level;
        var cost = table.Coeficient.ElementAtOrDefault(CurrentCar) * price(table.UpgradesInfo[level + 1]);
        if (cost > Coins)
            return level;
        Coins -= (int)cost;
        OnUpgradeBought();
        // The invariant format keeps a decimal point in the cost whatever the system's language.
        debug += FormattableString.Invariant($"{text}{level + 1} to {car.Name} for {cost} coins");
        return level + 1;
    }

    /// <summary>The last item of a type is as far as it goes.</summary>
    private void BuyTuning()
    {
        var info = ExtensionMethods.CustInfo;
        // The shorter of the two lists sets the bound, so a type without a stored tuning index is
        // passed over.
        for (var t = 0; t < Math.Min(info.Types.Count, currentTuning.Count); t++)
        {
            var type = info.Types[t];
            if (currentTuning[t] + 1 >= info.GetCustomization(type.index).Length)
                continue;
            var item = info.GetCustomization(type.index, currentTuning[t] + 1);
            // A type that is too dear is skipped, and cheaper items of later types can still be
            // bought in the same call.
            if (Coins < item.Price)
                continue;
            currentTuning[t]++;
            Coins -= item.Price;
            debug += $"\n Buyed {type.Name} : {currentTuning[t]} for {item.Price} coins";
        }
    }

    public sealed class CarUpgrades
    {
        public int Engine;
        public int Torque;
        public int Rotation;
        public int Turbo;
    }
}
