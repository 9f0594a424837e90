namespace Rustmaw.Protocol;

/// <summary>The values of <see cref="Keys.Source"/>, which each command spells in its own way.</summary>
public static class AvatarSources
{
    // In a leader entry
    public const string Local = "local";
    public const string Self = "self";
    public const string Facebook = "fb";

    // In a request to set the avatar
    public const string SetLocal = "1";
    public const string SetSelf = "2";

    // In the reply to a request for an avatar
    public const int ReplyLocal = 1;
    public const int ReplySelf = 2;
}
