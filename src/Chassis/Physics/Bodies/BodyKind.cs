namespace Chassis;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Moved by its node or its velocity. It pushes dynamic bodies and nothing pushes it.</summary>
    Kinematic,

    Static,
}
