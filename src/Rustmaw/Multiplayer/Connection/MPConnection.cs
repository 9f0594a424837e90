namespace Korvane.Multiplayer.Managers;

/// <summary>Keeps one connection to the server for the whole run, and never gives up. Each attempt takes a new client.</summary>
public sealed class MPConnection : Component
{
    /// <summary>
    /// The time of a first attempt. Each one that runs out gives the next twice as long, and the run keeps that time, so that
    /// a far-off server is reached too, however many round trips its handshake takes. A refused attempt is tried again at
    /// once all the same.
    /// </summary>
    private const float ConnectLimit = 1;
    private const float LongestConnectLimit = 8;
    private const float RetryDelay = 0.1f;

    /// <summary>Some client has been dropped for a new one.</summary>
    public static bool reseted { get; private set; }

    private GameClient sfs = new();
    private Sequence? iCheckRestart;
    private float connectLimit = ConnectLimit;
    private bool isClosing;

    public enum CheckIPV
    {
        None = 0,
        IPV6Check = 1,
        ipv4 = 2,
        ipv6 = 3,
    }

    /// <summary>Which kind of address reached the server. The connection goes by host name, so nothing depends on it.</summary>
    public CheckIPV networkIPV { get; set; }

    public static event Action? OnConnectionRestored;
    public static event Action? OnConnectionFailed;
    public static event Action? OnConnectionLost;

    /// <summary>A new client has replaced <see cref="Session"/>; the old one has dropped its listeners.</summary>
    public static event Action<GameClient>? OnSfsChanged;

    /// <summary>The current client. The first use starts connecting.</summary>
    public static GameClient Session => Instances.GetKept<MPConnection>().sfs;

    /// <summary>The current client, if anything has asked for one yet.</summary>
    public static GameClient? OpenSession => mInstance?.sfs;

    private static MPConnection? mInstance => Instances.Find<MPConnection>();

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
        if (!isClosing && IServerLink.Current is not null)
            MPLogin.Save();
        if (!sfs.IsConnected)
            return;

        request.Cancel();
        if (isClosing)
            return;
        isClosing = true;
        sfs.Disconnect();
        Run(WaitClosedConnection());
    }

    private IEnumerator<Wait> WaitClosedConnection()
    {
        yield return Wait.Until(() => !sfs.IsConnected);
        App.Quit();
    }

    private void Connect()
    {
        if (IServerLink.Current?.Address is not { } address)
            return;

        Reset();
        sfs = new GameClient { Log = MPDebug.Log, Debug = MPSettings.IsDebug, ListenerFailed = Log.Error };
        sfs.ConnectFinished += OnConnection;
        sfs.ConnectionLost += OnConnectLost;
        OnSfsChanged?.Invoke(sfs);

        MPDebug.Log($"Trying to connect to: {address.Host}:{address.Port}");
        sfs.Connect(address);
        iCheckRestart?.Stop();
        iCheckRestart = Run(CheckRestart(connectLimit));
    }

    /// <summary>Drops the current client with its listeners.</summary>
    private void Reset()
    {
        sfs.Dispose();
        reseted = true;
    }

    /// <summary>Starts again with a new client when the attempt has neither succeeded nor failed in time.</summary>
    private IEnumerator<Wait> CheckRestart(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        if (sfs.IsConnected)
            yield break;
        connectLimit = Math.Min(2 * seconds, LongestConnectLimit);
        Connect();
    }

    private IEnumerator<Wait> WaitAndReconnect(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        Connect();
    }

    private void OnConnection(bool success)
    {
        MPDebug.Log(success ? "Successfully Connected!" : "Connection Failed!");
        iCheckRestart?.Stop();
        iCheckRestart = success ? null : Run(WaitAndReconnect(RetryDelay));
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
