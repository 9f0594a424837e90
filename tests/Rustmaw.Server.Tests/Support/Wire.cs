namespace Rustmaw.Server.Tests;

/// <summary>Data objects written briefly. Tests spell out the wire's words, so that a slip in a shared constant shows.</summary>
public static class Wire
{
    public static DataObject Data(params (string Key, object Value)[] values) =>
        values.Aggregate(new DataObject(), (data, entry) => entry.Value switch
        {
            bool flag => data.PutBool(entry.Key, flag),
            int number => data.PutInt(entry.Key, number),
            long number => data.PutLong(entry.Key, number),
            double number => data.PutDouble(entry.Key, number),
            string text => data.PutString(entry.Key, text),
            byte[] bytes => data.PutByteArray(entry.Key, bytes),
            short[] shorts => data.PutShortArray(entry.Key, shorts),
            int[] ints => data.PutIntArray(entry.Key, ints),
            string[] texts => data.PutStringArray(entry.Key, texts),
            DataArray items => data.PutArray(entry.Key, items),
            _ => data.PutObject(entry.Key, (DataObject)entry.Value),
        });

    /// <summary>The values under these keys, or all values, in a row. A long ends in L, and "-" is a missing key.</summary>
    public static string Show(this DataObject data, params string[] keys) =>
        string.Join(' ', (keys.Length > 0 ? keys : data.Keys).Select(key => data.TypeOf(key) switch
        {
            DataType.None => "-",
            DataType.Bool => $"{data.GetBool(key)}",
            DataType.Int => $"{data.GetInt(key)}",
            DataType.Long => $"{data.GetLong(key)}L",
            DataType.Double => $"{data.GetDouble(key)}",
            DataType.String => data.GetString(key) is { Length: > 0 } text ? text : "''",
            DataType.IntArray => string.Join(',', data.GetIntArray(key)!),
            DataType.Object => data.GetObject(key)!.Show(),
            var type => $"{type}",
        }));

    public static IEnumerable<string> Rows(this DataObject data, string list, params string[] keys) =>
        data.GetArray(list)!.Select(row => row.Show(keys));
}
