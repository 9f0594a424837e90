namespace Chassis;

/// <summary>The state behind <see cref="Store"/>. A world without a data folder keeps it in memory only.</summary>
internal sealed class StoreState : Subsystem
{
    private Dictionary<string, string>? unwritten;
    private Task writing = Task.CompletedTask;
    private volatile bool hasFailed;

    public Dictionary<string, string> Values => field ??= File?.Read() ?? [];

    /// <inheritdoc cref="StoreFile.Earlier"/>
    public Dictionary<string, string> Earlier
    {
        get
        {
            // The files are read together, before anything can be written over the earlier one.
            _ = Values;
            return File?.Earlier ?? [];
        }
    }

    public bool HasChanged { get; set; }

    public bool HasFailed => hasFailed;

    private StoreFile? File => field ??= World.Options.DataFolder is { Length: > 0 } folder ? new StoreFile(folder, World.Write) : null;

    public Task Flush()
    {
        // After a failed write the disk may have room again, though nothing has changed since.
        if (!(HasChanged || hasFailed) || File is not { } file)
            return writing;

        HasChanged = hasFailed = false;

        // A snapshot that the disk has not got round to yet is simply replaced by the newer one.
        if (Interlocked.Exchange(ref unwritten, new Dictionary<string, string>(Values)) is null)
            writing = writing.ContinueWith(_ => WriteUnwritten(file), TaskScheduler.Default);
        return writing;
    }

    private void WriteUnwritten(StoreFile file)
    {
        if (!file.Write(Interlocked.Exchange(ref unwritten, null)!))
            hasFailed = true;
    }

    protected internal override void Shutdown() => Flush().Wait();
}
