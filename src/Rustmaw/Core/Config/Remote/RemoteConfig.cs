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

    public Download Fetch(int documentId) => new(
        client ??= Server.CreateHttpClient(),
        new Uri(Server.DocumentsUri, ServerAddress.DocumentPath(DocumentGroup, documentId)));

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
