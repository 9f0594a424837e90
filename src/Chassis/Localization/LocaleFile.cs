/*
 * Reads language files in two ways: Read loads a whole file with its texts, while ReadLanguage
 * takes only the two names, enough to list the languages.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chassis;

/// <summary>The file "locale/CODE.json": the names of a language, and its texts by their English keys.</summary>
public sealed record LocaleFile(
    [property: JsonPropertyName("englishName")] string EnglishName,
    [property: JsonPropertyName("nativeName")] string NativeName,
    [property: JsonPropertyName("texts")] Dictionary<string, string> Texts)
{
    private const string Folder = "locale";

    public static LocaleFile Read(string code) => Content.ReadJson<LocaleFile>(PathOf(code));

    public static string PathOf(string code) => $"{Folder}/{code}.json";

    /// <summary>
    /// The file name is the code: "locale/pt-BR.json" gives "pt-BR", which PathOf turns back into
    /// the same path.
    /// </summary>
    internal static string[] ListCodes() =>
        [.. Content.List(Folder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>Reads the names alone, skipping the texts.</summary>
    internal static Language ReadLanguage(string code)
    {
        try
        {
            var names = JsonSerializer.Deserialize<Names>(Content.ReadBytes(PathOf(code)), JsonSerializerOptions.Web);
            // Fails if either name is absent or null, or if the whole document is a JSON null; an
            // empty name passes.
            if (names is ({ } english, { } native))
                return new Language(code, english, native);
        }
        catch (JsonException exception)
        {
            throw Content.Fault(PathOf(code), exception.Message, exception);
        }
        throw Content.Fault(PathOf(code), "the language lacks a name");
    }

    /// <summary>
    /// Has no member for the texts, so the serializer skips them; the Web options match
    /// "englishName" to EnglishName.
    /// </summary>
    private sealed record Names(string? EnglishName, string? NativeName);
}
