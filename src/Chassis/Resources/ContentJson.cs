using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chassis;

/// <summary>
/// How tables are read: public fields and properties by their exact names, enumerations by name, a vector as [x, y] and
/// a colour as "#RRGGBB" or "#RRGGBBAA". One for each world, since the options hold on to the game's types.
/// </summary>
internal sealed class ContentJson : Subsystem
{
    public JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new VectorConverter(),
            new TextConverter<Color>(ParseColor, _ => throw new NotSupportedException("Colours are only read.")),
        },
    };

    private static Color ParseColor(string text)
    {
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
            throw new JsonException($"\"{text}\" is not a colour like \"#E2572B\".");
        return Color.Hex((int)(rgba >> 8)) with { A = (rgba & 0xFF) / 255f };
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written as [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
