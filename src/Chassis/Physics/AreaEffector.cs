namespace Chassis;

/// <summary>Pushes and slows the dynamic bodies inside the triggers of its node, each once a step.</summary>
public sealed class AreaEffector : Component
{
    private readonly List<Body> served = [];
    private long servedInStep;

    public float ForceMagnitude { get; set; }

    /// <summary>The direction of the force in the node's coordinates, in degrees from its x axis.</summary>
    public float ForceAngle { get; set; }

    /// <inheritdoc cref="Body.Drag"/>
    public float Drag { get; set; }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (servedInStep != World.Clock.StepCount)
            served.Clear();
        servedInStep = World.Clock.StepCount;
        if (other.IsTrigger || other.Body is not { Kind: BodyKind.Dynamic } body || served.Contains(body))
            return;

        served.Add(body);
        body.AddForce(Vector2.TransformNormal(Maths.Direction(ForceAngle), Node.LocalToWorld).Normalized() * ForceMagnitude);
        body.Velocity /= 1 + Drag * Time.Step;
    }
}
