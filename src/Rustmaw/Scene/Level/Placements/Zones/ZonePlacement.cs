using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A named line across the track, such as the place of a tutorial hint.</summary>
public sealed class ZonePlacement : Placement
{
    public required string Name { get; init; }

    /// <summary>The tutorial hint that the player's car brings up here.</summary>
    public tutorial? Hint { get; init; }

    internal override TrackGroup Group => TrackGroup.Options;

    public override Node Build(Track track)
    {
        var zone = Root(track, Name).With(Curtain());
        return Hint is { } hint ? zone.With(new TutorialTriger { tut = hint }) : zone;
    }
}
