using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Chassis;

/// <summary>
/// A pin through both bodies at the anchor. Its angles are those of the connected body as seen from this one: a positive
/// speed turns the joint's own body <b>clockwise</b>.
/// </summary>
public sealed class HingeJoint : Joint
{
    private RevoluteJoint hinge = null!;

    public JointMotor? Motor
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>Degrees from the pose in which the joint took hold.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => Adjust(ref field, value);
    }

    private protected override IEnumerable<SolverJoint> Connect(SolverBody own, SolverBody connected) =>
        [hinge = new RevoluteJoint(own, connected, ScaledAnchor, connected.GetLocalPoint(own.GetWorldPoint(ScaledAnchor)))];

    private protected override void Tune()
    {
        var (speed, maxTorque) = Motor.GetValueOrDefault();
        hinge.MotorEnabled = Motor is not null;
        (hinge.MotorSpeed, hinge.MaxMotorTorque) = (speed * Maths.DegreesToRadians, maxTorque);

        var (min, max) = Limits.GetValueOrDefault();
        hinge.LimitEnabled = Limits is not null;
        hinge.SetLimits(min * Maths.DegreesToRadians, max * Maths.DegreesToRadians);
    }
}
