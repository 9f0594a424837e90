/*
 * Makes the particle systems for hits and fires. Debris, Puffs and Blast start from Burst, which
 * fires once at time zero, and then set their own motion and size. Effect puts such systems on an
 * inactive node, so switching that node on is what plays them. Flames and Sparks emit at a steady
 * rate instead.
 */
namespace Rustmaw;

/// <summary>What flies when something on a track is hit.</summary>
internal static class TrackEffects
{
    private static readonly ColorGradient FadeOut = ColorGradient.Fade(0.01f, 0.7f);
    /// <summary>
    /// A puff of size 3 that lives one second starts at 0.9, is full at 0.25 seconds and shrinks to
    /// nothing by the end. The curve is shared by several kinds of effect.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.3f), (0.25f, 1, Ease.Out), (1, 0, Ease.In));

    /// <summary>A node that is off until its moment comes, and then plays these.</summary>
    public static Node Effect(params Component[] parts) => new Node("Effect").Inactive().With(parts);

    /// <summary>Pieces thrown up and ahead.</summary>
    public static ParticleSystem Debris(int count, float spread, params string[] parts)
    {
        // Burst sets what all bursts have in common; the lines below add the throw, the fall and
        // the tumble.
        var debris = Burst(count, spread, parts);
        (debris.Direction, debris.Speed, debris.Gravity) = ((15, 115), (12, 30), new Vector2(0, -36));
        (debris.Lifetime, debris.Size, debris.Spin) = ((0.7f, 1.3f), (0.7f, 1.5f), (-600, 600));
        debris.ColorOverLife = FadeOut;
        return debris;
    }

    /// <summary>
    /// Thrown over the upper half circle and soon slowed by drag. The order of -1 keeps them behind
    /// the debris.
    /// </summary>
    public static ParticleSystem Puffs(Color color, float spread, int count = 7)
    {
        var puffs = Burst(count, spread, "puff");
        (puffs.Direction, puffs.Speed, puffs.Drag) = ((0, 180), (3, 11), 2.5f);
        (puffs.Lifetime, puffs.Size, puffs.SizeOverLife) = ((0.5f, 1), (2, 3.8f), Swell);
        (puffs.Color, puffs.SortingOrder) = (color, -1);
        return puffs;
    }

    /// <summary>
    /// Three big, brief flashes that are given no speed, drawn in front of the puffs.
    /// </summary>
    public static ParticleSystem Blast()
    {
        var blast = Burst(3, 1.5f, "blast");
        (blast.Lifetime, blast.Size, blast.SizeOverLife, blast.SortingOrder) = ((0.35f, 0.55f), (8, 13), Swell, 1);
        return blast;
    }

    /// <summary>
    /// They rise within ten degrees of straight up. The caller picks the layer, and so what they
    /// burn in front of.
    /// </summary>
    public static ParticleSystem Flames(float rate, float spread, SortingLayer layer) => new()
    {
        Sprites = [TrackPieces.Sprite("debris#flame")],
        SortingLayer = layer,
        Rate = rate,
        Shape = EmitterShape.Circle(spread),
        Direction = (80, 100),
        Speed = (2, 4),
        Lifetime = (0.4f, 0.7f),
        Size = (1.1f, 2),
        SizeOverLife = Swell,
    };

    /// <summary>
    /// They fly up and back, against the way that debris is thrown, and turn along their path as
    /// gravity bends it.
    /// </summary>
    public static ParticleSystem Sparks() => new()
    {
        Sprites = [TrackPieces.Sprite("debris#spark")],
        SortingLayer = SortingLayers.Objects,
        SortingOrder = TrackPieces.InFront,
        Rate = 24,
        Direction = (110, 160),
        Speed = (10, 18),
        Gravity = new Vector2(0, -30),
        Lifetime = (0.25f, 0.5f),
        Size = (0.7f, 1.3f),
        AlignToVelocity = true,
    };

    /// <summary>
    /// Without Loop = false, the burst would repeat for as long as its node is on.
    /// </summary>
    private static ParticleSystem Burst(int count, float spread, params string[] parts) => new()
    {
        Sprites = [.. parts.Select(part => TrackPieces.Sprite("debris#" + part))],
        SortingLayer = SortingLayers.Particles,
        Bursts = [(0, count)],
        Loop = false,
        Shape = EmitterShape.Circle(spread),
        Rotation = (0, 360),
    };
}
