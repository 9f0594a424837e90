using System.Text.Encodings.Web;
using System.Text.Json;
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>Which runs a track needs, and where each is kept under content/.</summary>
internal static class RunFiles
{
    /// <summary>Also how a run passes between games.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        // Base64 has nothing that needs escaping in a file that no browser reads.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>None for a track that no bot replays.</summary>
    public static IEnumerable<int> Numbers(string track, bool isOnline) =>
        isOnline ? Enumerable.Range(0, ExtensionMethods.MaxBotRank + 1)
        : track == RecordController.TutorialLevel ? Enumerable.Range(0, RoomVariables.BotSlots)
        : [];

    /// <summary>The table of that rank, or the tutorial's file of that number.</summary>
    public static string PathOf(string track, int number) => track == RecordController.TutorialLevel
        ? RecordController.PathOfTutorialRun(number)
        : ExtensionMethods.PathOfTable($"_AIsRecordsInfo_{number}");

    /// <summary>The recipe of the tutorial's runs: its bots are the first ranks, a few apart, and sparing with nitro.</summary>
    /// <param name="leastNitro">The share of nitro below which no online rank goes.</param>
    public static Entrant Driver(string track, int number, int style, float leastNitro = Entrant.LeastNitro) =>
        track == RecordController.TutorialLevel
            ? Entrant.OfRank(number * 2, style, leastNitro: 0)
            : Entrant.OfRank(number, style, leastNitro);

    /// <summary>The run on file for that rank of an online track.</summary>
    public static AIRecord? Kept(string track, int number)
    {
        if (number is < 0 or > ExtensionMethods.MaxBotRank)
            return null;
        var file = Path.Combine(Content.FindFolder(), PathOf(track, number));
        if (!File.Exists(file))
            return null;
        var (pack, level) = RecordController.PlaceOf(track);
        var table = JsonSerializer.Deserialize<AIRecordInfo>(File.ReadAllText(file), Json)!;
        return table.Records.FirstOrDefault(run => (run.Pack, run.Level, run.Num) == (pack, level, number));
    }

    /// <summary>A tutorial's run has a file of its own; any other replaces its row in the table of its rank.</summary>
    public static void Store(string path, bool isTutorial, List<AIRecord> records)
    {
        var file = Path.Combine(Content.FindFolder(), path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (isTutorial)
        {
            File.WriteAllText(file, JsonSerializer.Serialize(records.Single(), Json) + "\n");
            return;
        }

        var table = File.Exists(file) ? JsonSerializer.Deserialize<AIRecordInfo>(File.ReadAllText(file), Json)! : new AIRecordInfo();
        table.Records.RemoveAll(old => records.Any(run => (run.Pack, run.Level, run.Num) == (old.Pack, old.Level, old.Num)));
        table.Records = [.. table.Records.Concat(records).OrderBy(run => (run.Pack, run.Level))];
        File.WriteAllText(file, JsonSerializer.Serialize(table, Json) + "\n");
    }
}
