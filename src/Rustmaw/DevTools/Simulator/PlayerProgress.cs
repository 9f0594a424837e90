namespace Rustmaw;

/// <summary>
/// A model of a player who races day after day, for balancing the economy: each race is a place drawn from an average,
/// and each reward follows the model's numbers and the game's tables. Nothing of it touches the saved progress.
/// </summary>
public sealed partial class PlayerProgress : Component
{
    /// <summary>The cars that the purchase records hold; the table may have more, which the model never buys.</summary>
    public const int RecordedCars = 16;

    /// <summary>The run of <see cref="EndGame"/> ends with this car bought.</summary>
    public const int LastCar = RecordedCars - 1;

    private const int FullEnergy = 10;
    private const int ChampionWins = 10;
    private const int Places = 4;

    public int[] ExpPoints { get; set; } = [10, 5, 2, 1, 0];
    public int RaceTime { get; set; } = 3;
    public int PlaySessions { get; set; } = 3;
    public int RacesPerSession { get; set; } = 10;
    public int AveragePercent { get; set; } = 35;
    public int AverageFlips { get; set; } = 10;
    public int AverageJunks { get; set; } = 20;
    public bool ViewAd { get; set; } = true;
    public int AdPerHour { get; set; } = 2;
    public int AdMultiplier { get; set; } = 2;
    public bool BuyUpgrades { get; set; }
    public bool BuyCustomization { get; set; }
    public int MissionChestChance { get; set; } = 25;
    public int DailyChestTimeValue { get; set; } = 8;
    public int DailyChestPrize { get; set; } = 10;
    public int MissionChestPrize { get; set; } = 20;
    public int ChampionChestPrize { get; set; } = 100;

    public int Experiense { get; private set; }
    public int AllExperiense { get; private set; }
    public int Rank { get; private set; } = 1;
    public int Hour { get; private set; }
    public int DaysInGame { get; private set; } = 1;
    public int CurrentDay { get; private set; } = 1;
    public int AllWins { get; private set; }
    public int SecondPlaces { get; private set; }
    public int ThirdPlaces { get; private set; }
    public int FourthPlaces { get; private set; }
    public int DNF { get; private set; }
    public int AllRaces { get; private set; }
    public int Races { get; private set; }
    public int CurrentCar { get; private set; }
    public int Coins { get; private set; } = 100;
    public int AllCoins { get; private set; } = 100;
    public int PlayingTime { get; private set; }
    public int TimeToNextSession { get; private set; }
    public int Energy { get; private set; } = FullEnergy;
    public int AllUpgrades { get; private set; }
    public int AdsViewed { get; private set; }
    public int AvailableAds { get; private set; }
    public int CarPower { get; set; }
    public int Multiplier { get; private set; }
    public int[] RacesForCarPurchase { get; private set; } = new int[RecordedCars];
    public int[] DaysForCarPurchase { get; private set; } = new int[RecordedCars];
    public int[] RankForCarPurchase { get; private set; } = new int[RecordedCars];
    public string debug { get; private set; } = "";
    public int AllDailyChests { get; private set; }
    public int AllChamionsChests { get; private set; }
    public int MissionsChests { get; private set; }
    public int ChampionChestWins { get; private set; }
    public int DailyChestTime { get; private set; }
    public int ChestTimer { get; private set; }
    public bool ChestStorage { get; private set; }
    public bool ChampionChestAvailable { get; private set; } = true;
    public bool ChampionChestOpening { get; private set; }
    public int FlipsCounter { get; private set; }
    public int JunksCounter { get; private set; }
    public int TimesCounter { get; private set; }

    private readonly int[] AchievWinsReqs = [10, 100, 1000];
    private readonly int[] AchievFlipsReqs = [50, 500, 5000];
    private readonly int[] AchievJunksReqs = [30, 300, 3000];
    private int[] AchievWinsAwards = [10, 100, 1000];
    private int[] AchievFlipsAwards = [20, 200, 2000];
    private int[] AchievJunksAwards = [30, 300, 3000];
    private CarUpgrades currentUpgrades = new();
    private readonly List<int> currentTuning = [];

    private static List<CarInfo> CarsTable => ExtensionMethods.CarsConstants.CarsInfo;

