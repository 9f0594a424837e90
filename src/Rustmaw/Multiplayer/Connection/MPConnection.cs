namespace Korvane.Multiplayer.Managers;

/// <summary>Keeps one connection to the server for the whole run, and never gives up. Each attempt takes a new client.</summary>
public sealed class MPConnection : Component
{
    private const float ConnectLimit = 1;
    private const float RetryDelay = 0.1f;

    private GameClient sfs = new();
    private Sequence? restart;
    private bool isClosing;

    public static event Action? OnConnectionRestored;
    public static event Action? OnConnectionFailed;
    public static event Action? OnConnectionLost;

    /// <summary>A new client has replaced <see cref="Session"/>; the old one has dropped its listeners.</summary>
    public static event Action<GameClient>? OnSfsChanged;

    /// <summary>The current client. The first use starts connecting.</summary>
    public static GameClient Session => Instances.GetKept<MPConnection>().sfs;

    /// <summary>The current client, if anything has asked for one yet.</summary>
    public static GameClient? OpenSession => Instances.Find<MPConnection>()?.sfs;

    /// <summary>Lets <paramref name="attach"/> add its listeners to the current client, and to every later one.</summary>
    public static void Follow(Action<GameClient> attach)
    {
        attach(Session);
        OnSfsChanged += attach;
    }

    /// <summary>Undoes <see cref="Follow"/>.</summary>
    public static void Unfollow(Action<GameClient> attach, Action<GameClient> detach)
    {
        OnSfsChanged -= attach;
        if (OpenSession is { } client)
            detach(client);
    }

    protected override void OnCreate() => Connect();

    protected override void OnEarlyFrame() => sfs.ProcessEvents();

    protected override void OnDestroy() => sfs.Dispose();

    /// <summary>Holds the quit back until the server has taken what was sent, such as the last cloud copy.</summary>
    protected override void OnQuit(QuitRequest request)
    {
        if (!sfs.IsConnected)
            return;

        request.Cancel();
        if (isClosing)
            return;
        isClosing = true;
        sfs.Disconnect();
        After(Wait.Until(() => !sfs.IsConnected), App.Quit);
    }

    private void Connect()
    {
        if (IServerLink.Current?.Address is not { } address)
            return;

        sfs.Dispose();
        sfs = new GameClient { Log = MPDebug.Log, Debug = MPSettings.IsDebug, ListenerFailed = Log.Error };
        sfs.ConnectFinished += OnConnection;
        sfs.ConnectionLost += OnConnectLost;
        OnSfsChanged?.Invoke(sfs);

        MPDebug.Log($"Trying to connect to: {address.Host}:{address.Port}");
        sfs.Connect(address);
        ReconnectIn(ConnectLimit);
    }

    private void ReconnectIn(float seconds)
    {
        restart?.Stop();
        restart = After(Wait.UnscaledSeconds(seconds), Connect);
    }

    private void OnConnection(bool success)
    {
        MPDebug.Log(success ? "Successfully Connected!" : "Connection Failed!");
        if (success)
            restart?.Stop();
        else
            ReconnectIn(RetryDelay);
        (success ? OnConnectionRestored : OnConnectionFailed)?.Invoke();
    }

    private void OnConnectLost(DisconnectReason reason)
    {
        if (isClosing)
            return;

        MPDebug.Log("Connection Lost");
        Log.Guard(OnConnectionLost, static listeners => listeners?.Invoke());
        Connect();
    }
}
