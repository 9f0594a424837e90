using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverWheel = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Chassis;

/// <summary>A suspension on the vehicle's body: the connected wheel spins freely on a spring that rests at the anchor.</summary>
public sealed class WheelJoint : Joint
{
    /// <summary>How far beyond the travel the ropes are tied; any length does, as long as the wheel never gets there.</summary>
    private const float RopeReach = 10;

    /// <summary>An overshoot this small is left to the ropes.</summary>
    private const float Slack = 0.05f;

    private SolverWheel spring = null!;
    private SolverVector axis;

    /// <summary>The direction in which the wheel is pushed in, in degrees from the node's x axis.</summary>
    public float Angle
    {
        get;
        set => Replace(ref field, value);
    } = 90;

    /// <summary>The spring's stiffness, in swings a second.</summary>
    public float Frequency
    {
        get;
        set => Adjust(ref field, value);
    } = 2;

    /// <summary>0 swings for ever, 1 just does not swing.</summary>
    public float Damping
    {
        get;
        set => Adjust(ref field, value);
    } = 0.7f;

    /// <summary>How far, in world units, the wheel can get from the anchor either way. Without it there is no stop.</summary>
    public float? Travel
    {
        get;
        set => Replace(ref field, value);
    }

    // The solver stops a wheel at the ground in mid-step without regard to joints, and lets the vehicle fall on.
    internal override void EndStep()
    {
        if (!IsLinked || Travel is not { } travel)
            return;

        var up = spring.BodyA.GetWorldVector(axis);
        var compression = Vector2.Dot((spring.WorldAnchorB - spring.WorldAnchorA).ToVector(), up.ToVector());
        var overshoot = Math.Abs(compression) - travel - Slack;

        // Whichever of the two has to rise is moved, so that neither is pressed into the ground.
        var body = compression > 0 ? spring.BodyA : spring.BodyB;
        if (overshoot > 0 && body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic)
            body.Position += up * overshoot;
    }

    private protected override IEnumerable<SolverJoint> Connect(SolverBody own, SolverBody connected)
    {
        axis = (Maths.Direction(Angle) * Node.Scale).Normalized().ToSolver();
        yield return spring = new SolverWheel(own, connected, SolverVector.Zero, own.GetWorldVector(axis))
        {
            LocalAnchorA = ScaledAnchor,
            LocalAnchorB = SolverVector.Zero,
        };

        // The library's joint has no stops. A rope from each end of the axis makes one.
        if (Travel is not { } travel)
            yield break;
        var reach = travel + RopeReach;
        yield return new RopeJoint(own, connected, ScaledAnchor - axis * reach, SolverVector.Zero) { MaxLength = reach + travel };
        yield return new RopeJoint(own, connected, ScaledAnchor + axis * reach, SolverVector.Zero) { MaxLength = reach + travel };
    }

    private protected override void Tune() => (spring.Frequency, spring.DampingRatio) = (Frequency, Damping);
}
