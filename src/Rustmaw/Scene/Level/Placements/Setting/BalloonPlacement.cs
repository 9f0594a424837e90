/*
 * Hangs a balloon on a body with slight gravity and some drag. The Reverser is given that same
 * body, and there is no collider for cars to touch.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>Drifts up and down behind the race.</summary>
public sealed class BalloonPlacement : Placement
{
    public override bool SwaysCars => false;

    private const int FramesEachWay = 300;

    public override Node Build(Track track) => Root(track, "Balloon").With(Picture("structures#balloon", Support).Scaled(1.3f))
        .With(new Body { GravityScale = 0.06f, Drag = 1 }, out var body)
        .With(new Reverser { rb2d = body, time = FramesEachWay });
}
