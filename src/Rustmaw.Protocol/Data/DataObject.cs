namespace Rustmaw.Protocol;

/// <summary>
/// Typed values by key, in the order they were put. A key that is missing, or holds another type, reads as 0, false or null.
/// </summary>
public sealed class DataObject
{
    /// <summary>The most characters in one string. Longer texts travel in <see cref="Chunks"/>.</summary>
    public const int MaxStringLength = short.MaxValue;

    private readonly OrderedDictionary<string, object> _values;

    public DataObject() => _values = [];

    internal DataObject(int capacity) => _values = new(capacity);

    public int Count => _values.Count;

    public IReadOnlyList<string> Keys => _values.Keys;

    public bool Contains(string key) => _values.ContainsKey(key);

    public DataType TypeOf(string key) => Find(key) switch
    {
        bool => DataType.Bool,
        int => DataType.Int,
        long => DataType.Long,
        double => DataType.Double,
        string => DataType.String,
        byte[] => DataType.ByteArray,
        short[] => DataType.ShortArray,
        int[] => DataType.IntArray,
        string[] => DataType.StringArray,
        DataArray => DataType.Array,
        DataObject => DataType.Object,
        _ => DataType.None,
    };

    public bool GetBool(string key) => Find(key) is true;

    public int GetInt(string key) => Find(key) as int? ?? 0;

    public long GetLong(string key) => Find(key) as long? ?? 0;

    public double GetDouble(string key) => Find(key) as double? ?? 0;

    public string? GetString(string key) => Find(key) as string;

    public byte[]? GetByteArray(string key) => Find(key) as byte[];

    public short[]? GetShortArray(string key) => Find(key) as short[];

    public int[]? GetIntArray(string key) => Find(key) as int[];

    public string[]? GetStringArray(string key) => Find(key) as string[];

    public DataArray? GetArray(string key) => Find(key) as DataArray;

    public DataObject? GetObject(string key) => Find(key) as DataObject;

    public DataObject PutBool(string key, bool value) => Put(key, value);

    public DataObject PutInt(string key, int value) => Put(key, value);

    public DataObject PutLong(string key, long value) => Put(key, value);

    public DataObject PutDouble(string key, double value) => Put(key, value);

    /// <summary>Puts a string; none is put as "", because the wire has no null.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The string is longer than <see cref="MaxStringLength"/>.</exception>
    public DataObject PutString(string key, string? value)
    {
        value ??= "";
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxStringLength, key);
        return Put(key, value);
    }

    public DataObject PutByteArray(string key, byte[] value) => Put(key, value);

    public DataObject PutShortArray(string key, short[] value) => Put(key, value);

    public DataObject PutIntArray(string key, int[] value) => Put(key, value);

    public DataObject PutStringArray(string key, string[] value) => Put(key, value);

    public DataObject PutArray(string key, DataArray value) => Put(key, value);

    public DataObject PutObject(string key, DataObject value) => Put(key, value);

    /// <summary>Puts every value of <paramref name="other"/>, replacing those with the same key.</summary>
    public DataObject PutAll(DataObject other)
    {
        foreach (var (key, value) in other._values)
            _values[key] = value;
        return this;
    }

    public bool Remove(string key) => _values.Remove(key);

    /// <summary>Names the keys and their types but never a value, since passwords and device ids travel in these.</summary>
    public override string ToString() => $"{{{string.Join(", ", Keys.Select(key => $"{key}: {TypeOf(key)}"))}}}";

    internal KeyValuePair<string, object> EntryAt(int index) => _values.GetAt(index);

    internal DataObject Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value, key);
        _values[key] = value;
        return this;
    }

    private object? Find(string key) => _values.TryGetValue(key, out var value) ? value : null;
}
