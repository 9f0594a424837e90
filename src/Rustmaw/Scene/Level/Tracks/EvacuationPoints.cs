namespace Rustmaw;

/// <summary>Finds the places along a track from which a car can pull away from a standstill.</summary>
public static class EvacuationPoints
{
    private const float Spacing = 45, SearchStep = 3, CarLength = 8;
    private const float SteepestClimb = 12, SteepestDescent = -30;

    /// <summary>The road that a car needs to clear a gap.</summary>
    private const float RunUp = 70;

    public static IEnumerable<Node> Along(Track track)
    {
        for (var x = track.File.Start + Spacing; x < track.File.Finish; x += SearchStep)
        {
            if (!Suits(track, x))
                continue;
            yield return new Node("Evacuation") { Tag = Tags.Evacuation }
                .At(x, track.Ground.HeightAt(x) + Track.DropHeight).Turned(track.Ground.SlopeAt(x, CarLength));
            x += Spacing;
        }
    }

    private static bool Suits(Track track, float x) =>
        ((float[])[x - CarLength / 2, x, x + CarLength / 2, x + CarLength])
            .All(at => track.Ground.SlopeAt(at, CarLength / 2) is > SteepestDescent and < SteepestClimb)
        && !track.Gaps.Any(gap => x > gap.From - RunUp && x < gap.To + CarLength)
        && !track.File.Objects.Exists(placement => placement.Occupies(x, CarLength));
}
