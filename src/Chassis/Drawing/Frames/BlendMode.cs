namespace Chassis;

public enum BlendMode
{
    Normal,

    /// <summary>Adds its light to what is beneath, for flames and glows.</summary>
    Additive,
}
