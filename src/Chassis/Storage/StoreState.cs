namespace Chassis;

/// <summary>The state behind <see cref="Store"/>. A world without a data folder keeps it in memory only.</summary>
internal sealed class StoreState : Subsystem
{
    private Dictionary<string, string>? unwritten;
    private Task writing = Task.CompletedTask;

    public Dictionary<string, string> Values => field ??= File?.Read() ?? [];

    public bool HasChanged { get; set; }

    private StoreFile? File => field ??= World.Options.DataFolder is { Length: > 0 } folder ? new StoreFile(folder, World.Write) : null;

    public Task Flush()
    {
        if (!HasChanged || File is not { } file)
            return writing;

        HasChanged = false;

        // A snapshot that the disk has not got round to yet is simply replaced by the newer one.
        if (Interlocked.Exchange(ref unwritten, new Dictionary<string, string>(Values)) is null)
            writing = writing.ContinueWith(_ => file.Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
        return writing;
    }

    protected internal override void Shutdown() => Flush().Wait();
}
