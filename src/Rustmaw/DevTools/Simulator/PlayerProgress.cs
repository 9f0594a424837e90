namespace Rustmaw;

/// <summary>
/// A model of a player who races day after day, for balancing the economy: each race is a place drawn from an average,
/// and each reward follows the model's numbers and the game's tables. A race takes energy, which an ad, a new rank or
/// the next hour fills again.
/// </summary>
public sealed class PlayerProgress : ProgressModel
{
    /// <summary>The run of <see cref="EndGame"/> ends with this car bought.</summary>
    public const int LastCar = RecordedCars - 1;

    private const int FullEnergy = 10;

    public int Energy { get; private set; } = FullEnergy;
    public int AllUpgrades { get; private set; }
    public int AdsViewed { get; private set; }

    public override void NextRace()
    {
        debug = $"Day : {DaysInGame}\n Hour: {Hour + 1}\n Minute:{PlayingTime}";
        CheckPurchase();
        if (Energy == 0 && ViewAd && AvailableAds >= 1)
        {
            WatchAd();
            Energy = FullEnergy;
        }
        if (Races == RacesPerSession)
            (Races, TimeToNextSession) = (0, SessionGap);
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

    /// <summary>Races until the last recorded car is bought; every hour refills the energy, so it always gets there.</summary>
    public void EndGame()
    {
        while (CurrentCar < Math.Min(LastCar, BuyableCars - 1))
            NextRace();
    }

    public override void Restart()
    {
        RestartCounters();
        (CurrentCar, DaysInGame, CurrentDay, Energy, AllUpgrades, AdsViewed) = (0, 1, 1, FullEnergy, 0, 0);
        RankForCarPurchase = new int[RecordedCars];
    }

    protected override void OnHour() => Energy = FullEnergy;

    protected override void OnStart()
    {
        base.OnStart();
        Energy = 0;
    }

    protected override void OnUpgradeBought() => AllUpgrades++;

    private void WatchAd() => (AvailableAds, AdsViewed) = (AvailableAds - 1, AdsViewed + 1);

    private void Race()
    {
        Energy--;
        AllRaces++;
        Races++;
        debug += $"\n Race: {AllRaces} Energy: {Energy}";
        var place = RunRace();

        if (ChestStorage || Rng.Range(0, 100) <= MissionChestChance)
            OpenMissionChest();

        if (PayPlace(place))
            AdsViewed++;

        if (GainExperience(place))
        {
            Earn(Rank * 100);
            Energy = FullEnergy;
            debug += $"\n New Rank: {Rank} Add {Rank * 100} coins && refilled energy";
        }

        if (place == 0)
            Earn(CountWin());
    }
}
