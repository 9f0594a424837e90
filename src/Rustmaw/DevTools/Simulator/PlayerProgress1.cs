namespace Rustmaw;

/// <summary>
/// The earlier model of a racing player, kept to compare against: no energy, so only the sessions pace the races; a won
/// mission chest waits <see cref="MissionChestTime"/> hours unless an ad opens it, and an ad doubles the champion chest.
/// </summary>
public sealed class PlayerProgress1 : ProgressModel
{
    /// <summary>How many days <see cref="EndGame"/> simulates.</summary>
    public const int SimulatedDays = 1000;

    public PlayerProgress1() => (MissionChestChance, MissionChestPrize, DailyChestPrize) = (33, 10, 5);

    /// <summary>Hours that a won mission chest waits before it opens by itself.</summary>
    public int MissionChestTime { get; set; } = 1;

    public override void NextRace()
    {
        debug = $"Day : {DaysInGame + 1}\n Time: {Hour + 1}:{PlayingTime}";
        CheckPurchase();
        if (Races >= RacesPerSession)
        {
            PlayingTime += 60;
            Progress();
            debug += $"\n Next session after {TimeToNextSession} hours";
            return;
        }

        AllRaces++;
        Races++;
        debug += $"\n Race : {AllRaces}";
        var place = RunRace();
        CountMissionChest();
        PayPlace(place);
        if (GainExperience(place))
            debug += $"\n New Rank : {Rank}";
        if (place == 0)
            Earn(CountWin() * (ViewAd ? 2 : 1));
        PlayingTime += RaceTime;
        Progress();
    }

    /// <summary>Simulates <see cref="SimulatedDays"/> days, noting in the log where each one ends.</summary>
    public void EndGame()
    {
        for (var day = 0; day < SimulatedDays; day++)
        {
            NextDay();
            debug += $"\n Day: {DaysInGame}";
        }
    }

    public override void Restart()
    {
        RestartCounters();
        (DaysInGame, CurrentDay, CurrentCar) = (0, 0, 1);
    }

    /// <summary>A new session begins when the last one's hours have run out.</summary>
    protected override void OnHour()
    {
        if (TimeToNextSession == 0)
            (Races, TimeToNextSession) = (0, SessionGap);
        TimeToNextSession--;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (CurrentCar, TimeToNextSession) = (0, 0);
    }

    /// <summary>A chest is won into storage; a stored one opens at once only for an ad, else when its hours are up.</summary>
    private void CountMissionChest()
    {
        if (!ChestStorage && Rng.Range(0, 100) <= MissionChestChance)
        {
            (ChestStorage, ChestTimer) = (true, MissionChestTime);
            debug += "\n Added Mission Chest ";
        }
        if (ChestStorage && ViewAd && AvailableAds >= 1)
        {
            AvailableAds--;
            OpenMissionChest(" for watching ad");
        }
    }
}
