namespace Rustmaw.Protocol;

/// <summary>The names of the variables that a user has in a room.</summary>
public static class UserVariables
{
    // The pose, all doubles
    public const string VelocityX = "vx";
    public const string VelocityY = "vy";
    public const string Spin = "vrot";
    public const string X = "x";
    public const string Y = "y";
    public const string Rotation = "rot";

    // Bools
    public const string Nitro = "nitro";
    public const string InLobby = "inLobby";

    // Objects that hold one value under their own name. "ready" is only ever set on the client's own copy of a user.
    public const string Tuning = "tuning";
    public const string Ready = "ready";
}
