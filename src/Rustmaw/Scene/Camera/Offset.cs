namespace Korvane.CameraMotion.Offset;

/// <summary>Places the race camera: ahead of a fast car, and so that the car stays within a band of the screen's height.</summary>
public sealed class Offset
{
    /// <summary>Between <see cref="ActivateSpeed"/> and this much less, the look-ahead neither builds up nor decays.</summary>
    private const float Hysteresis = 3;

    private (Body Player, Camera Camera)? bound;
    private float xOffset, yOffset;

    public float ActivateSpeed { get; init; } = 13;

    /// <summary>Where a fast car settles: 0 at the screen's rear edge, 1 in its middle.</summary>
    public float xOffsetMax { get; init; } = 0.7f;

    // The band, in shares of the screen's height from the bottom
    public float MinYDistance { get; set; } = 0.3f;
    public float MaxYDistance { get; set; } = 0.6f;

    public bool Enabled { get; set; }

    /// <summary>While set, the start ease drives x through <see cref="StartPlayerX"/> and <see cref="StartOffset"/>.</summary>
    public bool StartFlag { get; set; }
    public float StartPlayerX { get; set; }
    public float StartOffset { get; set; }
    public Vector2 ShakeFactor { get; set; }

    public float SpeedX => bound?.Player.Velocity.X ?? 0;

    public float GetOffset() => xOffset;

    public void Start(Node player, Camera mainCam)
    {
        bound = (player.Get<Body>(), mainCam);
        if (MinYDistance > MaxYDistance)
            MinYDistance = MaxYDistance = 0.5f;
        (yOffset, Enabled, StartFlag) = (player.Position.Y, true, false);
    }

    public void OffsetTool()
    {
        if (!Enabled || bound is not var (player, camera))
            return;

        var (car, height) = (player.Node.Position, 2 * camera.OrthographicSize);
        if (Math.Abs(SpeedX) > ActivateSpeed)
            xOffset = Maths.Lerp(xOffset, MathF.CopySign((1 - xOffsetMax) * height * camera.Aspect / 2, SpeedX), Time.Delta);
        else if (SpeedX < ActivateSpeed - Hysteresis)
            xOffset = Maths.Lerp(xOffset, 0, Time.Delta);

        yOffset = Math.Clamp(yOffset, car.Y - (MaxYDistance - 0.5f) * height, car.Y - (MinYDistance - 0.5f) * height);
        var targetX = StartFlag ? StartPlayerX + StartOffset : car.X + xOffset;
        camera.Node.Position = new Vector2(targetX, yOffset) + ShakeFactor;
    }
}
