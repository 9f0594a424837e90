namespace Rustmaw;

/// <summary>A plain follow camera that never looks past the ends of the terrain, nor below the height 0.</summary>
public sealed class CameraFollow2D : Component
{
    private float minX, maxX;

    public required Node target { get; init; }

    /// <summary>How fast it closes in; by default at once.</summary>
    public float delay { get; init; } = 10000;

    protected override void OnStart() => (minX, maxX) = (HillManager.Instance().getMinX(), HillManager.Instance().getMaxX());

    protected override void OnStep()
    {
        var half = Get<Camera>().View.Size / 2;
        var wanted = Maths.Lerp(Node.Position, target.Position, Time.Step * delay);
        Node.Position = new Vector2(Math.Min(Math.Max(wanted.X, minX + half.X), maxX - half.X), Math.Max(wanted.Y, half.Y));
    }
}
