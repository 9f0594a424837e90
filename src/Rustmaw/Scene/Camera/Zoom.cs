namespace Korvane.CameraMotion.Zoom;

/// <summary>Sizes the race camera: close on a slow car, wider at speed, and widest in the air.</summary>
public sealed class Zoom
{
    /// <summary>Between <see cref="ActivateSpeed"/> and this much less, the size stays as it is.</summary>
    private const float Hysteresis = 3;
    private const float CloserWhenSlow = 4, WiderInTheAir = 10;

    private (Body Player, Camera Camera)? bound;
    private float currentZoom;

    public float ActivateSpeed { get; init; } = 13;

    /// <summary>With no ground within this distance below it, the car is in the air.</summary>
    public float JumpHeight { get; init; } = 7;
    public float CameraMoveSpeedZoom { get; init; } = 3;

    /// <summary>The size at speed, from which the other two follow. Zones of the level replace it.</summary>
    public float ZoomOnSpeed { get; set; } = 16;

    public bool Enabled { get; set; }

    /// <summary>While set, the size heads for <see cref="StartCurrentZoom"/>.</summary>
    public bool StartFlag { get; set; }
    public float StartCurrentZoom { get; set; }

    public float SpeedX => bound?.Player.Velocity.Length() ?? 0;
    public float ZoomAtRest => ZoomOnSpeed - CloserWhenSlow;

    public float GetCurrentZoom() => currentZoom;

    public void Start(Node player, Camera mainCam) =>
        (bound, Enabled, StartFlag, StartCurrentZoom) = ((player.Get<Body>(), mainCam), true, true, ZoomAtRest);

    public bool JumpProcessing() => bound?.Player.Node.Position is { } car
        && Physics.RayCast(car, -Vector2.UnitY, JumpHeight, LayerMask.Of(Layers.Ground)) is null;

    public void ZoomTool()
    {
        if (!Enabled || bound is not var (_, camera))
            return;

        if (JumpProcessing())
            currentZoom = ZoomOnSpeed + WiderInTheAir;
        else if (SpeedX > ActivateSpeed)
            currentZoom = ZoomOnSpeed;
        else if (SpeedX < ActivateSpeed - Hysteresis)
            currentZoom = ZoomAtRest;

        var target = StartFlag ? StartCurrentZoom : currentZoom;
        camera.OrthographicSize = Maths.Lerp(camera.OrthographicSize, target, CameraMoveSpeedZoom * Time.Delta);
    }
}
