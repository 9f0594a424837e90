namespace Chassis;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <param name="previousPath">Where the replaced file is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, previousPath);
        else
            File.Move(temporary, path);
    }
}
