namespace Rustmaw;

/// <summary>Drives the bots of online races and the boss: each follows a run that was recorded on this level at its rank.</summary>
public sealed class RecordController : RunPlayer
{
    public const string TutorialLevel = "Level_Tutorial2";

    /// <summary>After this many samples in a row a bot's flame goes out, as if its tank had run dry.</summary>
    private const int LongestFlame = 20;

    /// <summary>Turns the ids of the second tutorial's bots, -2 to -4, into the numbers of their runs.</summary>
    private const int TutorialRunOffset = 4;

    private readonly List<Bot> bots = [];

    public static RecordController instance => Instances.Get<RecordController>();

    /// <summary>The second tutorial's runs, each an <see cref="AIRecord"/> of its own.</summary>
    public static string PathOfTutorialRun(int number) => $"runs/Tutorial2AI_{number}.json";

    /// <summary>Reads "Level_3_7" as pack 3, level 7. Whatever is no digit counts as 0.</summary>
    public static (int Pack, int Level) PlaceOf(string sceneName)
    {
        var name = sceneName.Replace("Level_", "");
        return (Digit(0), Digit(2));

        int Digit(int index) => index < name.Length && char.IsAsciiDigit(name[index]) ? name[index] - '0' : 0;
    }

    /// <summary>A bot for which there is no run stays at the start.</summary>
    /// <param name="record">Its slot among the room's bots, from 0.</param>
    public void ConnectCar(Node car, int record, int id)
    {
        if (car.Find<CarEntity>() is not { } entity)
            Log.Error("Controller can't find supporded component on this gameobject " + car.Name);
        else
            Connect(entity, Scenes.ActiveName == TutorialLevel ? TutorialRun(id) : ChooseRun(car, record));
    }

    /// <summary>Registers a bot that will follow this run's text from the start. An empty text leaves it at the start.</summary>
    public void Connect(CarEntity car, string run)
    {
        if (run is "")
            return;
        bots.Add(new Bot(car, RunXml.Read(run)));

        // The drag on a car's spin stands for a driver who lets go of the tilt, and a bot has none to hold it.
        car.Body.AngularDrag = 0;
    }

    /// <summary>The text of the run that a bot of that rank follows on that level; empty if there is none.</summary>
    public static string RunOf(string level, int rank)
    {
        var (pack, number) = PlaceOf(level);
        return ExtensionMethods.AIRecordsInfoForRank(rank)?.GetRecord(pack, number, rank) ?? "";
    }

    // Not on start: a server's start signal may come before this component's first frame.
    protected override void OnCreate() => RaceEntity.instance.RaceChanging += CheckRaceState;

    protected override void Play(int index)
    {
        foreach (var bot in bots)
        {
            if (index + 1 >= bot.Moves.Count)
                continue;

            var move = bot.Moves[index];
            bot.Entity.SetPosition(Aim(bot.Entity, move.p, bot.Moves[index + 1].p), move.p);
            bot.NitroLenght = move.n ? bot.NitroLenght + 1 : 0;
            bot.Entity.UseNitro = bot.NitroLenght is > 0 and <= LongestFlame ? 1 : 0;
        }
    }

    /// <summary>The text of the second tutorial's run with that number; empty if there is none.</summary>
    public static string TutorialRunOf(int number) => PathOfTutorialRun(number) is var path && Content.Exists(path)
        ? Content.ReadJson<AIRecord>(path).Text
        : "";

    private static string TutorialRun(int id) => TutorialRunOf(id + TutorialRunOffset);

    private static string ChooseRun(Node car, int slot)
    {
        var game = ProgressManager.game;
        // A session that has left the room has no bot entries to read: the bot takes the lowest rank's run.
        var rank = game.BossLevelStart ? 0 : MPRoom.Current?.GetAI(slot + 1).record ?? 0;
        var (pack, level) = PlaceOf(Scenes.ActiveName);
        if (ExtensionMethods.AIRecordsInfoForRank(rank)?.Has(pack, level, rank) != true)
            return "";
        if (game.BossLevelStart)
            return RunAt(Rivals.IsBossCar(car) ? game.AiBossLevelCurent : rank);
        return RunAt(Rivals.IsDededsCar(car) ? 0 : rank);
    }

    private static string RunAt(int rank) => RunOf(Scenes.ActiveName, rank);

    private sealed record Bot(CarEntity Entity, List<AIXMLRecord.M> Moves)
    {
        public int NitroLenght { get; set; }

    }
}
