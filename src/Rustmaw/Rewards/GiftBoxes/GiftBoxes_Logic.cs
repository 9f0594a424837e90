using static Rustmaw.CustomizationInfoScript;

namespace Rustmaw;

/// <summary>
/// What an opened gift box grants: its rubies, and a bonus that the player can use, for which a bonus that cannot be used
/// gives way to the next one in a fixed chain. Everything is credited the moment the box opens; the window only shows it.
/// </summary>
public abstract class GiftBoxes_Logic : Component
{
    private const int CustomizationTries = 10;
    private const int FlagRoll = 35, TrailRoll = 70;
    private const int UpgradeRolls = 4000;
    private const int UpgradeChainRoll = 50;
    private const int LastOfferCar = 16, FirstOfferCar = 2;

    public float dailyTime;
    private bool _dailyAvalible;
    public float championProgress;
    private bool _championAvalible;
    public string missionDescription = "";
    public string missionText = "";
    public float missionProgress, missionTarget;
    private bool _missionAvalible;
    public bool haveBonus;

    /// <summary>The bonus that the last box really gave, which the fallback chain may have changed from the one rolled.</summary>
    public TBonus givenBonus;
    public int testCarID;

    /// <summary>The energy cell won: 0 engine, 1 rotation, 2 torque, 3 turbo; -1 for none.</summary>
    public int UpgType = -1;
    public int CustType = -1, CustIndex = -1;

    /// <summary>The keys 1, 2 and 3 open the three boxes here, without the server.</summary>
    public bool isTest;

    public bool dailyAvalible
    {
        get => _dailyAvalible;
        set => Change(ref _dailyAvalible, value, updateDailyState);
    }

    public bool championAvalible
    {
        get => _championAvalible;
        set => Change(ref _championAvalible, value, updateChampionState);
    }

    public bool missionAvalible
    {
        get => _missionAvalible;
        set => Change(ref _missionAvalible, value, updateMissionState);
    }

    protected static ProgressManager.Game Game => ProgressManager.game;
    protected static ChestsInfoScript Table => ExtensionMethods.ChestsInfo;
    protected static ChestsManager Chests => ChestsManager.instance;

    public virtual void pressLoad()
    {
    }

    /// <summary>Grants what the box holds; <see cref="givenBonus"/> then names the bonus that was really given.</summary>
    public virtual void getChest(ChestsManager.ChestType t, ChestsInfoScript.ChestResult cr) => Grant(t, cr);

    public virtual void updateDailyState()
    {
    }

    public virtual void updateChampionState()
    {
    }

    public virtual void updateMissionState()
    {
    }

    protected override void OnFrame()
    {
        dailyTime = Chests.DailyWaitTime;
        dailyAvalible = Chests.DailyAvalible;
    }

    /// <summary>Copies the state of the three boxes.</summary>
    public void ShowInfoBoxes()
    {
        // The numbers first, so that a state update that a change of availability runs shows them.
        dailyTime = Chests.DailyWaitTime;
        championProgress = Chests.ChampionProgress;
        missionProgress = Chests.MissionProgress;
        missionTarget = Chests.MissionTarget;
        ReadMissionDescription();
        dailyAvalible = Chests.DailyAvalible;
        championAvalible = Chests.ChampionAvalible;
        missionAvalible = Chests.MissionAvalible;
        if (Localization.Find(missionDescription) is { } description)
            missionText = description.Replace("*", $"{missionProgress} / {missionTarget}");
    }

    protected void ReadMissionDescription() =>
        missionDescription = Table.GetMissionInfo((int)Chests.CurrentMission).Description;

    /// <returns>The rubies that the player had before this box.</returns>
    protected int Grant(ChestsManager.ChestType t, ChestsInfoScript.ChestResult cr)
    {
        haveBonus = false;
        UpgType = CustType = CustIndex = -1;
        Audio.PlayAction(Audio.Action.OnChestReward);
        if (t == ChestsManager.ChestType.mission)
            ReadMissionDescription();
        else if (t == ChestsManager.ChestType.champion)
            Game.ChestStarsGeted = 0;

        var before = Game.currency;
        Game.currency += cr.Reward;
        ProgressManager.stat.coins += cr.Reward;

        haveBonus = cr.Bonus switch
        {
            TBonus.X2Nitro => Set(ref Game.isX2Nitro),
            TBonus.X2Revard => Set(ref Game.isX2Revard),
            TBonus.X2XP => !Game.isPremium && Set(ref Game.isX2XP),
            TBonus.Cust => HaveTuning(),
            TBonus.Upg => HaveUpg(),
            TBonus.Discount => !Game.isDiscount && SetDiscount(),
            TBonus.Token => AddToken(),
            TBonus.LimitedOffer_Car => OfferCar(),
            _ => false,
        };
        givenBonus = haveBonus ? cr.Bonus : cr.Bonus == TBonus.none ? TBonus.none : FindFreeBonus(TBonus.X2Nitro);

        ProgressManager.instance.Save();
        LoadingPanel.instance.StopLoading();
        return before;
    }

