namespace Rustmaw;

/// <summary>
/// What the two models of a racing player share: the settings, the counters, the place drawn from an average, the
/// achievements and the purchases. Nothing of it touches the saved progress.
/// </summary>
public abstract partial class ProgressModel : Component
{
    /// <summary>The cars that the purchase records hold; the table may have more, which the models never buy.</summary>
    public const int RecordedCars = 16;

    protected const int ChampionWins = 10;
    protected const int Places = 4;
    private const int StartCoins = 100;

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

    public int Experiense { get; protected set; }
    public int AllExperiense { get; protected set; }
    public int Rank { get; protected set; } = 1;
    public int Hour { get; protected set; }
    public int DaysInGame { get; protected set; } = 1;
    public int CurrentDay { get; protected set; } = 1;
    public int AllWins { get; protected set; }
    public int SecondPlaces { get; protected set; }
    public int ThirdPlaces { get; protected set; }
    public int FourthPlaces { get; protected set; }
    public int DNF { get; protected set; }
    public int AllRaces { get; protected set; }
    public int Races { get; protected set; }
    public int CurrentCar { get; protected set; }
    public int Coins { get; protected set; } = StartCoins;
    public int AllCoins { get; protected set; } = StartCoins;
    public int PlayingTime { get; protected set; }
    public int TimeToNextSession { get; protected set; }
    public int AvailableAds { get; protected set; }
    public int CarPower { get; set; }
    public int Multiplier { get; protected set; }
    public int[] RacesForCarPurchase { get; protected set; } = new int[RecordedCars];
    public int[] DaysForCarPurchase { get; protected set; } = new int[RecordedCars];
    public int[] RankForCarPurchase { get; protected set; } = new int[RecordedCars];
    public string debug { get; protected set; } = "";
    public int AllDailyChests { get; protected set; }
    public int AllChamionsChests { get; protected set; }
    public int MissionsChests { get; protected set; }
    public int ChampionChestWins { get; protected set; }
    public int DailyChestTime { get; protected set; }
    public int ChestTimer { get; protected set; }
    public bool ChestStorage { get; protected set; }
    public bool ChampionChestAvailable { get; protected set; } = true;
    public bool ChampionChestOpening { get; protected set; }
    public int FlipsCounter { get; protected set; }
    public int JunksCounter { get; protected set; }
    public int TimesCounter { get; protected set; }

    private readonly int[] AchievWinsReqs = [10, 100, 1000];
    private readonly int[] AchievFlipsReqs = [50, 500, 5000];
    private readonly int[] AchievJunksReqs = [30, 300, 3000];
    private int[] AchievWinsAwards = [10, 100, 1000];
    private int[] AchievFlipsAwards = [20, 200, 2000];
    private int[] AchievJunksAwards = [30, 300, 3000];
    private readonly List<int> currentTuning = [];

    protected static List<CarInfo> CarsTable => ExtensionMethods.CarsConstants.CarsInfo;

    /// <summary>The cars that the model may buy: those of the table that the records have room for.</summary>
    protected static int BuyableCars => Math.Min(CarsTable.Count, RecordedCars);

    /// <summary>Whole hours between two sessions; 0 when no session is played.</summary>
    protected int SessionGap => PlaySessions == 0 ? 0 : 24 / PlaySessions;

    public abstract void NextRace();

    public abstract void Restart();

    /// <summary>One simulated hour, once 60 minutes are counted: at most one a call.</summary>
    public void Progress()
    {
        if (PlayingTime < 60)
            return;

        PlayingTime -= 60;
        Hour++;
        if (ViewAd)
            AvailableAds = AdPerHour;
        if (Hour >= 24)
            (Hour, ChampionChestAvailable, DaysInGame) = (0, true, DaysInGame + 1);
        OnHour();
        if (ChestStorage && --ChestTimer <= 0)
            OpenMissionChest();
        CountDailyChest();
    }

    public void NextDay()
    {
        CurrentDay = DaysInGame;
        while (DaysInGame == CurrentDay)
            NextRace();
    }

    /// <summary>What the model itself does in each hour, once the day has turned and before the chests count it.</summary>
    protected abstract void OnHour();

    protected override void OnStart()
    {
        DailyChestTime = DailyChestTimeValue;
        AvailableAds = AdPerHour;
        var first = CarsTable.FirstOrDefault();
        foreach (var type in ExtensionMethods.CustInfo.Types)
            currentTuning.Add(first?.Customization.Find(item => item.type == type.index)?.num ?? 0);
    }

