using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class ZoomPlacement : Placement
{
    public override bool SwaysCars => false;

    public required float To { get; init; }

    /// <summary>Half the height that the camera shows of a fast car on the ground.</summary>
    public float Size { get; init; } = 26;

    internal override TrackGroup Group => TrackGroup.Options;

    public override Node Build(Track track) => Root(track, "Zoom").With(Curtain(To - X), new CameraSizeEffector { Sized = Size });
}
