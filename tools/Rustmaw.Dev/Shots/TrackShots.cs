/*
 * Draws a whole track from the side, or stops a race at a chosen place. Profile first drives the
 * track with three cars in the opened race and keeps their paths, then registers and loads a scene
 * made of those paths and Sheet's nodes. Sheet cuts the track into rows, and Row gives each one a
 * camera that draws into a texture shown as a band of the screen.
 */
namespace Rustmaw.Dev;

internal static class TrackShots
{
    private const int Rows = 4, OverEverything = 30_000;
    private const float RulerStep = 50, Margin = 30, LineWidth = 0.4f;

    private static readonly (string Name, bool Strongest, bool Nitro, Color Color)[] Drivers =
    [
        ("starter (white)", false, false, Color.White),
        ("starter with nitro (blue)", false, true, Color.Hex(0x1840E0)),
        ("strongest with nitro (red)", true, true, Palette.Ruby),
    ];

    /// <summary>The whole track from the side, with a ruler, the evacuation points and the ways that three cars took.</summary>
    [Shot("profile")]
    public static TestGame Profile(string[] words)
    {
        const string scene = "Profile";
        var (game, track) = (Races.Open(words[0]), Track.Load(words[0]));
        var paths = new List<Node>();
        // The drives come before Scenes.Load, as they need the race that Races.Open started; only
        // their paths go into the new scene.
        foreach (var (name, strongest, nitro, color) in Drivers)
        {
            var drive = TestDrive.Run(game, track.Name, strongest, nitro);
            Console.WriteLine($"{track.Name}, {name}: {drive}");
            paths.Add(Line(color with { A = 0.7f }, [.. drive.Path]));
        }

        game.World.Options.Catalog.AddScene(scene, () => [.. Sheet(track), .. paths]);
        Scenes.Load(scene);
        game.RunFrames(3);
        return game;
    }

    /// <summary>The race as the starter reaches the x after the track's name; by default halfway.</summary>
    [Shot("place")]
    public static TestGame Place(string[] words)
    {
        var (game, file) = (Races.Open(words[0]), Track.Load(words[0]).File);
        // A second word that is a whole number gives the x. Anything else falls back to halfway:
        // 570 for a track from 0 to 1140.
        var until = words is [_, var given] && int.TryParse(given, out var x) ? x : (file.Start + file.Finish) / 2;
        TestDrive.Run(game, words[0], strongest: false, nitro: true, until);
        return game;
    }

    private static Node[] Sheet(Track track)
    {
        var roots = TrackLayout.Build(track);
        // The laid-out track is kept without its starter, and GroundManager is initialised
        // directly below. OfType drops the roots where no starter was found, and Single throws
        // unless one is left.
        roots.Select(root => root.FindInChildren<LevelStarter>()).OfType<LevelStarter>().Single().Destroy();
        GroundManager.instance.Init(track.Location);
        var marks = EvacuationPoints.Along(track)
            .Select(point => Line(Palette.Acid, point.Position, point.Position - Vector2.UnitY * 8));
        // The margin is added at both ends before dividing: a track from 0 to 1140 gives four rows
        // of 300, the first from -30 to 270, the last from 870 to 1170.
        var (from, length) = (track.File.Start - Margin, (track.File.Finish - track.File.Start + 2 * Margin) / Rows);
        var screen = Kit.Screen("Sheet", OverEverything);
        var cameras = Enumerable.Range(0, Rows).Select(row => Row(track, screen, row, from + row * length, length));
        return [.. roots, .. marks, screen, .. cameras];
    }

    /// <returns>The camera that draws the row.</returns>
    private static Node Row(Track track, RectNode screen, int row, float from, float length)
    {
        var picture = new RenderTexture((int)App.ScreenSize.X, (int)App.ScreenSize.Y / Rows);
        // The height follows from the picture's shape, so that the row's length just fills its
        // width. At 1280x720 a picture is 1280x180, and a length of 300 gives a half height of
        // about 21.
        var halfHeight = length / 2 * picture.Height / picture.Width;
        // Min and Max throw on an empty list, so a row without samples uses the ground's height at
        // its start.
        var heights = track.Ground.Samples().Where(point => point.X >= from && point.X <= from + length).Select(point => point.Y)
            .DefaultIfEmpty(track.Ground.HeightAt(from)).ToList();
        // Row 0 spans 0.75 to 1 of the height, so the rows run from the top down.
        var band = new RectNode("Row").Spanning(new Anchor(0, 1 - (row + 1f) / Rows), new Anchor(1, 1 - (float)row / Rows))
            .With(new Image { Sprite = Sprite.From(picture) });
        // Labels start at the first multiple of 50 in the row: from -30 that is 0, placed a tenth
        // of the way across 300.
        for (var x = MathF.Ceiling(from / RulerStep) * RulerStep; x < from + length; x += RulerStep)
        {
            var label = Kit.Label(TextStyle.Note, out var text).Sized(80, 18);
            text.Value = $"{(int)x}, {Maths.RoundToInt(track.Ground.HeightAt(x))}";
            band.With(label.Anchored(new Anchor((x - from) / length, 0)).Pivoted(Anchor.Bottom).At(0, 0));
        }
        screen.With(band);
        // The camera sits above the middle of the row's heights, which leaves more room over the
        // ground than under it.
        return new Node("Camera").At(from + length / 2, (heights.Min() + heights.Max()) / 2 + halfHeight / 3)
            .With(new Camera { Target = picture, OrthographicSize = halfHeight, Background = Color.Hex(0x7CC4CC) });
    }

    private static Node Line(Color color, params Vector2[] points) => new Node("Mark").With(new LineRenderer
    {
        Points = [.. points],
        Material = new Material { Color = color },
        StartWidth = LineWidth,
        EndWidth = LineWidth,
        SortingLayer = SortingLayers.Foreground,
    });
}
