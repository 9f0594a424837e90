/*
 * Moves the surface of a pool and redraws it. Calm lays the springs to rest once the columns
 * exist; after that Splash adds speed to one node, and OnFrame pulls the nodes back, spreads their
 * motion sideways and rebuilds the meshes. Nodes are the borders of columns, so there is one more
 * node than there are meshes.
 */
namespace Rustmaw;

// The surface is a row of springs, each of which also pulls at its neighbours.
public sealed partial class Water
{
    private const float SimulatedWithin = 100;
    private const int SpreadPasses = 8;

    private float[] ypositions = [], velocities = [], deltas = [], weights = [];
    private float baseheight;

    public float Spring { get; init; } = 0.02f;
    public float Damping { get; init; } = 0.02f;
    public float Spread { get; init; } = 0.05f;

    /// <summary>Pushes the surface up at the node nearest to a place.</summary>
    public void Splash(float xpos, float velocity)
    {
        // In a pool of 20 units and 100 columns, a splash 7.13 from the left bank goes to node 36.
        // A dry pool has no positions, so the pattern fails and nothing happens.
        if (xpositions is [var first, .., var last] && xpos >= first && xpos <= last)
            velocities[Maths.RoundToInt((xpos - first) / (last - first) * meshes.Length)] += velocity;
    }

    public void UpdateMeshes()
    {
        for (var i = 0; i < meshes.Length; i++)
            meshes[i].SetPositions(Surface(i), Surface(i + 1), new(xpositions[i], bed[i]), new(xpositions[i + 1], bed[i + 1]));

        Vector2 Surface(int k) => new(xpositions[k], Math.Max(ypositions[k], bed[k]));
    }

    protected override void OnFrame()
    {
        // A pool far from the camera freezes and later resumes where it stopped; with no camera it
        // keeps moving.
        if (!Inited || (_camera.Exists() && Vector2.Distance(Node.Position, _camera.Node.Position) > SimulatedWithin))
            return;

        for (var k = 0; k < ypositions.Length; k++)
        {
            var force = Spring * (ypositions[k] - baseheight) + velocities[k] * Damping;
            ypositions[k] += velocities[k] * weights[k];
            velocities[k] -= force;
            var floor = bed[Math.Min(k, meshes.Length - 1) + k % 2];
            Body!.Points[k] = new Vector2(xpositions[k], Math.Max(ypositions[k], floor));
        }
        for (var pass = 0; pass < SpreadPasses; pass++)
            SpreadOnce();
        UpdateMeshes();
    }

    private void Calm(float height)
    {
        // The nearer to a bank, the less a node moves.
        var midle = meshes.Length / 2f;
        // Four columns give weights 0, 0.5, 1, 0.5, 0, so the end nodes stay at the banks.
        weights = [.. xpositions.Select((_, k) => Maths.Clamp01(1 - Math.Abs(midle - k) / midle))];
        ypositions = [.. xpositions.Select(_ => height)];
        (velocities, deltas, baseheight) = (new float[xpositions.Length], new float[xpositions.Length], height);
        UpdateMeshes();
    }

    private void SpreadOnce()
    {
        // The differences are all taken before a height changes, so the order of nodes does not
        // matter. Heights 0, 1, 0 give 0.05, -0.1, 0.05 at the default Spread; an end node stands
        // in for its missing neighbour.
        for (var k = 0; k < deltas.Length; k++)
        {
            var (before, after) = (ypositions[Math.Max(k - 1, 0)], ypositions[Math.Min(k + 1, meshes.Length)]);
            deltas[k] = Spread * (before - ypositions[k] + (after - ypositions[k]));
        }
        for (var k = 0; k < deltas.Length; k++)
        {
            velocities[k] += deltas[k];
            ypositions[k] += deltas[k] * weights[k];
        }
    }
}
