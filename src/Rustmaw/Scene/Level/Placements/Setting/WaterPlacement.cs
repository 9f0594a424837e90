/*
 * Builds a pool between two banks from a Water component, a splash and an entry trigger.
 * Everything is measured from the root at the left bank, so the surface is at y = 0 and the right
 * bank at x = To - X. The coloured column stays switched off and is handed to the Water component.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>Fills a hollow up to the height of its place, which is its left bank.</summary>
public sealed class WaterPlacement : Placement
{
    private const float Deepest = 30, Opacity = 0.62f;

    /// <summary>The x of the right bank.</summary>
    public required float To { get; init; }

    public Color Color { get; init; } = Color.Hex(0x2FC4DC);

    protected override (float, float)? Footprint => (X, To);

    public override Node Build(Track track)
    {
        // Both ends are see-through, but the bottom is darker and denser.
        var (top, bottom) = (Color with { A = Opacity }, Color.Lerp(Color, Palette.Ink, 0.5f) with { A = 0.85f });
        var column = new Node("Column").Inactive().With(new MeshRenderer(), out var renderer);
        renderer.Mesh.SetColors(top, top, bottom, bottom);

        var (width, foam) = (To - X, Color.Lerp(Color, Color.White, 0.75f));
        var splash = Effect(Debris(26, 2, "drop"), Puffs(foam, 3)).At(width / 4, 0);
        // An Area rises from its node, so starting at -1 it ends level with the surface. In a pool
        // 40 wide it spans x from 6 to 34, clear of both banks.
        var entry = new Node("Entry").At(width / 2, -1).With(Area(width * 0.7f, 1))
            .With(new Explosion { ParticleObj = splash }, PlayerSound(Audio.Action.OnWater));
        return Root(track, "Water").With(column, splash, entry).With(new Water
        {
            mat = new Material { Color = foam },
            watermesh = column,
            _Left = 0,
            _Width = width,
            _Bottom = -Deepest,
            Detalization = 0.8f,
            Drag = 0.5f,
            Density = 1.5f,
            Spring = 0.004f,
            Spread = 0.004f,
        });
    }
}
