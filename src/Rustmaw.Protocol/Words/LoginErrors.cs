namespace Rustmaw.Protocol;

/// <summary>The codes with which a login is refused.</summary>
public static class LoginErrors
{
    public const int UnknownUser = 2;
    public const int WrongPassword = 3;
    public const int AlreadyOnline = 6;

    /// <summary>The server could not check the login. The credentials may be good, so the game keeps them.</summary>
    public const int Unavailable = 7;

    /// <summary>Too many wrong passwords came from this address; it has to wait.</summary>
    public const int Throttled = 8;
}
