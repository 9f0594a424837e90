namespace Rustmaw;

/// <summary>An entry of a track's "Objects". Its "Kind", which comes first, picks the class, and the rest are its settings.</summary>
public abstract class Placement
{
    public required float X { get; init; }

    /// <summary>Above the ground at <see cref="X"/>.</summary>
    public float Height { get; init; }

    /// <summary>The height in the world, in place of <see cref="Height"/>: for things over gaps and on islands.</summary>
    public float? Y { get; init; }

    internal virtual TrackGroup Group => TrackGroup.Objects;

    /// <summary>The stretch of road that it takes up, where neither a car nor a prop is put down.</summary>
    protected virtual (float From, float To)? Footprint => null;

    public bool Occupies(float x, float margin) => Footprint is var (from, to) && x > from - margin && x < to + margin;

    public Vector2 PositionOn(Track track) => new(X, Y ?? track.Ground.HeightAt(X) + Height);

    public abstract Node Build(Track track);
}
