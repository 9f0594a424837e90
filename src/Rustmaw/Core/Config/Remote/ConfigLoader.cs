namespace Rustmaw;

/// <summary>Fetches one document of the remote configuration when it starts, and writes its values over a table's.</summary>
public abstract class ConfigLoader(int documentId) : Component
{
    public int DocumentId => documentId;

    /// <summary>The document has been applied.</summary>
    public bool endLoad { get; protected set; }

    /// <summary>A malformed document is logged; what it had changed up to the fault stays changed.</summary>
    public void Load(byte[] json)
    {
        if (RemoteRow.Read(json, Apply) is { } fault)
            Log.Error($"Remote document {documentId} is malformed: {fault}");
        else
            endLoad = true;
    }

    /// <summary>Offers every row to every entry of the table, so that of several matching rows the last wins.</summary>
    protected static void Merge<TEntry, TRow>(
        IEnumerable<TEntry> table, List<TRow> rows, Func<TEntry, TRow, bool> matches, Action<TEntry, TRow> overwrite)
    {
        foreach (var entry in table)
        {
            foreach (var row in rows.Where(row => matches(entry, row)))
                overwrite(entry, row);
        }
    }

    /// <exception cref="FormatException">The document is malformed.</exception>
    protected abstract void Apply(RemoteRow document);

    protected virtual void OnDownloadFailed() { }

    protected override void OnStart() => Run(checkPrice());

    /// <summary>Downloads the document and applies it.</summary>
    protected IEnumerator<Wait> checkPrice()
    {
        var download = FindInParents<RemoteConfig>()!.Fetch(documentId);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is null)
            Load(download.Bytes);
        else
            OnDownloadFailed();
    }
}
