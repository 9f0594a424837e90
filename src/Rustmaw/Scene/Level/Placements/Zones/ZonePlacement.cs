using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A named line across the track, such as the place of a tutorial hint.</summary>
public sealed class ZonePlacement : Placement
{
    public required string Name { get; init; }

    internal override TrackGroup Group => TrackGroup.Options;

    public override Node Build(Track track) => Root(track, Name).With(Curtain());
}
