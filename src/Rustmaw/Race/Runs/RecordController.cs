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

    public static string PathOfTutorialRun(int number) => $"runs/Tutorial2AI_{number}.xml";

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
        else if ((Scenes.ActiveName == TutorialLevel ? TutorialRun(id) : ChooseRun(car, record)) is not "" and var run)
            bots.Add(new Bot(entity, RunXml.Read(run)));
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
            bot.Entity.SetPosition(move.v, move.p);
            bot.NitroLenght = move.n ? bot.NitroLenght + 1 : 0;
            bot.Entity.UseNitro = bot.NitroLenght is > 0 and <= LongestFlame ? 1 : 0;
        }
    }

    private static string TutorialRun(int id) => PathOfTutorialRun(id + TutorialRunOffset) is var path && Content.Exists(path)
        ? File.ReadAllText(Content.FullPath(path))
        : "";

    private static string ChooseRun(Node car, int slot)
    {
        var game = ProgressManager.game;
        var rank = game.BossLevelStart ? 0 : MPRoom.LastJoinedRoom?.GetAI(slot + 1).record ?? 0;
        if (RunAt(rank) is "")
            return "";
        if (game.BossLevelStart)
            return RunAt(Rivals.IsBossCar(car) ? game.AiBossLevelCurent : rank);
        return RunAt(Rivals.IsDededsCar(car) ? 0 : rank);
    }

    private static string RunAt(int rank)
    {
        var (pack, level) = PlaceOf(Scenes.ActiveName);
        return ExtensionMethods.AIRecordsInfoForRank(rank)?.GetRecord(pack, level, rank) ?? "";
    }

    private sealed record Bot(CarEntity Entity, List<AIXMLRecord.M> Moves)
    {
        public int NitroLenght { get; set; }
    }
}
