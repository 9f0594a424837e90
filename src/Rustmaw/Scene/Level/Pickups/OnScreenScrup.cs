namespace Rustmaw;

/// <summary>A piece of scrap that flies at the screen when the player's car hits it.</summary>
public sealed class OnScreenScrup : Component
{
    private bool isFlying;
    private List<Body>? _rigid;
    private List<Collider>? _collid;
    private Camera? _cam;

    /// <summary>What flies; by default this node.</summary>
    public Node? Target { get; init; }

    private Node _target => Target ?? Node;

    public float RotateSpeed { get; init; } = 480;
    public float MoveSpeed { get; init; } = 10;
    public float EndScale { get; init; } = 7;

    /// <summary>Over the flight, from 0 to 1: how much of the way to the screen it has come.</summary>
    public required Curve SpeedTragectory { get; init; }

    /// <summary>Over the flight: the height that it heads for, as a share of the screen's.</summary>
    public required Curve TragectoryY { get; init; }

    public void DisabelPhysics()
    {
        (_rigid ??= FindAllInChildren<Body>()).ForEach(body => body.Kind = BodyKind.Kinematic);
        (_collid ??= FindAllInChildren<Collider>()).ForEach(collider => collider.Enabled = false);
    }

    public IEnumerator<Wait> MoveToCamera()
    {
        var target = _target;
        var (across, startScale, start) = (Rng.Value, target.LocalScale, target.Position);
        for (var t = 0f; t < 1 && (_cam.Exists() ? _cam : _cam = Camera.Main) is { } camera;)
        {
            t += Time.Delta / (EndScale / MoveSpeed);
            var progress = SpeedTragectory.Evaluate(t);
            var goal = camera.ScreenToWorld(new Vector2(across, TragectoryY.Evaluate(t)) * camera.PixelSize);
            target.LocalScale = Maths.Lerp(startScale, new Vector2(EndScale), t);
            target.Position = Maths.Lerp(start, goal, progress);
            target.Rotation += RotateSpeed * Time.Delta * progress;
            yield return Wait.Frame;
        }
        target.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFlying || !other.IsPlayers())
            return;
        isFlying = true;
        DisabelPhysics();
        Run(MoveToCamera());
    }
}
