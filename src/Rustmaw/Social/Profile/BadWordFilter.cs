using System.Text;

namespace Rustmaw;

/// <summary>Keeps insults out of nicknames.</summary>
public static class BadWordFilter
{
    private const string ListPath = "config/bad_words.txt";

    private static string[]? badWords;

    private static string[] BadWords => badWords ??= Content.Exists(ListPath)
        ? Encoding.UTF8.GetString(Content.ReadBytes(ListPath)).TrimEnd('\r', '\n')
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
        : [];

    /// <summary>Reads the list now, rather than when the first name is checked.</summary>
    public static void Init() => _ = BadWords;

    /// <summary>Whether a forbidden word stands anywhere in it, in any case.</summary>
    public static bool CheckWord(string word) => BadWords.Any(bad => word.Contains(bad, StringComparison.OrdinalIgnoreCase));
}
