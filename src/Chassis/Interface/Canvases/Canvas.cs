namespace Chassis;

public enum CanvasMode
{
    /// <summary>Covers the screen, over all cameras. Its world coordinates are screen points.</summary>
    Overlay,

    /// <summary>Covers a camera's view, and is sorted among the world's sprites.</summary>
    Camera,

    /// <summary>A rectangle in the world like any other, such as a name over a car.</summary>
    World,
}

/// <summary>
/// Draws the <see cref="Graphic"/>s on its rectangle and under it, in hierarchy order. A canvas inside another only
/// gives its part a sorting of its own: the outermost one decides the mode and the scale.
/// </summary>
public sealed partial class Canvas : Renderer
{
    public CanvasMode Mode { get; set; }

    /// <summary>The camera that it is seen through unless it is an overlay; by default the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The screen that the game's interface and art are made for.</summary>
    public static readonly Vector2 LayoutSize = new(1280, 720);

    /// <summary>The screen that the layout was made for.</summary>
    public Vector2 ReferenceSize { get; set; } = LayoutSize;

    /// <summary>0 keeps the reference width on any screen and 1 the height; with none, the whole reference always fits.</summary>
    public float? Match { get; set; }

    /// <summary>When off, the pointer passes through everything on it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    public Canvas Root => Node.Parent?.FindInParents<Canvas>()?.Root ?? this;

    /// <summary>The camera that it is seen through now; none for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Mode: CanvasMode.Overlay } => null,
        { Camera: { IsDestroyed: false } chosen } => chosen,
        _ => Camera.Main,
    };

    /// <summary>A canvas that lacks its camera is shown as an overlay too.</summary>
    public override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;

    /// <summary>How many pixels one unit of the layout covers.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Root;
            var ratio = ViewSize / root.ReferenceSize;
            return root.Match is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : Math.Min(ratio.X, ratio.Y);
        }
    }

    private Vector2 ViewSize => Vector2.Max(Vector2.One, ViewCamera?.PixelSize ?? App.ScreenSize);

    /// <summary>Lays the rectangle over the screen or the camera's view.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;

        var (rect, camera, factor) = (RectNode, ViewCamera, ScaleFactor);
        rect.Pivot = Anchor.Center.Point;
        rect.Size = ViewSize / factor;
        rect.Scale = new Vector2(camera is null ? factor : factor * 2 * camera.OrthographicSize / ViewSize.Y);
        rect.Rotation = camera?.Node.Rotation ?? 0;
        rect.Position = camera?.Node.Position ?? ViewSize / 2;
    }

    protected internal override void Draw(Painter painter) => Draw(painter, Node, CanvasGroup.AlphaAt(Node.Parent));

    // This early, so that the components under it find their rectangles sized when they are created.
    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        World.Get<LayoutSystem>().Canvases.Add(this);
        World.Get<PointerRouter>();
        Fit();
    }

    protected override void OnDisable() => World.Get<LayoutSystem>().Canvases.Remove(this);

    /// <summary>A child that is active and has no canvas of its own.</summary>
    private static bool IsOnSameCanvas(Node child) => child.Active && child.Find<Canvas>() is null;

    private static void Draw(Painter painter, Node node, float opacity)
    {
        opacity *= node.FindEnabled<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
            return;
        painter.Reach(node);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, FadeAlpha: > 0 and var fade } graphic)
                continue;
            (painter.Transform, painter.Blend) = (node.LocalToWorld, BlendMode.Normal);
            Log.Guard((graphic, painter, opacity: opacity * fade), static call => call.graphic.Draw(call.painter, call.opacity));
        }

        var mask = node.FindEnabled<Mask>();
        if (mask is not null)
        {
            painter.Transform = Matrix3x2.Identity;
            painter.PushClip(mask.WorldClip);
        }
        foreach (var child in node.Children)
            if (IsOnSameCanvas(child))
                Draw(painter, child, opacity);
        if (mask is not null)
            painter.PopClip();
    }
}
