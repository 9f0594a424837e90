namespace Rustmaw.Protocol;

/// <summary>The MessagePack extension codes of the arrays that it has no type for. Numbers are little-endian.</summary>
internal enum PackedArray : sbyte
{
    Shorts = 1,

    /// <summary>Shorts that all lie in 0 to 255, a byte each: pictures travel as such, and would double otherwise.</summary>
    SmallShorts = 2,
    Ints = 3,

    /// <summary>Has no content of its own: it marks the MessagePack array that follows as one of strings.</summary>
    Strings = 4,
}
