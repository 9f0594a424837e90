/*
 * Plays one race of the simulated player and, separately, spends the coins that races bring in.
 * Race draws a place, books it and then pays out in a fixed order: achievements, mission chest,
 * prize, experience and, for a first place, the win rewards. NextRace calls CheckPurchase before
 * Race, so the coins of one race are first spent in the step after it. The methods work on the
 * model's shared counters and append to debug, which NextRace starts afresh.
 */
namespace Rustmaw;

public sealed partial class PlayerProgress
{
    /// <summary>
    /// Needs at least one unit of energy, which NextRace checks before calling.
    /// </summary>
    private void Race()
    {
        // Energy goes down before the rewards, so a rank gained below refills it to the full 10
        // and not to 9.
        Energy--;
        AllRaces++;
        Races++;
        debug += $"\n Race: {AllRaces} Energy: {Energy}";

        // Places count from 0 here and from 1 in the log.
        var place = DrawPlace();
        debug += $"\n Place : {place + 1}";
        CountPlace(place);

        JunksCounter += AverageJunks;
        OpenAchievements(JunksCounter, AchievJunksReqs, AchievJunksAwards, "\n Opened Achievement Junks");
        FlipsCounter += AverageFlips;
        OpenAchievements(FlipsCounter, AchievFlipsReqs, AchievFlipsAwards, "\n Opened Achievement Flips ");

        // A chest in storage skips the draw and is opened at once.
        if (ChestStorage || Rng.Range(0, 100) <= MissionChestChance)
            OpenMissionChest();

        // Reset for each race, so that a doubled prize does not carry over into the next one.
        Multiplier = 1;
        var onPodium = place < 3;
        // An ad is spent on the first three places only, and only while one is available.
        if (onPodium && ViewAd && AvailableAds >= 1)
        {
            WatchAd();
            Multiplier = AdMultiplier;
        }
        // A race not finished has place equal to Places, so its factor and its prize are 0; the
        // last finishing place gets a factor of 1.
        var prize = CarPower * (Places - place) * Multiplier;
        Earn(prize);
        debug += $"\n Get {prize} coins" + (onPodium && Multiplier >= 2 ? " x2 for watching ad" : "");

        // The place is used as an index, so ExpPoints needs an entry for an unfinished race too,
        // one more than there are places.
        Experiense += ExpPoints[place] * Rank;
        AllExperiense += ExpPoints[place] * Rank;
        var needed = ExtensionMethods.ExpInfo.GetRankInfo(Rank).Exp;
        debug += $"\n Experiense : {Experiense}/{needed}";
        // At most one rank is gained per race; experience beyond the requirement stays for the
        // next rank. With 130 points and 100 needed, 30 remain.
        if (Experiense >= needed)
        {
            Experiense -= needed;
            // The rank rises before the award is worked out, so reaching rank 2 pays 200 coins.
            Rank++;
            Earn(Rank * 100);
            Energy = FullEnergy;
            debug += $"\n New Rank: {Rank} Add {Rank * 100} coins && refilled energy";
        }

        // Comes after the rank step, so a champion chest opened by this win is paid at the new
        // rank.
        if (place == 0)
            CountWin();
    }

    /// <summary>0 to 3 for the first to the fourth place, 4 for a race not finished.</summary>
    private int DrawPlace()
    {
        // Each place gets a fresh roll against a limit that rises by a quarter of what the average
        // lacks to 100. An average of 40 gives limits of 40, 55, 70 and 85; when all four rolls
        // fail, the race counts as not finished.
        var chance = AveragePercent;
        if (chance < 1)
            return Rng.Range(0, Places);
        for (var place = 0; place < Places; place++, chance += (100 - AveragePercent) / 4)
            if (Rng.Range(1, 100) <= chance)
                return place;
        return Places;
    }

    private void CountPlace(int place)
    {
        switch (place)
        {
            case 0: AllWins++; break;
            case 1: SecondPlaces++; break;
            case 2: ThirdPlaces++; break;
            case 3: FourthPlaces++; break;
            default: DNF++; break;
        }
    }

    /// <summary>
    /// Pays every tier the counter has reached, so one large jump can pay several in a single call.
    /// Requirements must cover each tier that still has an award.
    /// </summary>
    private void OpenAchievements(int counter, int[] requirements, int[] awards, string text)
    {
        for (var tier = 0; tier < awards.Length; tier++)
        {
            if (awards[tier] <= 0 || counter < requirements[tier])
                continue;
            Earn(awards[tier]);
            debug += $"{text}{tier + 1} {requirements[tier]} prize: {awards[tier]}";
            // A zero award marks the tier as paid. This changes the model's own array, and without
            // it the tier would pay again after every race.
            awards[tier] = 0;
        }
    }

