using System.Text.Encodings.Web;
using System.Text.Json;

namespace Chassis;

/// <summary>The store on disk: a JSON object of texts, with the file before the last write kept beside it.</summary>
public sealed class StoreFile(string folder, Action<LogEntry> log)
{
    public const string Name = "store.json";
    public const string PreviousName = "store.previous.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, Name);
    private readonly string previousPath = Path.Combine(folder, PreviousName);
    private bool mustNotWrite;

    /// <summary>
    /// What the file before the newest held, as <see cref="Read"/> found it: the place to mend a value of the newest that
    /// cannot be used. Empty when the newest was that file, or there is none.
    /// </summary>
    public Dictionary<string, string> Earlier { get; private set; } = [];

    /// <summary>The newest content that can be read. A file that cannot is set aside under another name.</summary>
    public Dictionary<string, string> Read()
    {
        if (TryRead(path) is not { } newest)
            return TryRead(previousPath) ?? [];
        Earlier = TryRead(previousPath) ?? [];
        return newest;
    }

    /// <summary>A failure is logged in words that a player understands, and leaves the files as they were.</summary>
    /// <returns>Whether the values are on disk.</returns>
    public bool Write(Dictionary<string, string> values)
    {
        if (mustNotWrite)
            return true;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format), previousPath);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log(new LogEntry(LogKind.Error,
                $"Could not save the game in {folder}: {DiskFault.Cause(exception)}. The last save is kept, and the game tries again at its next save."));
            return false;
        }
    }

    private Dictionary<string, string>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || IsDiskFailure(exception))
        {
            SetAside(file);
            return null;
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            log(new LogEntry(LogKind.Warning,
                $"The save {file} could not be read, and was set aside as {Path.GetFileName(aside)} so that nothing of it is lost."));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            mustNotWrite = true;
            log(new LogEntry(LogKind.Error,
                $"The save {file} can be neither read nor set aside, so the game saves nothing until it restarts: {DiskFault.Cause(exception)}."));
        }
    }

    private static bool IsDiskFailure(Exception exception) => DiskFault.IsDiskFailure(exception);
}
