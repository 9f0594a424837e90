namespace Rustmaw;

/// <summary>A trail like a rope: a chain of equal links that is dragged behind its node, pulled and blown about.</summary>
public sealed class CustomTrail : Component
{
    /// <summary>Any shorter, it would show as a sliver across its own way.</summary>
    private const float ShortestShown = 0.5f;

    private readonly List<WindInfo> WindEffectors = [];
    private Vector2 offset;

    public Material? Material { get; set; }

    public Sprite? Texture { get; set; }

    /// <summary>Off, the texture's scale follows the trail's length.</summary>
    public bool FixedResolution { get; set; }

    /// <summary>Repeats of the texture for each unit along and across.</summary>
    public Vector2 Proportion { get; set; }

    /// <summary>Takes the place of the two colours.</summary>
    public ColorGradient? grad { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public float StartHeight { get; set; } = 1;

    public float EndHeight { get; set; } = 1;

    /// <summary>The trail's length.</summary>
    public float Width { get; set; }

    /// <summary>How many links it has.</summary>
    public int Density { get; set; }

    /// <summary>The links are pulled against this, the more the further back they are.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The trail leaves along the node's x axis, with a first link of <see cref="FixedStep"/>.</summary>
    public bool FixRotation { get; set; }

    public float FixedStep { get; set; } = 0.1f;

    public Vector2 TextureSpeed { get; set; }

    public Vector2 Wind { get; set; }

    public float WindForce { get; set; }

    /// <summary>The seconds that one swing takes.</summary>
    public float WindTime { get; set; } = 1;

    public LineRenderer Line => field ??= Get<LineRenderer>();

    private Vector2 Scale => Vector2.Abs(Node.Scale);

    /// <summary>Builds the line afresh from the settings.</summary>
    public void LineSettings()
    {
        if (Material is not null)
            (Line.Material, Material.Texture) = (Material, Texture);
        (Line.WorldSpace, Line.Gradient, Line.StartColor, Line.EndColor) = (true, grad, StartColor, EndColor);
        (Line.StartWidth, Line.EndWidth) = (StartHeight * Scale.Y, EndHeight * Scale.Y);

        // The further back, the later a link starts to swing.
        WindEffectors.Clear();
        for (var i = 1; Density > 0 && i <= Density + 1; i++)
            WindEffectors.Add(new WindInfo { time = 1 - i * i / Density });
        if (FixRotation)
            WindEffectors.Add(new WindInfo());

        Line.Points.Clear();
        Line.Points.AddRange(WindEffectors.Select(_ => Node.Position));
    }

    protected override void OnStart() => LineSettings();

    protected override void OnLateFrame()
    {
        var points = Line.Points;
        Line.Enabled = Width >= ShortestShown;
        if (Density <= 0)
            return;

        var forward = FixRotation ? Vector2.TransformNormal(Vector2.UnitX, Node.LocalToWorld).Normalized() : Vector2.Zero;
        var link = Width * Scale.X / Density;
        points[0] = Node.Position;
        for (var k = 1; k < points.Count; k++)
        {
            var way = (points[k] - points[k - 1] - Gravity * Time.Delta * k).Normalized() + forward;
            var sway = Swing(WindEffectors[k]);
            points[k] = points[k - 1] + (k == 1 && FixRotation ? forward * FixedStep * Scale.X : way.Normalized() * link + sway);
        }

        if (!FixedResolution)
            Line.Material.TextureScale = Proportion * new Vector2(-Width * Scale.X, StartHeight);
        offset = new Vector2(offset.X > 1 ? 0 : offset.X, offset.Y > 1 ? 0 : offset.Y) + TextureSpeed * Time.Delta;
        Line.Material.TextureOffset = offset;
    }

    private Vector2 Swing(WindInfo wind)
    {
        if (wind.time >= 1)
        {
            (wind.time, wind.Dir) = (0, -wind.Dir);
            return wind.factor;
        }

        wind.time += Time.Delta / WindTime;
        return wind.factor = Wind.Normalized() * WindForce * wind.Dir * Maths.Lerp(-1, 1, wind.time);
    }

    private sealed class WindInfo
    {
        public float Dir = 1, time;
        public Vector2 factor;
    }
}
