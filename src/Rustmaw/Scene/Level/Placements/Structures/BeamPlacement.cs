using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>Something made of one beam. Its place is the beam's left end, on the surface that cars drive on.</summary>
public abstract class BeamPlacement : Placement
{
    public float Length { get; init; } = 16;

    /// <summary>A girder in place of a wooden plank.</summary>
    public bool Steel { get; init; }

    protected override (float, float)? Footprint => (X, X + Length);

    /// <summary>The beam, rising at that angle from its parent's origin.</summary>
    protected Node Deck(float angle = 0)
    {
        var along = Maths.Direction(angle);
        var start = along.Rotated(-90) * BeamThickness / 2;
        return Beam(Steel, start, start + along * Length);
    }
}
