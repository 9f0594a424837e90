namespace Rustmaw.Protocol;

/// <summary>The keys of a <see cref="Message"/>'s body. They are short because every pose carries some.</summary>
public static class Fields
{
    public const string Code = "e";
    public const string Command = "c";
    public const string Data = "d";
    public const string Guest = "g";
    public const string Id = "i";
    public const string Name = "n";
    public const string Password = "p";
    public const string Room = "r";
    public const string Text = "t";

    /// <summary>An object of id, name, guest and variables.</summary>
    public const string User = "u";
    public const string Users = "l";
    public const string Variables = "v";
    public const string Zone = "z";
}
