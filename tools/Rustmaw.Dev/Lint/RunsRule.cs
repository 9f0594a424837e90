/*
 * Holds the recorded runs against the tracks as they are now. Check goes through the levels and
 * passes over those that have no run numbers or no track file; Problem then finds and judges each
 * run. At the end the online levels are checked for two that lead to the same pack and level.
 */
namespace Rustmaw.Dev;

/// <summary>Every track that bots race on has each of its recorded runs, and none was recorded on an older shape.</summary>
internal sealed class RunsRule : ILintRule
{
    public void Check(Linter lint)
    {
        // As a set, a level that is listed twice does not clash with itself below.
        var online = ExtensionMethods.LevelsConstants.MPLevels.Select(row => row.Name).ToHashSet();
        foreach (var (name, isOnline) in ExtensionMethods.LevelsConstants.LevelsInfo.Select(row => (row.Name, row.isMP)))
        {
            var numbers = RunFiles.Numbers(name, isOnline).ToList();
            if (numbers is [] || !Content.Exists(Track.PathOf(name)))
                continue;

            var track = Track.Load(name);
            foreach (var number in numbers)
            {
                var place = $"content/{RunFiles.PathOf(name, number)}";
                // A run that throws while it is read becomes a fault at its own path, and the
                // remaining numbers are still checked.
                lint.Try(place, () =>
                {
                    if (Problem(track, number) is { } problem)
                        lint.Report(place, $"{problem}: ./dev record {name}");
                });
            }
        }

        foreach (var clash in online.GroupBy(RecordController.PlaceOf).Where(group => group.Count() > 1))
            lint.Report(Track.Folder, $"{string.Join(" and ", clash)} would share their runs, which go by pack and level");
    }

    private static string? Problem(Track track, int number)
    {
        var isTutorial = track.Name == RecordController.TutorialLevel;
        var (pack, level) = RecordController.PlaceOf(track.Name);
        var path = RunFiles.PathOf(track.Name, number);
        // The tutorial's run is read straight from its file. Any other is looked up by pack and
        // level among the records for its number, and may be missing there although the file
        // exists.
        var run = !Content.Exists(path) ? null
            : isTutorial ? Content.ReadJson<AIRecord>(path)
            : ExtensionMethods.AIRecordsInfoForRank(number)?.Find(pack, level, number);

        if (run is null)
            return $"{track.Name} has no run {number}";
        if (run.Shape != RunShape.Of(track))
            return $"the run {number} of {track.Name} is older than the track's shape";
        return RunXml.Read(run.Text) is [] ? $"the run {number} of {track.Name} holds no samples" : null;
    }
}
