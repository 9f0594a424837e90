/*
 * Hangs a timed camera shake on a curtain and the rumble on a child node, which starts its sound
 * from the player car's position, not from the curtain.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>Shakes the camera, with a rumble.</summary>
public sealed class QuakePlacement : Placement
{
    public override bool SwaysCars => false;

    /// <summary>
    /// Offset and radius are both half of this, so the sound spans 0 to 70 units from the root.
    /// </summary>
    private const float RumbleLength = 70;

    public float Seconds { get; init; } = 2;

    /// <summary>It sounds like an eruption.</summary>
    public bool Volcano { get; init; }

    internal override TrackGroup Group => TrackGroup.Options;

    public override Node Build(Track track) => Root(track, "Quake")
        .With(Curtain(), new CameraTimeShakeEffector { Radius = 0.5f, Time = Seconds })
        .With(new Node("Rumble").At(RumbleLength / 2, 0).With(new AudioActionOnCamera
        {
            AAction = Volcano ? Audio.Action.OnVolcano : Audio.Action.OnEarthquake,
            X_Radius = RumbleLength / 2,
        }));
}
