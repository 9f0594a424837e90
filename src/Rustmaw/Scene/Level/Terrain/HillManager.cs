namespace Korvane.Hills;

/// <summary>The segments of the scene taken together. Its lists are as old as the last <see cref="getAllHillNodes"/>.</summary>
public sealed partial class HillManager
{
    private static HillManager? _instance;
    private Camera? cam;
    private float width;

    private HillManager() => getAllHillNodes();

    public List<HillNode> hillNodes { get; private set; } = [];
    public List<HillNode> hillDeko { get; private set; } = [];

    public static HillManager Instance() => _instance ??= new HillManager();

    public void getAllHillNodes()
    {
        var all = Scenes.FindAll<HillNode>();
        (hillNodes, hillDeko) = (all.FindAll(hill => hill.groundCollider), all.FindAll(hill => !hill.groundCollider));
    }

    /// <summary>0 in a scene without ground.</summary>
    public float getMinX() => FreshGround().Select(hill => hill.Left).DefaultIfEmpty().Min();

    /// <inheritdoc cref="getMinX"/>
    public float getMaxX() => FreshGround().Select(hill => hill.Right).DefaultIfEmpty().Max();

    public void InitCulling()
    {
        cam = Camera.Main;
        width = cam is null ? 0 : 2 * cam.OrthographicSize * cam.Aspect;
        getAllHillNodes();
    }

    public void CullSegments()
    {
        if (cam?.Node.Position.X is not { } middle)
            return;
        foreach (var hill in hillNodes)
            hill.Node.Active = hill.Left < middle + width / 2 && hill.Right > middle - width / 2;
    }

    /// <summary>Dents the drawing of the destructible ground, never below the height 0. The colliders stay as they are.</summary>
    public void DestructSegmentCircle(float pX, float pY, float pRadius, float pStrength)
    {
        foreach (var hill in hillNodes.Where(hill => hill.destrucible && pX + pRadius > hill.Left && pX - pRadius < hill.Right))
        {
            foreach (ref var point in hill.physicsVertices.AsSpan())
                if (pRadius - Vector2.Distance(point, new Vector2(pX, pY)) is > 0 and var inside)
                    point.Y = Math.Max(point.Y - inside * pStrength, 0);
            hill.UpdateMesh();
        }
    }

    private List<HillNode> FreshGround()
    {
        getAllHillNodes();
        return hillNodes;
    }
}
