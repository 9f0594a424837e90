namespace Chassis;

/// <summary>Shows the world around its node, on the whole screen or in a texture. The node's scale has no effect.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first one that draws to the screen.</summary>
    public static Camera? Main => World.Current.Get<MainCamera>().Find();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>A camera of greater depth draws later. Those with a <see cref="Target"/> come before all the others.</summary>
    public float Depth { get; set; }

    /// <summary>What the view is cleared to; none to draw over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>The layers that it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Where it draws; none for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Bends the screen once this camera has drawn on it. Where the map is more or less than half red, the picture is
    /// fetched from further right or left; green does the same for up and down; where the map is clear nothing moves.
    /// </summary>
    public Texture? DisplacementMap { get; set; }

    /// <summary>The farthest that the map shifts the picture, as a share of the screen's height.</summary>
    public float DisplacementStrength { get; set; } = 0.03f;

    public Vector2 PixelSize => Target?.Size ?? App.ScreenSize;

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The upright box around what it sees, in world coordinates.</summary>
    public Rect View => new Rect(Vector2.Zero, PixelSize).Transformed(PixelsToWorld);

    internal Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateRotation(-Node.Rotation * Maths.DegreesToRadians)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelSize / 2);

    private Matrix3x2 PixelsToWorld =>
        Matrix3x2.CreateTranslation(-PixelSize / 2)
        * Matrix3x2.CreateScale(1 / PixelsPerUnit)
        * Matrix3x2.CreateRotation(Node.Rotation * Maths.DegreesToRadians)
        * Matrix3x2.CreateTranslation(Node.Position);

    private float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>To pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToPixels);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Vector2.Transform(screenPoint, PixelsToWorld);

    protected override void OnEnable() => World.Get<MainCamera>().Forget();

    /// <summary>Remembers the answer, since scripts ask for it in every frame.</summary>
    private sealed class MainCamera : Subsystem
    {
        private Camera? known;

        public void Forget() => known = null;

        public Camera? Find()
        {
            if (Qualifies(known))
                return known;
            if (Scenes.Find<Camera>() is null)
                return known = null;
            var node = World.Scenes.FindNode(static node => node.Tag == MainTag && Qualifies(node.Find<Camera>()), false)
                ?? World.Scenes.FindNode(static node => Qualifies(node.Find<Camera>()), false);
            return known = node?.Find<Camera>();
        }

        private static bool Qualifies(Camera? camera) => camera is { Enabled: true, Node.ActiveInScene: true, Target: null };
    }
}
