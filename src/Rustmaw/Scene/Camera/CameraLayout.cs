namespace Rustmaw;

public static class CameraLayout
{
    public const string Name = "MainCamera";

    [Template(Name)]
    public static Node Build()
    {
        // The height follows the car without smoothing, so the band is only as deep as the springs' travel: in a deeper one
        // a falling car would gather speed and take the camera along with a jerk. The zoom is slow, so hops do not pump it.
        // At speed a car is some 160 pixels long in a window 720 high; in the air the view widens by 10 units, and a short
        // jump takes it only part of the way.
        var controller = new CameraController
        {
            offset = new() { xOffsetMax = 0.55f, MinYDistance = 0.4f, MaxYDistance = 0.48f },
            zoom = new() { ZoomOnSpeed = 16, JumpHeight = 12, CameraMoveSpeedZoom = 1.1f },
        };
        var camera = new Camera { OrthographicSize = controller.zoom.ZoomAtRest, CullingMask = LayerMask.AllBut(Layers.Displacement) };
        var map = new CameraSaveTexture { coofScreenSpace = 0.25f };
        return new Node(Name) { Tag = Camera.MainTag }
            .With(camera, controller, new CameraDistortion { Source = map })
            .With(new Node("DisplacementCamera").With(
                new Camera { Background = Color.Clear, CullingMask = LayerMask.Of(Layers.Displacement) },
                new CameraScaller { mainCam = camera },
                map));
    }
}
