/*
 * Registers a scene for each track file and builds its nodes. AddTracks lists the names at once
 * but leaves the reading to each scene's builder, so a malformed file fails only when its scene is
 * built. Build returns one root for each group, holding the file's own placements and then any
 * parts derived from the track.
 */
namespace Rustmaw;

/// <summary>Makes a scene of each track file.</summary>
public static class TrackLayout
{
    /// <summary>
    /// The trigger is this tall so that a car crossing the finish in the air meets it too.
    /// </summary>
    private const float FinishLineHeight = 400;

    public static Catalog AddTracks(this Catalog catalog)
    {
        foreach (var name in Track.Names())
            catalog.AddScene(name, () => Build(Track.Load(name)));
        return catalog;
    }

    public static Node[] Build(Track track)
    {
        // The file gives only an x for each; the ground supplies the height.
        var (start, finish) = (track.Ground.PointAt(track.File.Start), track.Ground.PointAt(track.File.Finish));
        return
        [
            Group(TrackGroup.Ground, track)
                .With([.. track.Ground.Curves.Select(curve => GroundLayout.Segment(curve, track))])
                .With([.. track.Islands.Select(top => RockLayout.Island(top, track.Location))])
                .With([.. track.Caves.Select(ceiling => RockLayout.Cave(ceiling, track))]),
            Group(TrackGroup.Objects, track).With(PropLayout.Along(track)),
            Group(TrackGroup.Boosters, track),
            Group(TrackGroup.Options, track).With([.. EvacuationPoints.Along(track)]).With(
                new Node("LevelStarter").With(new LevelStarter()),
                GateLayout.Start().At(start.X, start.Y),
                GateLayout.Finish().At(finish.X, finish.Y),
                new Node("Start") { Tag = Tags.Start }.At(start.X, start.Y + CarLayout.StandingHeight),
                new Node("Finish") { Tag = Tags.Finish }.At(finish.X, finish.Y + Track.DropHeight)
                    .With(new BoxCollider { Size = new Vector2(1, FinishLineHeight), IsTrigger = true })),
        ];
    }

    /// <summary>
    /// The enum's names become the node names, so renaming a TrackGroup value renames a root of the
    /// scene.
    /// </summary>
    private static Node Group(TrackGroup group, Track track) => new Node(group.ToString())
        .With([.. track.File.Objects.Where(placement => placement.Group == group).Select(placement => placement.Build(track))]);
}

/// <summary>The roots of a track's scene, by their names.</summary>
public enum TrackGroup
{
    Ground,
    Objects,
    Boosters,
    Options,
}
