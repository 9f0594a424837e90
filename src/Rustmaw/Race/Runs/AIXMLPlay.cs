namespace Rustmaw;

/// <summary>The developers' player: adds a car to the race for each run, and really fires its nitro.</summary>
public sealed class AIXMLPlay : RunPlayer
{
    private static readonly int[] StockLook = [0, 0, 0, -1];

    private readonly List<(CarEntity Car, List<AIXMLRecord.M> Moves)> runs = [];

    /// <summary>The model that drives each run.</summary>
    public required string[] AIName { get; init; }
    public required string[] Record { get; init; }

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        var race = RaceEntity.instance;
        foreach (var (i, text) in Record.Index())
        {
            var model = ExtensionMethods.GetCarIDByName(AIName[i]);
            race.InitRemote(model, StockLook, i + 1, $"AI_{i}", ExtensionMethods.DefaultIcons.GetAvatar(0));
            runs.Add((race.Cars[i + 1].entity, RunXml.Read(text)));
        }
        race.RaceChanging += CheckRaceState;
    });

    protected override void Play(int index)
    {
        foreach (var (car, moves) in runs)
        {
            if (index >= moves.Count)
                continue;
            car.SetPosition(moves[index].v, moves[index].p);
            car.Nitro(moves[index].n ? 1 : 0);
        }
    }
}
