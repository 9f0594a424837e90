namespace Rustmaw.Dev;

internal static class TrackShots
{
    private const int Rows = 4;
    private const float RulerStep = 50, Margin = 30;

    /// <summary>The whole track from the side, in rows, with a ruler and the evacuation points.</summary>
    [Shot("profile")]
    public static TestGame Profile(string[] words)
    {
        const string scene = "Profile";
        var game = TestGame.Start(new GameSetup
        {
            Scene = scene,
            Prepare = world => world.Options.Catalog.AddScene(scene, () => Sheet(Track.Load(words[0]))),
        });
        game.RunFrames(2);
        return game;
    }
    
    [Shot("place")]
    public static TestGame Place(string[] words)
    {
        var game = TestGame.Start(new GameSetup { Scene = words[0] });
        var p = Track.Load(words[0]).Ground.PointAt(float.Parse(words[1]));
        new Node("C").At(p.X, p.Y + 6).With(new Camera { OrthographicSize = 22, Background = Color.Hex(0x9FD8C8) }).Spawn();
        game.RunFrames(60);
        return game;
    }

    private static Node[] Sheet(Track track)
    {
        var roots = TrackLayout.Build(track);
        var marks = roots.SelectMany(root => root.Tree()).Where(node => node.Tag is Tags.Evacuation or Tags.Start or Tags.Finish)
            .Select(node => Line(node.Tag == Tags.Evacuation ? Palette.Bone : Palette.Ruby, node.Position, node.Position - Vector2.UnitY * 4));
        var (from, length) = (track.File.Start - Margin, (track.File.Finish - track.File.Start + 2 * Margin) / Rows);
        var screen = Kit.Screen("Sheet", 0);
        return [.. roots, .. marks, screen, .. Enumerable.Range(0, Rows).Select(row => Row(track, screen, row, from + row * length, length))];
    }

    /// <returns>The camera that draws the row.</returns>
    private static Node Row(Track track, RectNode screen, int row, float from, float length)
    {
        var picture = new RenderTexture((int)App.ScreenSize.X, (int)App.ScreenSize.Y / Rows);
        var halfHeight = length / 2 * picture.Height / picture.Width;
        var heights = track.Ground.Samples().Where(point => point.X >= from && point.X <= from + length).Select(point => point.Y)
            .DefaultIfEmpty(track.Ground.HeightAt(from)).ToList();
        var band = new RectNode("Row").Spanning(new Anchor(0, 1 - (row + 1f) / Rows), new Anchor(1, 1 - (float)row / Rows))
            .With(new Image { Sprite = Sprite.From(picture) });
        for (var x = MathF.Ceiling(from / RulerStep) * RulerStep; x < from + length; x += RulerStep)
        {
            var label = Kit.Label(TextStyle.Note, out var text).Sized(80, 18);
            text.Value = $"{x:0}, {track.Ground.HeightAt(x):0}";
            band.With(label.Anchored(new Anchor((x - from) / length, 0)).Pivoted(Anchor.Bottom).At(0, 0));
        }
        screen.With(band);
        return new Node("Camera").At(from + length / 2, (heights.Min() + heights.Max()) / 2 + halfHeight / 5)
            .With(new Camera { Target = picture, OrthographicSize = halfHeight, Background = Color.Hex(0x7CC4CC) });
    }

    private static Node Line(Color color, params Vector2[] points) => new Node("Mark").With(new LineRenderer
    {
        Points = [.. points],
        Material = new Material { Color = color },
        StartWidth = 0.5f,
        EndWidth = 0.5f,
        SortingLayer = SortingLayers.Foreground,
    });
}
