using System.Text.Json.Serialization;

namespace Rustmaw;

/// <summary>An entry of a track's "Objects". Its "Kind", which comes first, picks the class; the rest are its settings.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(ArrowsPlacement), "Arrows")]
[JsonDerivedType(typeof(BalloonPlacement), "Balloon")]
[JsonDerivedType(typeof(BarrelPlacement), "Barrel")]
[JsonDerivedType(typeof(BridgePlacement), "Bridge")]
[JsonDerivedType(typeof(CanisterPlacement), "Canister")]
[JsonDerivedType(typeof(DrawbridgePlacement), "Drawbridge")]
[JsonDerivedType(typeof(FallingPlacement), "Falling")]
[JsonDerivedType(typeof(FireRingPlacement), "FireRing")]
[JsonDerivedType(typeof(JunkCarPlacement), "JunkCar")]
[JsonDerivedType(typeof(PlankPlacement), "Plank")]
[JsonDerivedType(typeof(QuakePlacement), "Quake")]
[JsonDerivedType(typeof(SawPlacement), "Saw")]
[JsonDerivedType(typeof(ScrapPlacement), "Scrap")]
[JsonDerivedType(typeof(SeesawPlacement), "Seesaw")]
[JsonDerivedType(typeof(SignPlacement), "Sign")]
[JsonDerivedType(typeof(SinkingPlacement), "Sinking")]
[JsonDerivedType(typeof(SliderPlacement), "Slider")]
[JsonDerivedType(typeof(StackPlacement), "Stack")]
[JsonDerivedType(typeof(SwingPlacement), "Swing")]
[JsonDerivedType(typeof(TrampolinePlacement), "Trampoline")]
[JsonDerivedType(typeof(WaterPlacement), "Water")]
[JsonDerivedType(typeof(WeatherPlacement), "Weather")]
[JsonDerivedType(typeof(WheelPlacement), "Wheel")]
[JsonDerivedType(typeof(ZonePlacement), "Zone")]
[JsonDerivedType(typeof(ZoomPlacement), "Zoom")]
public abstract class Placement
{
    public required float X { get; init; }

    /// <summary>Above the ground at <see cref="X"/>.</summary>
    public float Height { get; init; }

    /// <summary>The height in the world, in place of <see cref="Height"/>: for things over gaps and on islands.</summary>
    public float? Y { get; init; }

    internal virtual TrackGroup Group => TrackGroup.Objects;

    /// <summary>It can change the way that a car takes, and so the runs that were recorded on its track.</summary>
    [JsonIgnore]
    public virtual bool SwaysCars => true;

    /// <summary>The stretch of road that it takes up, where neither a car nor a prop is put down.</summary>
    protected virtual (float From, float To)? Footprint => null;

    public bool Occupies(float x, float margin) => Footprint is var (from, to) && x > from - margin && x < to + margin;

    public Vector2 PositionOn(Track track) => new(X, Y ?? track.Ground.HeightAt(X) + Height);

    public abstract Node Build(Track track);

    /// <summary>An upright node in its place.</summary>
    protected Node Root(Track track, string name) => new(name) { LocalPosition = PositionOn(track) };

    /// <summary>A node in its place that, if that is on the ground, leans with it like a thing of that width.</summary>
    protected Node Standing(Track track, string name, float width) =>
        Root(track, name).Turned(Y is null && Height <= 0 ? track.Ground.SlopeAt(X, width) : 0);
}