    private void CountWin()
    {
        OpenAchievements(AllWins, AchievWinsReqs, AchievWinsAwards, "\n Opened Achievement Wins");
        if (!ChampionChestAvailable && !ChampionChestOpening)
            return;
        // The first win after the chest becomes available starts its count and is itself counted
        // below.
        if (ChampionChestAvailable)
            (ChampionChestAvailable, ChampionChestOpening) = (false, true);
        ChampionChestWins++;
        debug += $"\n Champion chest ready on : {ChampionChestWins}/{ChampionWins} ";
        if (ChampionChestWins < ChampionWins)
            return;
        (ChampionChestWins, ChampionChestOpening) = (0, false);
        AllChamionsChests++;
        var prize = ChampionChestPrize * Rank;
        Earn(prize);
        debug += $"\n Opened champion chest with {prize} coins";
    }

    /// <summary>Before each step: the next car when the coins cover it, then one level of each stat, then one item of each type.</summary>
    public void CheckPurchase()
    {
        // Buys at most one car per call, and in order of id, so a dearer next car holds back those
        // after it.
        var next = CurrentCar + 1;
        if (next < BuyableCars && ExtensionMethods.GetCarInfoByID(next) is { } car && Coins >= car.Price)
        {
            CurrentCar = next;
            Coins -= car.Price;
            CarPower = car.Power;
            (RacesForCarPurchase[next], DaysForCarPurchase[next], RankForCarPurchase[next]) = (AllRaces, DaysInGame, Rank);
            debug += $"\n Buyed : {car.Name}";
            currentUpgrades = new CarUpgrades { Engine = car.Engine, Torque = car.Torque, Rotation = car.Rotation, Turbo = car.Turbo };
        }

        if (BuyUpgrades && ExtensionMethods.GetCarInfoByID(CurrentCar) is { } current)
        {
            currentUpgrades.Engine = Upgrade(current, currentUpgrades.Engine, current.MaxEngine, static info => info.EnginePrice, "speed");
            currentUpgrades.Rotation = Upgrade(current, currentUpgrades.Rotation, current.MaxRotation, static info => info.RotationPrice, "handling");
            currentUpgrades.Torque = Upgrade(current, currentUpgrades.Torque, current.MaxTorque, static info => info.TorquePrice, "acceleration");
            currentUpgrades.Turbo = Upgrade(current, currentUpgrades.Turbo, current.MaxTurbo, static info => info.TurboPrice, "nitro");
        }

        if (BuyCustomization)
            BuyTuning();
    }

    private int Upgrade(CarInfo car, int level, int max, Func<UpgradeInfo, int> price, string name)
    {
        var table = ExtensionMethods.UpgradesConstants;
        if (level >= max || level + 1 >= table.UpgradesInfo.Count)
            return level;
        // The price is that of the level being bought, scaled by the coefficient of the current
        // car.
        var cost = table.Coeficient.ElementAtOrDefault(CurrentCar) * price(table.UpgradesInfo[level + 1]);
        if (cost > Coins)
            return level;
        // The fraction is dropped from the charge but not from the check above: a cost of 149.5 is
        // refused at 149 coins and takes 149 from a larger sum.
        Coins -= (int)cost;
        AllUpgrades++;
        debug += FormattableString.Invariant($"\n Buyed {name} upgrade{level + 1} to {car.Name} for {cost} coins");
        return level + 1;
    }

    /// <summary>The last item of a type is as far as it goes.</summary>
    private void BuyTuning()
    {
        var info = ExtensionMethods.CustInfo;
        for (var t = 0; t < Math.Min(info.Types.Count, currentTuning.Count); t++)
        {
            var type = info.Types[t];
            if (currentTuning[t] + 1 >= info.GetCustomization(type.index).Length)
                continue;
            // currentTuning holds the index of the item owned, so the next one is a single step
            // further.
            var item = info.GetCustomization(type.index, currentTuning[t] + 1);
            if (Coins < item.Price)
                continue;
            currentTuning[t]++;
            Coins -= item.Price;
            debug += $"\n Buyed {type.Name} : {currentTuning[t]} for {item.Price} coins";
        }
    }
}
