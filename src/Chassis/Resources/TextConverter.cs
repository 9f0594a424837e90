using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chassis;

/// <summary>For a value that tables write as a text, such as an asset by its name.</summary>
public class TextConverter<T>(Func<string, T> parse, Func<T, string> format) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return parse(reader.GetString()!);
        }
        catch (ContentException exception)
        {
            // As a JSON error it gains the place in the table that named the asset.
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(format(value));
}
