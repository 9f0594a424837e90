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

    /// <summary>The newest content that can be read. A file that cannot is set aside under another name.</summary>
    public Dictionary<string, string> Read() => TryRead(path) ?? TryRead(previousPath) ?? [];

    /// <summary>A failure is logged, and leaves the files as they were.</summary>
    public void Write(Dictionary<string, string> values)
    {
        if (mustNotWrite)
            return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format), previousPath);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log(new LogEntry(LogKind.Error, $"Could not save {path}: {exception.Message}"));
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
            log(new LogEntry(LogKind.Warning, $"{file} could not be read and was set aside as {Path.GetFileName(aside)}."));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            mustNotWrite = true;
            log(new LogEntry(LogKind.Error, $"{file} can be neither read nor set aside, so nothing will be saved: {exception.Message}"));
        }
    }

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
