/*
 * Prepares the level for a race in a coroutine split by a one-frame wait. The first half readies
 * the camera, the ends of the course with their walls, the parallax and the interface scenes. The
 * second spawns the cars through the callback, announces Initialized, then applies the weather and
 * water settings.
 */
namespace Rustmaw;

public partial class RaceEntity
{
    /// <summary>How far behind the start and beyond the finish the unseen walls stand.</summary>
    private const float RoomBehindStart = 7.5f, RoomBeyondFinish = 125;
    private static readonly Vector2 WallSize = new(1, 25);

    private static Location Location => ExtensionMethods.GetLocationByLevelName(Scenes.ActiveName);

    /// <summary>Sets the scene up, and lifts the cover a frame later, when the HUD has been loaded.</summary>
    /// <param name="callback">Spawns the cars.</param>
    public virtual void InitLevel(Action? callback)
    {
        GameManager.instance.OnStateChange(GameManager.GameStage.PrepareToRace);
        Run(InitLevelEnum(callback));
    }

    private IEnumerator<Wait> InitLevelEnum(Action? callback)
    {
        var view = InitCamera();
        InitScene();
        InitParallax(view);
        InitInterface();
        // The callback relies on the HUD: while HUD_View.instance is null, InitCar and Enrol skip
        // the nitro gauge and the progress sliders.
        yield return Wait.Frame;

        Transition.instance.SetAlfa(true);
        Inited = true;
        // With no callback Inited is still set, but RaceComand is not assigned, so its listeners
        // hear nothing.
        if (callback is not null)
        {
            callback();
            RaceComand = RaceComands.Initialized;
        }

        var settings = ProgressManager.settings;
        WeatherSystem.instance.Init(ExtensionMethods.GameConstants.EnableWeather && settings.EnableWeather, view);
        if (!settings.EnableWater)
            Scenes.FindAll<Water>().ForEach(water => water.Node.Active = false);
    }

    private Camera InitCamera()
    {
        camera = CameraController.instance ?? new Template(CameraLayout.Name).Instantiate().Get<CameraController>();
        return camera.Get<Camera>();
    }

    private void InitScene()
    {
        start = Scenes.FindTagged(Tags.Start);
        finishes = Scenes.FindAllTagged(Tags.Finish);
        // Course would read a missing end as x 0 and give the walls a wrong direction.
        if (start is null || finish is null)
            throw new InvalidOperationException($"{Scenes.ActiveName} lacks a start or a finish.");

        // Makes both walls lie outside the course whichever way it runs: start 0 and finish 100
        // give -7.5 and 225, start 100 and finish 0 give 107.5 and -125.
        var forward = Vector2.UnitX * Course.Direction;
        BuildWall("StartLimit", start.Position - forward * RoomBehindStart);
        BuildWall("FinishLimit", finish.Position + forward * RoomBeyondFinish);
        GroundManager.instance.Init(Location);
        Pool.Init();
    }

    private static void BuildWall(string name, Vector2 position) =>
        new Node(name) { Position = position }.With(new BoxCollider { Size = WallSize }).Spawn();

    private static void InitParallax(Camera view) => ParallaxSystem.Create(view, (int)Location + 1);

    private static void InitInterface()
    {
        Scenes.LoadAdditive(HudLayout.Name);
        Scenes.LoadAdditive(ResultsLayout.Name);
    }
}
