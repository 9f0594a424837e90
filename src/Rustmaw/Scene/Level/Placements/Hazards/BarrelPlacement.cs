/*
 * Builds a barrel from a whole picture, a hidden burnt one and a blast, and leaves the switching
 * to Explosion. That keeps the blast off until the player's car enters the area, then shows it
 * with the burnt picture, while the blast's own clip hides the whole barrel.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>Blows up under the player's car, and throws it up and ahead.</summary>
public sealed class BarrelPlacement : Placement
{
    private const float Width = 2.2f, Push = 2600, PushSeconds = 0.16f;

    /// <summary>
    /// At X = 10 the barrel takes up 7.8 to 12.2.
    /// </summary>
    protected override (float, float)? Footprint => (X - Width, X + Width);

    public override Node Build(Track track)
    {
        var intact = Picture("hazards#barrel");
        var burnt = Picture("hazards#barrel-burnt").Inactive()
            .With(new Node("Fire").At(0, 1.2f).With(Flames(7, 0.5f, SortingLayers.Objects)));
        // The push lasts only until the clip hides this node, after PushSeconds.
        var wave = new Node("Wave").With(Reach(9), new AreaEffector { ForceMagnitude = Push, ForceAngle = 70 });
        var blast = Effect(Blast(), Puffs(Palette.Iron, 3, count: 10), Debris(10, 1, "nut", "cog", "flame")).At(0, 2).With(wave)
            .With(new Animator(new Clip().Hide(intact).Hide(wave, at: PushSeconds)));
        return Standing(track, "Barrel", Width).With(intact, burnt, blast).With(
            Area(Width, 2.8f),
            new Explosion { ParticleObj = blast, ParticlesObj = [burnt] },
            new CameraTimeShakeEffector { Radius = 0.8f, Time = 0.35f, X_Radius = 10 },
            PlayerSound(Audio.Action.OnBoom));
    }
}
