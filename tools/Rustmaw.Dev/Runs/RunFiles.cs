using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>Which runs a track needs, and where each is kept under content/.</summary>
internal static class RunFiles
{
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
}
