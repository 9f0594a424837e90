namespace Rustmaw;

/// <summary>
/// The three gift boxes. The server keeps the timers of the daily and the champion box, which are mirrored here; the
/// mission box lives in the saved progress. Whoever listens to <see cref="OnChestCollectEvent"/> grants the reward.
/// </summary>
public sealed partial class ChestsManager : Component
{
    // The first two are both the server's chest ids and rows of the table.
    public const int DailyChest = 0;
    public const int ChampionChest = 1;
    private const int MissionRow = 2;
    private const int AllChests = -1;
    private const float DailyBannerTime = 3;
    private const float MissionBannerTime = 2;

    // A single cannot take one frame off a wait of hours exactly, and the countdown would drift by minutes.
    private double dailyWait = 1;
    private double championWait;

    public delegate void OnChestCollect(ChestType t, ChestsInfoScript.ChestResult cr);

    public event OnChestCollect? OnChestCollectEvent;

    public enum ChestType
    {
        daily,
        mission,
        champion,
    }

    private static ChestsManager? _instance;

    /// <summary>Set once the manager is gone at shutdown, when asking for it must not bring up a new one.</summary>
    public static bool isDestroyed { get; private set; }

    public static ChestsManager instance =>
        isDestroyed && _instance is { } last
            ? last
            : _instance = Instances.GetKept<ChestsManager>(() => new Node("_ChestsManager").With(new ChestsManager()));

    /// <summary>The name under which the daily box's notification is recorded.</summary>
    public string notificationName => Reminder.RacerChest.Name;

    public bool isInited { get; private set; }

    /// <summary>In seconds. Until the server has answered, the box is all but ready.</summary>
    public float DailyWaitTime => (float)dailyWait;
    public float ChampionWaitTime
    {
        get => (float)championWait;
        set => championWait = value;
    }

    public bool DailyAvalible => DailyWaitTime <= 0;
    public bool ChampionAvalible => ChampionWaitTime <= 0 && ChampionProgress >= Table.ChempionMax;

    /// <summary>The stars collected towards the champion box.</summary>
    public float ChampionProgress => ProgressManager.game.ChestStarsGeted;

    private static ChestsInfoScript Table => ExtensionMethods.ChestsInfo;

    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        MPRequests.OnCheastResponse += OnChestsInfo;
        AskForChests();
        OnChestCollectEvent += SetDefaultChestState;
    }

    /// <summary>Asks the server; the box opens when it agrees.</summary>
    public void CollectDaily()
    {
        if (DailyAvalible)
            MPRequests.CheastRequest(MPCheastRequestType.Collect, DailyChest);
    }

    /// <inheritdoc cref="CollectDaily"/>
    public void CollectChampion()
    {
        if (ChampionAvalible)
            MPRequests.CheastRequest(MPCheastRequestType.Collect, ChampionChest);
    }

    /// <summary>Takes time off the daily box's wait, here and on the server.</summary>
    public void ShortenDailyWait(float seconds) => StartTimer(DailyChest, (float)(dailyWait -= seconds));

    public void AddNotificationOfRacerLootBox(int seconds)
    {
        if (seconds > 0 && ProgressManager.settings.isLootBoxOpenedNotification)
            Reminder.RacerChest.Schedule(TimeSpan.FromSeconds(seconds));
    }

    public void RemoveNotification() => Reminder.RacerChest.Cancel();

    protected override void OnDestroy() => isDestroyed = true;

    protected override void OnFrame()
    {
        if (ChampionWaitTime > 0)
            championWait -= Time.Delta;
        if (DailyWaitTime > 0)
            dailyWait -= Time.Delta;
        else
            PopUpsManager.instance.ShowChests("", DailyChest, DailyBannerTime);
    }

    private static void AskForChests() => MPRequests.CheastRequest(MPCheastRequestType.Check, AllChests);

    private static float FullWaitOf(int chest) =>
        (Table.ChestsInfo.ElementAtOrDefault(chest)?.WaitTime ?? 0) * TimeSpan.SecondsPerHour;

    private static float StartTimer(int chest, float seconds)
    {
        MPRequests.CheastRequest(MPCheastRequestType.Create, chest, (long)seconds);
        return seconds;
    }

    private void OnChestsInfo(MPCheastRequestType type, MPCheast[] chests)
    {
        if (type == MPCheastRequestType.Check)
            CheckChests(chests);
        else if (type == MPCheastRequestType.Collect)
            OnCollected(chests);
    }

    private void CheckChests(MPCheast[] chests)
    {
        if (MissionTarget == 0)
            StartMission();
        dailyWait = WaitOf(DailyChest) ?? StartMissingDailyTimer();
        championWait = WaitOf(ChampionChest) ?? StartTimer(ChampionChest, 0);

        float? WaitOf(int id) => chests.LastOrDefault(chest => chest.cheast_id == id)?.seconds_to_unlock;
    }

    /// <summary>Only a player's very first box makes them wait; one that a server has never heard of is ready at once.</summary>
    private static float StartMissingDailyTimer()
    {
        var seconds = ProgressManager.game.isFirstDailyChest ? FullWaitOf(DailyChest) : 0;
        ProgressManager.game.isFirstDailyChest = false;
        return StartTimer(DailyChest, seconds);
    }

    private void OnCollected(MPCheast[] chests)
    {
        foreach (var chest in chests.Where(each => each is { isCollected: true, cheast_id: DailyChest or ChampionChest }))
        {
            var isDaily = chest.cheast_id == DailyChest;
            if (isDaily)
            {
                ProgressManager.stat.dailyChests++;
                ProgressManager.statistics.Racer_Loot_Boxes++;
                PopUpsManager.instance.dailyShow = false;
            }
            else
            {
                ProgressManager.stat.championChests++;
                ProgressManager.statistics.Champion_Loot_Boxes++;
                PopUpsManager.instance.ChampionShow = false;
            }
            StartTimer(chest.cheast_id, FullWaitOf(chest.cheast_id));
            Open(isDaily ? ChestType.daily : ChestType.champion, row: chest.cheast_id);
        }
    }

    private void Open(ChestType type, int row) => OnChestCollectEvent?.Invoke(type, Table.OpenChest(row));

    /// <summary>Heard first of all at every opening: the next timers, and the next mission or count of wins.</summary>
    private void SetDefaultChestState(ChestType t, ChestsInfoScript.ChestResult cr)
    {
        AskForChests();
        if (t == ChestType.mission)
            StartMission();
        else if (t == ChestType.champion)
            ProgressManager.chests.CurrentWins = 0;
    }
}
