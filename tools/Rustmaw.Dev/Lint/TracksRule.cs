/*
 * Checks the levels table and the track files against each other, then the shape of each track.
 * Check walks the rows of the table first and the files after that, so a name missing on either
 * side is found. Problems loads nothing itself: it takes a track and returns a message for each
 * fault in its gates, climbs, caves, evacuation points and objects.
 */
namespace Rustmaw.Dev;

/// <summary>Every track has its row in the levels table, and a shape that can be raced.</summary>
internal sealed class TracksRule : ILintRule
{
    private const string Table = "content/config/_LevelsInfo.json";
    /// <summary>
    /// Lengths are in track units and slopes in degrees.
    /// </summary>
    private const float GateRoom = 20, SteepestGate = 4;
    private const float SteepestClimb = 50, ClimbLength = 8;
    private const float Headroom = 12;
    private const float LongestWithoutEvacuation = 300;

    public void Check(Linter lint)
    {
        var rows = ExtensionMethods.LevelsConstants.LevelsInfo;
        foreach (var (index, row) in rows.Index())
        {
            // IDs count from 1 while rows count from 0, so the first row must have ID 1.
            if (row.ID != index + 1)
                lint.Report(Table, $"{row.Name} is row {index + 1}, so that must be its ID");
            if (!Scenes.Exists(row.Name))
                lint.Report(Table, $"{row.Name} has no track file");
            // Comparing with the row before is enough to keep the online tracks in one block at
            // the top: the first online row after an offline one breaks the order.
            if (row.isMP && index > 0 && !rows[index - 1].isMP)
                lint.Report(Table, $"{row.Name} is online, so it belongs before the tracks that are not");
        }

        foreach (var name in Track.Names())
        {
            var place = $"content/{Track.PathOf(name)}";
            // Catches both a track without a row and one that has several.
            if (rows.Count(row => row.Name == name) != 1)
                lint.Report(place, $"it needs one row in {Table}");
            // Loading happens inside Try, so that a failure is tied to this track's file.
            lint.Try(place, () => Problems(Track.Load(name)).ToList().ForEach(problem => lint.Report(place, problem)));
        }
    }

    private static IEnumerable<string> Problems(Track track)
    {
        var (start, finish, ground) = (track.File.Start, track.File.Finish, track.Ground);
        // Nothing else is tested in this case, since the steps below need a road of positive
        // length; Range would throw on a negative count.
        if (finish <= start)
            return ["the finish is not to the right of the start"];

        // One sample for each whole unit, the finish itself left out: from 10 to 13.5 gives 10, 11
        // and 12.
        var road = Enumerable.Range(0, (int)(finish - start)).Select(step => start + step).ToList();
        // Start and finish stand at the ends of the list, so the stretches before the first
        // evacuation point and after the last are measured too.
        float[] havens = [start, .. EvacuationPoints.Along(track).Select(point => point.LocalPosition.X), finish];
        // Climbs and caves are reported only where they first occur, because one long fault would
        // fill many samples. Gates, long stretches and objects each get a message of their own.
        return
        [
            .. ((float[])[start, finish])
                .Where(gate => IsSloped(gate, 1) || IsSloped(gate, 2 * GateRoom))
                .Select(gate => $"the ground is not level for {GateRoom} units on both sides of the gate at x = {gate}"),
            .. road.Where(x => ground.SlopeAt(x, ClimbLength) > SteepestClimb && !IsNearGap(x)).Take(1)
                .Select(x => $"the climb at x = {x} is steeper than {SteepestClimb} degrees"),
            .. road.Where(x => track.Caves.Any(cave => IsLow(cave, x))).Take(1)
                .Select(x => $"the cave at x = {x} is lower than {Headroom} units"),
            .. havens.Zip(havens.Skip(1)).Where(pair => pair.Second - pair.First > LongestWithoutEvacuation)
                .Select(pair => $"no gentle, free ground for an evacuation point from x = {pair.First} to {pair.Second}"),
            .. track.File.Objects.Where(thing => thing.X < ground.First.X || thing.X > ground.Last.X)
                .Select(thing => $"the object at x = {thing.X} is beyond the ground"),
            .. track.File.Objects.Where(thing => thing.Y is null && track.Gaps.Any(gap => thing.X > gap.From && thing.X < gap.To))
                .Select(thing => $"the object at x = {thing.X} is over a gap, so it needs a Y"),
        ];

        // The absolute value rejects a gate on a descent as well as on a climb.
        bool IsSloped(float x, float width) => Math.Abs(ground.SlopeAt(x, width)) > SteepestGate;

        // The cave is compared with the ground only strictly between its two ends.
        bool IsLow(Profile cave, float x) =>
            x > cave.First.X && x < cave.Last.X && cave.HeightAt(x) - ground.HeightAt(x) < Headroom;

        // Slopes are measured over ClimbLength, and the same distance is kept clear on both sides
        // of a gap. A gap from 100 to 120 exempts the samples between 92 and 128.
        bool IsNearGap(float x) => track.Gaps.Any(gap => x > gap.From - ClimbLength && x < gap.To + ClimbLength);
    }
}
