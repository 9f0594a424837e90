/*
 * Lays a piece of scrap on the ground under a square trigger. OnScreenScrup gets the picture node
 * and the curves for its flight, so the root and its trigger are separate from what it is given to
 * move.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class ScrapPlacement : Placement
{
    public override bool SwaysCars => false;

    /// <summary>
    /// The picture is raised by this much, to the middle of the trigger.
    /// </summary>
    private const float Radius = 1.2f;

    public enum Piece
    {
        Cone,
        Tyre,
        Door,
        Bucket,
    }

    public Piece Look { get; init; }

    public override Node Build(Track track) => Standing(track, "Scrap", 2 * Radius)
        .With(Picture(Part("scrap", Look), layer: SortingLayers.Foreground).At(0, Radius).As(out var piece))
        .With(Area(2 * Radius, 2 * Radius))
        .With(PlayerSound(Look == Piece.Tyre ? Audio.Action.OnBounds : Audio.Action.OnMetalCrasher2))
        .With(new OnScreenScrup
        {
            Target = piece,
            SpeedTragectory = Curve.Between(0, 1, Ease.Out),
            TragectoryY = new Curve((0, 0.5f), (0.4f, 0.95f, Ease.Out), (1, -0.35f, Ease.In)),
        });
}