    /// <summary>Walks the chain from <paramref name="b"/> to the first bonus that can be given, and gives it.</summary>
    public TBonus FindFreeBonus(TBonus b)
    {
        while (true)
        {
            var (granted, next) = b switch
            {
                TBonus.X2Nitro => (Set(ref Game.isX2Nitro), TBonus.X2Revard),
                TBonus.X2Revard => (!Game.isPremium && Set(ref Game.isX2Revard), TBonus.X2XP),
                TBonus.X2XP => (!Game.isPremium && Set(ref Game.isX2XP), TBonus.Cust),
                TBonus.Cust => (HaveTuning(), TBonus.Discount),
                TBonus.Discount => (!Game.isDiscount && SetDiscount(), TBonus.Upg),
                TBonus.Upg => (Rng.Range(0, 100) > UpgradeChainRoll && HaveUpg(), TBonus.Token),
                TBonus.Token => (AddToken(), TBonus.Token),
                _ => (false, TBonus.X2Nitro),
            };
            if (granted)
            {
                haveBonus = true;
                return b;
            }
            b = next;
        }
    }

    /// <summary>Draws a customisation item that the player may win and lacks, and gives it.</summary>
    /// <returns>Whether one was won that counts as a bonus: an item without a price is kept, but does not count.</returns>
    public bool HaveTuning()
    {
        var items = ExtensionMethods.CustInfo;
        for (var attempt = 0; attempt < CustomizationTries; attempt++)
        {
            var roll = Rng.Range(0, 100);
            var type = roll < FlagRoll ? Flags : roll < TrailRoll ? Trails : Discs;
            var group = GroupOf(Rng.Range(0, 100));
            var ofType = items.GetCustomization(type);
            var candidates = ofType.Index().Where(each => each.Item.Group == group).Select(each => each.Index).ToArray();
            for (var pick = 0; pick < candidates.Length; pick++)
            {
                var id = Rng.Pick(candidates);
                var item = ofType[id];
                if (!item.CanWin || ProgressManager.cust[type][id].Buyed)
                    continue;
                (CustType, CustIndex) = (type, id);
                ProgressManager.cust[type][id].Buyed = true;
                if (item.Price != -1)
                    return true;
                break;
            }
        }
        return false;
    }

    /// <summary>One energy cell of a drawn kind. Always succeeds.</summary>
    public bool HaveUpg()
    {
        var roll = Rng.Range(0, UpgradeRolls);
        (UpgType, var _) = roll switch
        {
            <= 1000 => (0, Game.Upgrade1Engine++),
            <= 2000 => (1, Game.Upgrade3Rotation++),
            <= 3000 => (2, Game.Upgrade4Torque++),
            _ => (3, Game.Upgrade2Turbo++),
        };
        return true;
    }

    /// <summary>Picks a car that the player lacks, for a test drive; false when every car is owned.</summary>
    public bool HaveCar()
    {
        var lacking = Enumerable.Range(0, ExtensionMethods.CarsConstants.CarsInfo.Count).Where(id => !ProgressManager.cars[id].Buyed).ToArray();
        if (lacking.Length == 0)
            return false;
        testCarID = Rng.Pick(lacking);
        Game.prevCarID = ProgressManager.activeprog.activeCarID;
        return true;
    }

    private static int GroupOf(int roll)
    {
        var sum = 0;
        foreach (var (group, chance) in Table.CustPercs.Index())
        {
            sum += chance;
            if (roll < sum)
                return group;
        }
        return 0;
    }

    private static bool Set(ref bool flag)
    {
        if (flag)
            return false;
        flag = true;
        return true;
    }

    private static bool SetDiscount()
    {
        Game.DiscountValue = Table.DiscountPerc;
        Game.isDiscount = true;
        Game.DiscountTime = Time.Now.AddHours(Table.DiscountTimeHour);
        return true;
    }

    private static bool AddToken()
    {
        Game.Tokens++;
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        TopPanel_Controller.instance?.CheckMarkerFortune();
        return true;
    }

    private static bool OfferCar()
    {
        if (Game.LimitedOffer_TimerEND > Time.Now)
            return false;
        var first = Math.Max(Game.level - 1, FirstOfferCar);
        var lacking = Enumerable.Range(first, Math.Max(LastOfferCar - first + 1, 0)).Where(id => !ProgressManager.cars[id].Buyed).ToArray();
        if (lacking.Length == 0)
            return false;
        Game.LimitedOffer_CarId = Rng.Pick(lacking);
        Game.LimitedOffer_TimerEND = Time.Now.AddHours(ExtensionMethods.GameConstants.LimitedOffer_Car_Time);
        return true;
    }

    private static void Change(ref bool field, bool value, Action update)
    {
        if (field == value)
            return;
        update();
        field = value;
    }
}
