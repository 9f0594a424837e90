namespace Rustmaw.Protocol;

/// <summary>The type that a value of a <see cref="DataObject"/> keeps on its way over the wire.</summary>
public enum DataType
{
    /// <summary>There is no such value.</summary>
    None,
    Bool,
    Int,
    Long,
    Double,
    String,
    ByteArray,
    ShortArray,
    IntArray,
    StringArray,
    Array,
    Object,
}
