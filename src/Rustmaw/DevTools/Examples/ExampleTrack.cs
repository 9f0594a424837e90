namespace Rustmaw;

/// <summary>The first online level without its race, as the ground of the example scenes.</summary>
public static class ExampleTrack
{
    public static string Level => ExtensionMethods.LevelsConstants.MPLevels[0].Name;

    /// <summary>The level's nodes with its starter switched off, so that no race begins.</summary>
    public static Node[] Ground(string? level = null)
    {
        var track = TrackLayout.Build(Track.Load(level ?? Level));
        foreach (var root in track)
            foreach (var starter in root.FindAllInChildren<LevelStarter>(includeInactive: true))
                starter.Node.Active = false;
        return track;
    }

    /// <summary>The level moved so that its cars start at the origin.</summary>
    public static Node[] Centred()
    {
        var track = Ground();
        var start = Start(track);
        foreach (var root in track)
            root.LocalPosition -= start;
        return track;
    }

    /// <summary>Where the level's cars start.</summary>
    public static Vector2 Start(Node[] track) => track.SelectMany(Descendants).FirstOrDefault(node => node.Tag == Tags.Start)?.Position ?? Vector2.Zero;

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(Descendants).Prepend(node);

    /// <summary>The first online level of a location, or the first of them all.</summary>
    public static string LevelIn(Location location) =>
        ExtensionMethods.LevelsConstants.MPLevels.Find(level => ExtensionMethods.GetLocationByLevelName(level.Name) == location)?.Name ?? Level;

    /// <summary>A camera that the scene calls the main one.</summary>
    public static Node MainCamera(string name, float size, out Camera camera, params ReadOnlySpan<Component> with)
    {
        camera = new Camera { OrthographicSize = size };
        return new Node(name) { Tag = Chassis.Camera.MainTag }.With(camera).With(with);
    }
}