    /// <summary>What both models put back at a restart: places, races, chests, counters and the achievements' awards.</summary>
    protected void RestartCounters()
    {
        (AllWins, SecondPlaces, ThirdPlaces, FourthPlaces, DNF, AllRaces, Races) = (0, 0, 0, 0, 0, 0, 0);
        (Experiense, AllExperiense, Rank, Hour) = (0, 0, 1, 0);
        (Coins, AllCoins, PlayingTime, TimeToNextSession) = (StartCoins, StartCoins, 0, 0);
        (RacesForCarPurchase, DaysForCarPurchase) = (new int[RecordedCars], new int[RecordedCars]);
        (ChestStorage, ChampionChestWins, AllDailyChests, AllChamionsChests, MissionsChests, debug) = (false, 0, 0, 0, 0, "");
        (ChampionChestAvailable, ChampionChestOpening, FlipsCounter, JunksCounter, TimesCounter) = (true, false, 0, 0, 0);
        (AchievWinsAwards, AchievFlipsAwards, AchievJunksAwards) = ([10, 100, 1000], [20, 200, 2000], [30, 300, 3000]);
    }

    protected void Earn(int coins) => (Coins, AllCoins) = (Coins + coins, AllCoins + coins);

    /// <summary>A race's place, its scrapped cars and its flips, with the achievements that they open.</summary>
    protected int RunRace()
    {
        var place = DrawPlace();
        debug += $"\n Place : {place + 1}";
        CountPlace(place);

        JunksCounter += AverageJunks;
        OpenAchievements(JunksCounter, AchievJunksReqs, AchievJunksAwards, "\n Opened Achievement Junks");
        FlipsCounter += AverageFlips;
        OpenAchievements(FlipsCounter, AchievFlipsReqs, AchievFlipsAwards, "\n Opened Achievement Flips ");
        return place;
    }

    /// <summary>The place's prize, doubled for an ad after a podium place. Returns whether an ad was watched.</summary>
    protected bool PayPlace(int place)
    {
        Multiplier = 1;
        var onPodium = place < 3;
        var watched = onPodium && ViewAd && AvailableAds >= 1;
        if (watched)
            (AvailableAds, Multiplier) = (AvailableAds - 1, AdMultiplier);
        var prize = CarPower * (Places - place) * Multiplier;
        Earn(prize);
        debug += $"\n Get {prize} coins" + (onPodium && Multiplier >= 2 ? " x2 for watching ad" : "");
        return watched;
    }

    /// <summary>The place's experience. Returns whether it made a new rank; at most one a race.</summary>
    protected bool GainExperience(int place)
    {
        Experiense += ExpPoints[place] * Rank;
        AllExperiense += ExpPoints[place] * Rank;
        var needed = ExtensionMethods.ExpInfo.GetRankInfo(Rank).Exp;
        debug += $"\n Experiense : {Experiense}/{needed}";
        if (Experiense < needed)
            return false;
        Experiense -= needed;
        Rank++;
        return true;
    }

    /// <summary>A first place: the wins' achievements and the champion chest. Returns the chest's prize, 0 until it opens.</summary>
    protected int CountWin()
    {
        OpenAchievements(AllWins, AchievWinsReqs, AchievWinsAwards, "\n Opened Achievement Wins");
        if (!ChampionChestAvailable && !ChampionChestOpening)
            return 0;
        if (ChampionChestAvailable)
            (ChampionChestAvailable, ChampionChestOpening) = (false, true);
        ChampionChestWins++;
        debug += $"\n Champion chest ready on : {ChampionChestWins}/{ChampionWins} ";
        if (ChampionChestWins < ChampionWins)
            return 0;
        (ChampionChestWins, ChampionChestOpening) = (0, false);
        AllChamionsChests++;
        var prize = ChampionChestPrize * Rank;
        debug += $"\n Opened champion chest with {prize} coins";
        return prize;
    }

    /// <summary>The hour's daily chest, which opens every <see cref="DailyChestTimeValue"/> hours.</summary>
    protected void CountDailyChest()
    {
        if (--DailyChestTime > 0)
            return;
        DailyChestTime = DailyChestTimeValue;
        var prize = DailyChestPrize * Rank;
        Earn(prize);
        debug += $"\n Opened daily chest with {prize} coins";
        AllDailyChests++;
    }

    protected void OpenMissionChest(string how = "")
    {
        var prize = Rank * MissionChestPrize;
        Earn(prize);
        debug += $"\n Opened Mission Chest with {prize}{how}";
        ChestStorage = false;
        MissionsChests++;
    }

    /// <summary>0 to 3 for the first to the fourth place, 4 for a race not finished.</summary>
    private int DrawPlace()
    {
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

    private void OpenAchievements(int counter, int[] requirements, int[] awards, string text)
    {
        for (var tier = 0; tier < awards.Length; tier++)
        {
            if (awards[tier] <= 0 || counter < requirements[tier])
                continue;
            Earn(awards[tier]);
            debug += $"{text}{tier + 1} {requirements[tier]} prize: {awards[tier]}";
            awards[tier] = 0;
        }
    }
}
