/*
 * Builds the solid rock of islands and cave roofs, and the wall seen behind a cave. Island and
 * Cave each work out a top and a ragged underside, both from left to right, and Rock joins them
 * into one closed outline for mesh, collider and edge. The raggedness comes from the fixed
 * sequence in Crags, so a track has the same shape on each load. BackWall reuses those steps, but
 * adds only a picture with no collider.
 */
namespace Rustmaw;

/// <summary>Ground that is not under everything else: islands in the air, and the roofs of caves.</summary>
public static class RockLayout
{
    private const float CragLength = 3.5f, RimThickness = 2.2f;
    private const float IslandDepth = 5.5f, RoofThickness = 16;

    /// <summary>How far inside the roof's tips a cave's back wall begins.</summary>
    private const float MouthDepth = 4;
    private const int MouthSteps = 12;

    /// <summary>Its multiples, taken modulo 1, never fall into a pattern.</summary>
    private const float Scatter = 0.618f;

    /// <summary>The shape of the hill over a cave: how far along it, and how much of its thickness it has there.</summary>
    private static readonly (float Along, float Share)[] Hill =
        [(0, 0), (0.1f, 0.6f), (0.35f, 1), (0.6f, 0.85f), (0.88f, 0.7f), (1, 0)];

    public static Node Island(Profile top, Location location)
    {
        var underside = Crags(top).Select(crag =>
        {
            // The belly is 0 at the ends and 1 in the middle, so the depth grows from 3.2 to
            // between 4.85 and 8.15, depending on the crag's size. In floats the sine of pi falls
            // just below 0, and without Max its root would be NaN.
            var belly = MathF.Sqrt(Math.Max(0, MathF.Sin(crag.Along * MathF.PI)));
            return top.PointAt(crag.X) - Vector2.UnitY * (RimThickness + 1 + belly * (IslandDepth - RimThickness) * crag.Size);
        });
        return Rock("Island", top, [.. underside], location);
    }

    public static Node Cave(Profile ceiling, Track track)
    {
        var top = new Profile([.. Hill.Select(key =>
        {
            var x = Maths.Lerp(ceiling.First.X, ceiling.Last.X, key.Along);
            return (float[])[x, ceiling.HeightAt(x) + RimThickness + 1 + key.Share * RoofThickness];
        })]);
        // Sizes start at 0.5, so the crags hang 0 to 1 below the ceiling and do not rise above it.
        var underside = Crags(ceiling).Select(crag => ceiling.PointAt(crag.X) - Vector2.UnitY * (crag.Size - 0.5f));
        return Rock("Cave", top, [.. underside], track.Location).With(BackWall(ceiling, track));
    }

    /// <summary>Uneven steps along a line, the same on every load. A size lies between 0.5 and 1.5.</summary>
    private static IEnumerable<(float X, float Along, float Size)> Crags(Profile line)
    {
        // A line of 20 units gives 5 steps, so 6 points 4 apart with both ends included. One
        // shorter than 7 still gets 2 steps and thus a middle point.
        var count = Math.Max(2, (int)((line.Last.X - line.First.X) / CragLength));
        return Enumerable.Range(0, count + 1).Select(i =>
            (Maths.Lerp(line.First.X, line.Last.X, (float)i / count), (float)i / count, 0.5f + Maths.Repeat(i * Scatter, 1)));
    }

    private static Node Rock(string name, Profile top, Vector2[] underside, Location location)
    {
        // The underside is reversed so that the outline runs on around the rock instead of
        // crossing itself.
        Vector2[] outline = [.. top.Samples(), .. underside.Reverse()];
        var renderer = Patterned(outline, ExtensionMethods.LevelsConstants.GroundMaterial);
        renderer.Mesh.SetColors([.. outline.Select(point => Color.Lerp(
            Color.White, GroundLayout.ShadeOf(location), (top.HeightAt(point.X) - point.Y) / GroundLayout.ShadeDepth))]);

        Vector2[] loop = [.. outline, outline[0]];
        return new Node(name) { Layer = Layers.Ground }
            .With(renderer, new MeshCreator { meshRenderer = renderer, sortingLayer = SortingLayers.Ground })
            .With(new EdgeCollider { Points = loop }, GroundLayout.Edge(loop))
            .With([.. top.Curves.SelectMany(GroundLayout.Bands)]);
    }

    private static Node BackWall(Profile ceiling, Track track)
    {
        var (from, to) = (ceiling.First.X + MouthDepth, ceiling.Last.X - MouthDepth);
        // For a ceiling from 0 to 40 the wall's top runs from 4 to 36 and keeps the crags between
        // 8 and 32, clear of the mouths.
        var xs = Crags(ceiling).Select(crag => crag.X).Where(x => x > from + MouthDepth && x < to - MouthDepth).ToList();
        Vector2[] outline =
        [
            .. Mouth(from, -1).Reverse(),
            .. xs.Select(x => ceiling.PointAt(x) + Vector2.UnitY),
            .. Mouth(to, +1),
            .. Enumerable.Reverse(xs).Select(Floor),
        ];
        var wall = Patterned(outline, ExtensionMethods.LevelsConstants.CaveBackMaterial);
        (wall.SortingLayer, wall.SortingOrder) = (SortingLayers.Backdrop, -100);
        return new Node("BackWall").With(wall);

        Vector2 Floor(float x) => track.Ground.PointAt(x) - Vector2.UnitY * GroundLayout.ShadeDepth / 2;

        // From the ceiling down: a ragged edge that curves outward, like the foot of a hill.
        IEnumerable<Vector2> Mouth(float x, int side) => Enumerable.Range(0, MouthSteps + 1).Select(i =>
        {
            // Before scatter, the edge leans inward by up to 0.8, is back at x when down is 0.4,
            // and ends 12 outward. That 12 is the 3 * MouthDepth at which the floor is looked up.
            var down = (float)i / MouthSteps;
            var outward = MouthDepth * (5 * down * down - 2 * down) + Maths.Repeat(i * Scatter, 1) * 1.5f;
            return new Vector2(x + side * outward, Maths.Lerp(ceiling.HeightAt(x) + 1, Floor(x + side * 3 * MouthDepth).Y, down));
        });
    }

    private static MeshRenderer Patterned(Vector2[] points, Material material)
    {
        var pixels = material.Texture?.Size ?? Vector2.One;
        // A tile is PatternHeight tall and keeps the texture's proportions: 512 by 256 pixels make
        // it twice as wide as high. Coordinates follow position, so the pattern runs on between
        // pieces of the same material.
        var repeat = pixels / pixels.Y * GroundLayout.PatternHeight;
        var renderer = new MeshRenderer { Material = material };
        renderer.Mesh.SetPositions(points);
        renderer.Mesh.SetTriangles(new Triangulator(points).Triangulate());
        renderer.Mesh.SetCoordinates([.. points.Select(point => point / repeat)]);
        return renderer;
    }
}
