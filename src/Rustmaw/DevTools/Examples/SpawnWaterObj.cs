namespace Rustmaw;

/// <summary>A copy of <see cref="obj"/> every <see cref="delay"/> seconds, somewhere along 40 units; A starts and stops it.</summary>
public sealed class SpawnWaterObj : Component
{
    private const int Spread = 20;

    public required Template obj { get; init; }
    public float delay { get; set; } = 0.5f;
    public float temp { get; private set; }
    public bool spawn { get; private set; }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.A))
            spawn = !spawn;
        if (!spawn)
            return;
        if (temp > delay)
        {
            var copy = obj.Build();
            (copy.Position, copy.Rotation) = (Node.Position + new Vector2(Rng.Range(-Spread, Spread), 0), Node.Rotation);
            copy.Spawn();
            temp = 0;
        }
        else
            temp += Time.Delta;
    }
}
