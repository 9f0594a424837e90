namespace Rustmaw;

/// <summary>
/// The root of the loaders. It keeps them alive when the boot moves on, and fetches their documents with the game
/// connection's scheme and certificate check.
/// </summary>
public sealed class RemoteConfig : Component
{
    private const int DocumentGroup = 9;

    private HttpClient? client;

    public required ServerAddress Server { get; init; }

    /// <summary>The one that the latest boot made; none before the boot has reached it.</summary>
    public static RemoteConfig? Current => Scenes.FindAll<RemoteConfig>().LastOrDefault(config => !config.IsDestroyed);

    public Download Fetch(int documentId) => Fetch(DocumentGroup, documentId);

    public Download Fetch(int group, int documentId) => new(
        client ??= Server.CreateHttpClient(),
        new Uri(Server.DocumentsUri, ServerAddress.DocumentPath(group, documentId)));

    /// <summary>
    /// A file that a document links to, bounded in size. A link may be relative to this server; only web links are
    /// followed, and null stands for any other.
    /// </summary>
    public Download? FetchLink(string link, int maxBytes)
    {
        if (!Uri.TryCreate(Server.DocumentsUri, link, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"The link \"{link}\" is not followed.");
            return null;
        }
        return new Download(client ??= Server.CreateHttpClient(), address, maxBytes);
    }

    protected override void OnCreate()
    {
        // Every boot brings new loaders, and must not find the last boot's answers.
        foreach (var earlier in Scenes.FindAll<RemoteConfig>().Where(other => other != this))
        {
            earlier.Node.Active = false;
            earlier.Node.Destroy();
        }
        Node.Keep();
    }

    protected override void OnDestroy() => client?.Dispose();
}
