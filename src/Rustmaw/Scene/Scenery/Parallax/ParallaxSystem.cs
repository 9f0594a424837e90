namespace Korvane.ParallaxSystem;

/// <summary>The background of a race: layers that ride with the camera and slide the more, the nearer they are.</summary>
public sealed partial class ParallaxSystem : Component
{
    /// <summary>The camera size for which decor sets are drawn. Being far away, they look the same at any other.</summary>
    public const float DesignSize = 18;

    public const string DecorPrefix = "decor_";

    private const int LastLocation = 5;
    private const int SettlingFrames = 3;

    /// <summary>How far a copy is out of view before it leaps.</summary>
    private const int _decorGNROffset = 30;

    private Vector2 lastPosition;
    private int _decorYoffset;
    private int tCounter;

    public required Camera mainCamera { get; init; }
    public required int location { get; init; }
    public DecorPart[] LocationComponent { get; private set; } = [];

    private Node mainCameraTransform => mainCamera.Node;

    public static void Create(Camera camera, int location) => new Node("Parallax")
        .With(new ParallaxSystem { mainCamera = camera, location = location is >= 1 and <= LastLocation ? location : 1 })
        .Spawn();

    protected override void OnStart() => Create();

    protected override void OnLateFrame()
    {
        var speed = mainCameraTransform.Position - lastPosition;
        lastPosition = mainCameraTransform.Position;
        Node.LocalScale = new Vector2(mainCamera.OrthographicSize / DesignSize);

        var settled = tCounter == SettlingFrames;
        if (!settled)
            tCounter++;
        foreach (var layer in LocationComponent)
        {
            if (settled)
                layer.Scroll(speed.X, DesignSize * mainCamera.Aspect);
            layer.Lift(speed.Y, _decorYoffset);
        }
    }

    private void Create()
    {
        Node.SetParent(mainCameraTransform);
        if (new Template(DecorPrefix + location) is not { Exists: true } template)
            return;

        var information = template.Instantiate(Node).Get<ParallaxInformation>();
        (LocationComponent, _decorYoffset) = ([.. information.LocationComponent], information.DecorYoffset);
        foreach (var layer in LocationComponent)
            layer.SetUp();
    }
}
