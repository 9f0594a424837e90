/*
 * Builds a row of chevrons inside one trigger box, all turned together by the root. The chevrons
 * only show the direction: the push comes from the area effector, which is handed to
 * ArrowsSetForce along with Back.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A row of arrows that push a car the way they point.</summary>
public sealed class ArrowsPlacement : Placement
{
    private const float Spacing = 2.2f, Breadth = 7, Period = 0.6f;

    public float Length { get; init; } = 14;

    /// <summary>Degrees above the horizontal; by default along the ground.</summary>
    public float? Angle { get; init; }

    /// <summary>They point the other way, and slow a car down.</summary>
    public bool Back { get; init; }

    internal override TrackGroup Group => TrackGroup.Boosters;

    /// <summary>
    /// Only the slowing kind keeps cars and props off its stretch, and it claims twice as much road
    /// before its middle as after it.
    /// </summary>
    protected override (float, float)? Footprint => Back ? (X - Length, X + Length / 2) : null;

    public override Node Build(Track track)
    {
        var root = Root(track, "Arrows").Turned((Angle ?? track.Ground.SlopeAt(X, Length)) + (Back ? 180 : 0));
        var count = Math.Max(1, (int)(Length / Spacing));
        var chase = new Clip { Loops = true }.Lasting(Period);
        for (var i = 0; i < count; i++)
        {
            var arrow = Picture("launchers#chevron").Tinted(Back ? Palette.Ruby : Palette.Acid);
            // Each arrow swells one step after the one before. With the default length there are
            // six, which peak from 0.086 to 0.514 seconds, so the first starts at 0 and the last
            // is done by 0.6.
            var peak = Period * (i + 1) / (count + 1);
            chase.Keys(arrow, Property.Scale, (peak - Period / (count + 1), 0.9f), (peak, 1.25f), (Period, 0.9f, Ease.Out));
            root.With(arrow.At((i - (count - 1) / 2f) * Spacing, 0));
        }
        return root
            .With(new BoxCollider { Size = new Vector2(Length, Breadth), IsTrigger = true }, new Animator(chase))
            .With(new AreaEffector(), out var effector)
            .With(new ArrowsSetForce { Effector = effector, BackForce = Back })
            .With(PlayerSound(Back ? Audio.Action.OnAntiNitro : Audio.Action.OnBnsNitro));
    }
}
