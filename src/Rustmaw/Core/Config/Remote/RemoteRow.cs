using System.Globalization;
using System.Text.Json;

namespace Rustmaw;

/// <summary>
/// One JSON object of a remote document. Values convert leniently, and an omitted key reads as 0 or as the empty text; what
/// does not convert throws a <see cref="FormatException"/> or an <see cref="OverflowException"/>.
/// </summary>
public readonly struct RemoteRow
{
    private readonly JsonElement row;

    public RemoteRow(JsonElement element) =>
        row = element.ValueKind == JsonValueKind.Object ? element : throw new FormatException("An object was expected.");

    /// <summary>Parses a whole document and hands its root object to <paramref name="read"/>.</summary>
    /// <returns>What is wrong with a malformed document, or null once it has been read. What was read up to the fault stays.</returns>
    public static string? Read(byte[] json, Action<RemoteRow> read)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            read(new RemoteRow(document.RootElement));
            return null;
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            return exception.Message;
        }
    }

    public bool Has(string key) => row.TryGetProperty(key, out _);

    /// <summary>Unlike a value, a list must be there.</summary>
    public List<RemoteRow> Rows(string key) => Value(key) is { ValueKind: JsonValueKind.Array } list
        ? [.. list.EnumerateArray().Select(element => new RemoteRow(element))]
        : throw Fault(key, "a list");

    /// <summary>A fraction is rounded, halves to the even neighbour.</summary>
    public int Int(string key) => Value(key).ValueKind == JsonValueKind.String
        ? int.Parse(Text(key), CultureInfo.InvariantCulture)
        : Convert.ToInt32(Double(key));

    public float Single(string key) => (float)Double(key);

    public double Double(string key) => Value(key) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null or JsonValueKind.False } => 0,
        { ValueKind: JsonValueKind.True } => 1,
        _ => double.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
            ? number
            : throw Fault(key, "a number"),
    };

    public string Text(string key)
    {
        var value = Value(key);
        return value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? throw Fault(key, "a plain value")
            : value.ToString();
    }

    private static FormatException Fault(string key, string expected) => new($"\"{key}\" should be {expected}.");

    private JsonElement Value(string key) => row.TryGetProperty(key, out var value) ? value : default;
}
