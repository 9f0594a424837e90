/*
 * Builds a root whose curtain carries the weather trigger; when an end is given, a tripwire
 * carries a second trigger of the same type with Enable off, otherwise nothing here ends the
 * weather.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class WeatherPlacement : Placement
{
    public override bool SwaysCars => false;

    public required WeatherType Type { get; init; }

    /// <summary>Where it stops; by default only when other weather starts.</summary>
    public float? To { get; init; }

    internal override TrackGroup Group => TrackGroup.Options;

    public override Node Build(Track track)
    {
        var root = Root(track, "WeatherZone").With(Curtain(), new WeatherTrigger { Type = Type });
        return To is { } end ? root.With(Tripwire(X - end, new WeatherTrigger { Type = Type, Enable = false })) : root;
    }
}
