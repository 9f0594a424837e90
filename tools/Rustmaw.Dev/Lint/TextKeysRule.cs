/*
 * Gathers the text keys in use, from the loaded layouts and from the source files, and reports
 * those that some language lacks. Check reads the locale files first, then goes through the uses
 * and compares each key with all the languages that could be read. Source files are searched as
 * plain text with the Literal pattern, not parsed as C#.
 */
using System.Text.RegularExpressions;

namespace Rustmaw.Dev;

/// <summary>Every language has a text for every key that a layout shows, or that the sources look up by a literal.</summary>
internal sealed partial class TextKeysRule(string sourceFolder) : ILintRule
{
    /// <summary>
    /// The rule normally searches the repository's own sources; the other constructor takes any
    /// folder.
    /// </summary>
    public TextKeysRule() : this(Path.Combine(Repository.Root, "src")) { }

    /// <summary>Matches every literal, looked up or not, so that one's closing quote is never taken for an opening one.</summary>
    [GeneratedRegex("""'\\?.'|(?<prefix>[$@]*)"(?<text>(?:[^"\\\n]|\\.)*)"(?<lookup>\s*\.Localize\()?""")]
    private static partial Regex Literal { get; }

    public void Check(Linter lint)
    {
        // A language enters the dictionary only once its file has been read, so one that fails to
        // load is left out of the comparison below.
        var languages = new Dictionary<string, LocaleFile>();
        foreach (var code in Content.List("locale", "*.json").Select(path => Path.GetFileNameWithoutExtension(path)))
            lint.Try($"content/{LocaleFile.PathOf(code)}", () => languages[code] = LocaleFile.Read(code));

        // Layouts come before sources, and DistinctBy keeps the first use, so a key used in many
        // places is reported once, at a layout if one shows it.
        var uses = KeysInLayouts(lint).Concat(KeysInSources()).Where(use => use.Key != "");
        foreach (var (place, key) in uses.DistinctBy(use => use.Key))
        {
            // An empty text counts as missing, just like an absent key.
            var lacking = languages.Keys.Where(code => languages[code].Texts.GetValueOrDefault(key) is null or "").ToList();
            if (lacking.Count == 0)
                continue;
            var where = lacking.Count == languages.Count ? "any language" : string.Join(", ", lacking);
            lint.Report(place, $"no text for \"{key.ReplaceLineEndings("\\n")}\" in {where}");
        }
    }

    private static IEnumerable<(string Place, string Key)> KeysInLayouts(Linter lint) =>
        lint.Layouts.SelectMany(layout => layout.All<Text>().Select(text => (layout.PlaceOf(text), text.Key)));

    /// <summary>
    /// Files are read in ordinal order, which keeps the reported place the same from run to run.
    /// Literals with a $ or @ prefix are passed over. The line number is the count of line breaks
    /// before the match plus 1. Unescape turns a written \n or \" into the character itself, since
    /// the locale files are searched by the finished key.
    /// </summary>
    private IEnumerable<(string Place, string Key)> KeysInSources() =>
        from file in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let source = File.ReadAllText(file)
        from literal in Literal.Matches(source)
        where literal.Groups["lookup"].Success && literal.Groups["prefix"].Length == 0
        let line = source.AsSpan(0, literal.Index).Count('\n') + 1
        select ($"{Path.GetRelativePath(Repository.Root, file)}:{line}", Regex.Unescape(literal.Groups["text"].Value));
}
