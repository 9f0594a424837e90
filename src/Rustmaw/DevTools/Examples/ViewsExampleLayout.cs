/*
 * Builds three separate scenes that share little but the camera size and the help texts. Each
 * method creates its cameras first, passes them to the components that drive them, and returns the
 * root nodes. The row needs no track, while the other two start their camera at the level's start.
 */
namespace Rustmaw;

/// <summary>The camera demos: every car in a row, a camera that the arrows move, and a camera that shows one effect at a time.</summary>
public static class ViewsExampleLayout
{
    public const string Row = "test-cars-row";
    public const string Moving = "test-camera";
    public const string Effects = "test-effects";

    private const float RowSize = 9;
    private const float CameraSize = 14;

    [Scene(Row)]
    public static Node[] CarsInRow()
    {
        // A car without a prefab is dropped by OfType. The query is lazy: the cars are built when
        // the returned array spreads it, so enumerating it a second time would build a second set.
        var cars = ExtensionMethods.CarsConstants.CarsInfo.Select(car => ExtensionMethods.GetCarPrefabByID(car.ID)).OfType<Template>()
            .Select(template => template.Build());
        var camera = ExampleTrack.MainCamera("Camera", RowSize, out var view, new TestDrawCalls());
        view.Background = Palette.DarkIron;
        var help = DevKit.Plain("A and D go from car to car.", TextStyle.Caption.Right with { Size = 17 }, 520, 40).Anchored(Anchor.TopRight, -24, -20);
        // The garage's hall behind them, so that each car is seen as it will be in the garage.
        var room = new RectNode("Room").With(new Canvas { Mode = CanvasMode.Camera, SortingLayer = GarageLayers.Room })
            .With(Kit.Picture("garage/room#room").With(new CoverParent()));
        return [room, .. cars, camera, Kit.Screen("RowExample", 0, help)];
    }

    [Scene(Moving)]
    public static Node[] MovingCamera()
    {
        var track = ExampleTrack.Ground();
        var camera = ExampleTrack.MainCamera("Camera", CameraSize, out var main, new CameraControllerExample());
        camera.LocalPosition = ExampleTrack.Start(track);
        // The second camera sees only the weather's layer, which this scene leaves empty, so that its arrival leaves the picture as it was.
        var test = new Camera { Depth = 1, Background = null, CullingMask = LayerMask.Of(Layers.Weather), OrthographicSize = CameraSize };
        // The watcher sits on a node of its own, since the camera's node starts inactive and could
        // not run the timer that switches it on.
        camera.With(new Node("TestCamera").With(test).Inactive(), new Node("Watch").With(new TEstCAmera { test = test, main = main }));
        var help = DevKit.Plain("The arrows move the camera; a second one joins it after two seconds.", TextStyle.Caption.Right with { Size = 17 }, 620, 40)
            .Anchored(Anchor.TopRight, -24, -20);
        return [.. track, camera, Kit.Screen("CameraExample", 0, help), new Node("Ground").With(new DressExample { View = main, Scenery = false })];
    }

    [Scene(Effects)]
    public static Node[] CameraEffects()
    {
        // LevelIn falls back to the first online level when the location has none. The same name
        // goes to DressExample below, so that the ground is dressed for the level that was loaded.
        var level = ExampleTrack.LevelIn(Location.Voodoo);
        var track = ExampleTrack.Ground(level);
        // One texture component joins the two cameras: it sits on the displacement camera's node
        // and is the source that the distortion reads.
        var map = new CameraSaveTexture { coofScreenSpace = 0.25f };
        // The main camera leaves out the displacement layer and the child camera draws nothing
        // else, so displacement shapes reach the picture only through the distortion. The root is
        // put together by hand because MainCamera makes its camera without a mask, and so it has
        // to set the main tag itself.
        var camera = new Camera { OrthographicSize = CameraSize, CullingMask = LayerMask.AllBut(Layers.Displacement) };
        var distortion = new CameraDistortion { Source = map };
        var buttons = Kit.Row(16,
            DevKit.Button("Previous", "PREVIOUS", Hue.Iron, out var previous),
            DevKit.Button("Next", "NEXT", Hue.Green, out var next)).Anchored(Anchor.Bottom, 0, 24);
        var fps = Kit.Label(TextStyle.Number.Left with { Size = 22 }, out var fpsText).Named("FPSCounter").Sized(260, 40).Anchored(Anchor.TopLeft, 24, -20);
        var name = Kit.Label(TextStyle.Caption.Right with { Size = 19 }, out var effectName).Named("EffectName").Sized(620, 40).Anchored(Anchor.TopRight, -24, -20);
        var root = new Node("Camera") { Tag = Chassis.Camera.MainTag, LocalPosition = ExampleTrack.Start(track) }
            .With(camera, distortion)
            .With(new Node("DisplacementCamera").With(
                new Camera { Background = Color.Clear, CullingMask = LayerMask.Of(Layers.Displacement) },
                new CameraScaller { mainCam = camera },
                map));
        // With one effect in the list both buttons come back to it: Next asks for 1 and Previous
        // for -1, and Select wraps either to 0.
        root.With(new PostEffectsTest { AddedEffects = [distortion], Next = next, Previous = previous, FPSCounter = fpsText, EffectName = effectName });
        // Scenery is off because PostEffectsTest creates the parallax itself at start.
        return [.. track, root, Kit.Screen("EffectsExample", 0, fps, name, buttons), new Node("Ground").With(new DressExample { View = camera, Level = level, Scenery = false })];
    }
}