    /// <summary>The cars that the model may buy: those of the table that the records have room for.</summary>
    private static int BuyableCars => Math.Min(CarsTable.Count, RecordedCars);

    public void NextRace()
    {
        debug = $"Day : {DaysInGame}\n Hour: {Hour + 1}\n Minute:{PlayingTime}";
        CheckPurchase();
        if (Energy == 0 && ViewAd && AvailableAds >= 1)
        {
            WatchAd();
            Energy = FullEnergy;
        }
        if (Races == RacesPerSession)
            (Races, TimeToNextSession) = (0, PlaySessions == 0 ? 0 : 24 / PlaySessions);
        if (TimeToNextSession >= 1 || Energy == 0)
        {
            PlayingTime += 60;
            TimeToNextSession--;
            Progress();
            debug += $"\n Next session after {TimeToNextSession} hours";
            return;
        }
        Race();
        PlayingTime += RaceTime;
        Progress();
    }

    public void NextDay()
    {
        CurrentDay = DaysInGame;
        while (DaysInGame == CurrentDay)
            NextRace();
    }

    /// <summary>Races until the last recorded car is bought; every hour refills the energy, so it always gets there.</summary>
    public void EndGame()
    {
        while (CurrentCar < Math.Min(LastCar, BuyableCars - 1))
            NextRace();
    }

    public void Restart()
    {
        (AllWins, SecondPlaces, ThirdPlaces, FourthPlaces, DNF, AllRaces, Races, CurrentCar) = (0, 0, 0, 0, 0, 0, 0, 0);
        (Experiense, AllExperiense, Rank, Hour, AdsViewed) = (0, 0, 1, 0, 0);
        (DaysInGame, CurrentDay, Energy, AllUpgrades) = (1, 1, FullEnergy, 0);
        (Coins, AllCoins, PlayingTime, TimeToNextSession) = (100, 100, 0, 0);
        (RacesForCarPurchase, DaysForCarPurchase, RankForCarPurchase) = (new int[RecordedCars], new int[RecordedCars], new int[RecordedCars]);
        (ChestStorage, ChampionChestWins, AllDailyChests, AllChamionsChests, MissionsChests, debug) = (false, 0, 0, 0, 0, "");
        (ChampionChestAvailable, ChampionChestOpening, FlipsCounter, JunksCounter, TimesCounter) = (true, false, 0, 0, 0);
        (AchievWinsAwards, AchievFlipsAwards, AchievJunksAwards) = ([10, 100, 1000], [20, 200, 2000], [30, 300, 3000]);
    }

    /// <summary>An hour passes once 60 minutes are counted: at most one a call.</summary>
    public void Progress()
    {
        if (PlayingTime < 60)
            return;

        PlayingTime -= 60;
        Hour++;
        Energy = FullEnergy;
        if (ViewAd)
            AvailableAds = AdPerHour;
        if (Hour >= 24)
            (Hour, ChampionChestAvailable, DaysInGame) = (0, true, DaysInGame + 1);
        if (ChestStorage && --ChestTimer <= 0)
            OpenMissionChest();
        if (--DailyChestTime <= 0)
        {
            DailyChestTime = DailyChestTimeValue;
            var prize = DailyChestPrize * Rank;
            Earn(prize);
            debug += $"\n Opened daily chest with {prize} coins";
            AllDailyChests++;
        }
    }

    protected override void OnStart()
    {
        DailyChestTime = DailyChestTimeValue;
        AvailableAds = AdPerHour;
        var first = CarsTable.FirstOrDefault();
        foreach (var type in ExtensionMethods.CustInfo.Types)
            currentTuning.Add(first?.Customization.Find(item => item.type == type.index)?.num ?? 0);
        Energy = 0;
    }

    private void WatchAd() => (AvailableAds, AdsViewed) = (AvailableAds - 1, AdsViewed + 1);

    private void Earn(int coins) => (Coins, AllCoins) = (Coins + coins, AllCoins + coins);

    private void OpenMissionChest()
    {
        var prize = Rank * MissionChestPrize;
        Earn(prize);
        debug += $"\n Opened Mission Chest with {prize}";
        ChestStorage = false;
        MissionsChests++;
    }

    public sealed class CarUpgrades
    {
        public int Engine;
        public int Torque;
        public int Rotation;
        public int Turbo;
    }
}
