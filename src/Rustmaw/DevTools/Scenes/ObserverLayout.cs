namespace Rustmaw;

/// <summary>The first online level to look over with the free camera, without its race.</summary>
public static class ObserverLayout
{
    public const string Name = "observer";

    /// <summary>Wide enough to see a jump and its landing at once.</summary>
    private const float StartSize = 14;

    [Template(TouchCameraControll.TemplateName)]
    public static Node Camera()
    {
        var camera = new Camera { OrthographicSize = StartSize };
        return new Node(TouchCameraControll.TemplateName) { Tag = Chassis.Camera.MainTag }.With(camera, new TouchCameraControll { cam = camera });
    }

    [Scene(Name)]
    public static Node[] Build() => Level(ExtensionMethods.LevelsConstants.MPLevels[0].Name);

    /// <summary>Where Escape leads from the free camera: the menu of every online level.</summary>
    [Scene(TouchCameraControll.MenuScene)]
    public static Node[] Menu() => TestLevelsMenuLayout.Build();

    public static Node[] Level(string level)
    {
        var track = TrackLayout.Build(Track.Load(level));
        foreach (var root in track)
            foreach (var starter in root.FindAllInChildren<LevelStarter>(includeInactive: true))
                starter.Node.Active = false;
        return [.. track, new Node("Observer").With(new ObserverStart())];
    }

    /// <summary>Brings the free camera in once the level has started.</summary>
    private sealed class ObserverStart : Component
    {
        protected override void OnStart() => TouchCameraControll.instance.Init();
    }
}
