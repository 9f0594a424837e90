namespace Chassis;

/// <summary>Drives a hinge at a speed in degrees a second, as far as the torque allows.</summary>
public readonly record struct JointMotor(float Speed, float MaxTorque);
