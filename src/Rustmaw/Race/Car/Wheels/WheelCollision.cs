namespace Rustmaw;

/// <summary>A sensor a little larger than its wheel, which reports what the wheel is on.</summary>
public sealed class WheelCollision : Component
{
    private const float Margin = 0.2f;
    private const int FramesToLeave = 3;

    private int framesLeft;
    private Body? _body;

    public delegate void OnCollisionDelegate(Collider other, string wheelName);

    /// <summary>Raised at the first touch, and again in each physics step while it lasts.</summary>
    public event OnCollisionDelegate? OnCollisionEvent;

    public Body? Body => _body ??= Find<Body>();

    public Collider? Collis { get; private set; }

    public bool grounded => framesLeft > 0;

    public string currentLayerName { get; private set; } = "";

    protected override void OnStart()
    {
        if (FindInChildren<CircleCollider>() is { } tyre)
            tyre.Node.Add(new CircleCollider { Radius = tyre.Radius + Margin, IsTrigger = true });
    }

    protected override void OnFrame() => framesLeft = Math.Max(framesLeft - 1, 0);

    // Other triggers are no ground: a canister or a camera zone must not end a flip.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            return;

        currentLayerName = other.Layer.Name;
        OnCollisionEvent?.Invoke(other, Node.Name);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger)
            (framesLeft, Collis) = (FramesToLeave, other);
        OnTriggerEnter(other);
    }
}
