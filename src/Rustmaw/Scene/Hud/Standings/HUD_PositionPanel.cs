namespace Rustmaw;

/// <summary>A row for each racer, in the order of their places. Child 0 is the template, so a row's index is its place.</summary>
public sealed partial class HUD_PositionPanel : Component
{
    private const int LocalPlayer = -100;
    private const int OfflinePlayer = -2;

    /// <summary>Those who are still racing.</summary>
    private readonly List<int> IDs = [];
    private RaceEntity? race;
    private bool inited;

    /// <summary>The rows that were still live in this frame.</summary>
    private int _count = -1;

    public static HUD_PositionPanel? instance => Instances.Find<HUD_PositionPanel>();

    public required CarPosInfo Copy { get; init; }

    /// <summary>By racer id.</summary>
    public Dictionary<int, CarPosInfo> CarsPosInfo { get; } = [];

    protected override void OnStart()
    {
        race = RaceEntity.instance;
        race.RaceChanging += CheckRaceState;
        Run(Build(race));
    }

    protected override void OnDestroy() => race?.RaceChanging -= CheckRaceState;

    protected override void OnFrame()
    {
        if (!inited)
            return;

        _count = IDs.Count;
        for (var index = 0; index < _count; index++)
        {
            var id = IDs[index];
            var row = CarsPosInfo[id];
            if (race!.Cars.TryGetValue(id, out var car))
            {
                row.MoveTo(car.pos);
                continue;
            }

            row.ShowPos(row.Place, leave: false);
            IDs.Remove(id);
            return;
        }
    }

    /// <summary>The player's id in a local race is a bot's in an online one.</summary>
    private static bool IsPlayer(int id) =>
        MultiplayerRaceManager.Current is null ? id is LocalPlayer or OfflinePlayer : id == ProgressManager.locinfo.playerID;

    private void CheckRaceState(RaceManagerBase.RaceComands rc) => inited |= rc == RaceManagerBase.RaceComands.Start;

    private IEnumerator<Wait> Build(RaceEntity entity)
    {
        // By then the race has made its cars.
        yield return Wait.Frames(2);
        foreach (var (id, car) in entity.Cars.ToList())
        {
            var row = CarsPosInfo[id] = Copy.Node.Instantiate(Node).Get<CarPosInfo>();
            row.Init(id, car, IsPlayer(id), place: CarsPosInfo.Count);
            IDs.Insert(0, id);
            yield return Wait.Frame;
        }
        RacerPortrait.Pack("PositionPanel", CarsPosInfo.Values.Select(row => row.Portrait));
    }
}
