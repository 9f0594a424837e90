/*
 * Locates the content folder and reads the friend limit from it, with 50 standing in when the file
 * or the property is missing.
 */
using System.Text.Json;

namespace Rustmaw.Server;

/// <summary>The little that the server reads of the game's content, which lies in some folder above the program.</summary>
internal static class ContentFolder
{
    private const int UsualMaxFriends = 50;

    public static string Documents => Path.Combine(Find(), "remote");

    public static int ReadMaxFriends()
    {
        var file = Path.Combine(Find(), "config", "_GameConstants.json");
        if (!File.Exists(file))
            return UsualMaxFriends;

        // The constants file may hold comments and trailing commas, which the parser rejects by
        // default.
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var constants = JsonDocument.Parse(File.ReadAllText(file), lenient);
        return constants.RootElement.TryGetProperty("FriendMaxCount", out var count) ? count.GetInt32() : UsualMaxFriends;
    }

    private static string Find()
    {
        // The nearest folder wins: from /a/b it tries /a/b/content, then /a/content, then
        // /content.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content))
                return content;
        }
        // This path does not exist, so callers must cope with that.
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
