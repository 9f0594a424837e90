using System.Text.Json;

namespace Chassis;

/// <summary>The files that the game ships with, by their path inside the content folder, such as "config/_CarsInfo.json".</summary>
public static class Content
{
    public const string FolderName = "content";

    /// <summary>The content folder beside the program or, for a build inside the source tree, above it.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, FolderName) is var candidate && Directory.Exists(candidate))
                return candidate;
        throw new ContentException($"There is no \"{FolderName}\" folder in or above {AppContext.BaseDirectory}.");
    }

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The paths of the files under a folder that match a pattern such as "*.svg", sorted.</summary>
    public static List<string> List(string folder, string pattern) => !Directory.Exists(FullPath(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(FullPath(""), file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public static byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(FullPath(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Fault(path, Exists(path) ? exception.Message : "the file is missing", exception);
        }
    }

    /// <summary>Reads strictly: an unknown or repeated key is an error. Each call gives a new object.</summary>
    public static T ReadJson<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadBytes(path), World.Current.Get<ContentJson>().Options)
                ?? throw Fault(path, "the file holds nothing");
        }
        catch (JsonException exception)
        {
            var reason = exception.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
            throw Fault(path, $"line {exception.LineNumber + 1}, {exception.Path}: {reason}", exception);
        }
    }

    /// <summary>The exception for a file that is not as it should be.</summary>
    public static ContentException Fault(string path, string problem, Exception? cause = null) =>
        new($"{FolderName}/{path}: {problem}", cause);

    public static string FullPath(string path) => Path.Combine(World.Current.Options.ContentFolder, path);
}
