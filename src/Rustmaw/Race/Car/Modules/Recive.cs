namespace Korvane.Car2D.Modules;

/// <summary>
/// Makes a car follow poses from elsewhere. It takes on each pose's velocity and leaves the rest to physics, and is put on
/// the pose itself only when it has gone astray.
/// </summary>
public sealed class Recive : Car2DModuleBase
{
    /// <summary>How far off its pose the car may be before it is put on it.</summary>
    public const float SnapDistance = 15;

    /// <summary>
    /// How far the car may be turned away from a pose that it is near before it is put on it. Short of that, it is turned
    /// back as it sets out for the next pose: a driver who flips spins fast, and poses that come late leave the car turned
    /// well behind, which a jump would show more than a quick turn does.
    /// </summary>
    private const float SnapAngle = 120;
    private const float GroundReach = 120;
    private const float SamePose = 1e-5f;

    private Vector3 desiredVel, lastRecivePos;

    public Body? Body { get; set; }

    public List<Body> Wheels { get; set; } = [];

    /// <summary>The last pose received.</summary>
    public Vector3 desiredPos { get; private set; }

    /// <summary>How often the car had to be put on a pose, which a player sees as a jump.</summary>
    public int Snaps => SnappedAt.Count;

    /// <summary>The x of each pose that the car was put on.</summary>
    public List<float> SnappedAt { get; } = [];

    public void Init(Body body, List<Body> wheels)
    {
        (Body, Wheels) = (body, wheels);
        Init();
    }

    public override void Init() => moduleInited = true;

    /// <summary>A pose of all zeros stands for none.</summary>
    public void SetPosition(Vector3 vel, Vector3 pos)
    {
        if (moduleEnabled && Body is not null && IsPose(vel, pos))
            (desiredVel, desiredPos) = (vel, pos);
    }

    /// <summary>Takes on a velocity with no pose to hold the car to: it goes on from where it is.</summary>
    public void Coast(Vector3 vel)
    {
        if (moduleEnabled && Body is not null && float.IsFinite(vel.Length()))
            (Body.Velocity, Body.AngularVelocity) = (new Vector2(vel.X, vel.Y), vel.Z);
    }

    public static bool IsPose(Vector3 vel, Vector3 pos) => pos.Length() >= SamePose && float.IsFinite(vel.Length() + pos.Length());

    protected override void OnStep()
    {
        if (Body is null || !moduleEnabled || Vector3.Distance(desiredPos, lastRecivePos) < SamePose)
            return;

        lastRecivePos = desiredPos;
        (Body.Velocity, Body.AngularVelocity) = (new Vector2(desiredVel.X, desiredVel.Y), desiredVel.Z);

        if (IsAstray(desiredPos))
        {
            (Node.LocalPosition, Node.Rotation) = (new Vector2(desiredPos.X, desiredPos.Y), desiredPos.Z);
            SnappedAt.Add(desiredPos.X);
        }
    }

    /// <summary>Whether the car would be put on that pose: it is too far from it, turned too far, or under the track.</summary>
    public bool IsAstray(Vector3 pose) => Body is { } body
        && (Vector2.Distance(body.Position, new Vector2(pose.X, pose.Y)) > SnapDistance
            || Math.Abs(Maths.DeltaAngle(body.Rotation, pose.Z)) > SnapAngle
            || (SeesGround(Vector2.UnitY) && !SeesGround(-Vector2.UnitY)));

    private bool SeesGround(Vector2 way) =>
        Physics.RayCast(Node.Position, way, GroundReach, LayerMask.Of(Layers.Ground)) is not null;
}
