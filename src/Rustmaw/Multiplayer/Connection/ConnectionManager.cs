using System.Globalization;

namespace Rustmaw;

/// <summary>Where the screens learn whether the player can play online. It does nothing until <see cref="Init"/>.</summary>
public sealed partial class ConnectionManager : Component
{
    private const float LostDialogDelay = 1;

    /// <summary>Logins tried after a loss, a second apart: longer than a server takes to drop a dead connection.</summary>
    private const int RejoinTries = FrameSocket.SilentBeatsUntilDead + 2;

    private static bool isFirstLogin = true;
    private int rejoinsLeft;

    public delegate void OnUserStateChange();

    public event OnUserStateChange? OnUserCanPlay;
    public event OnUserStateChange? OnUserCantPlay;

    public static ConnectionManager instance => Instances.GetKept<ConnectionManager>();

    /// <summary>The account's lasting id, as the profile shows it.</summary>
    public static long user_unique_id { get; private set; } = long.MinValue;

    public bool isInited { get; private set; }
    public bool IsLogined { get; private set; }

    /// <summary>True until the first failure or loss is reported.</summary>
    public bool IsConnected { get; private set; } = true;

    /// <summary>The server does not ask for a newer game.</summary>
    public bool _isCorrectVersion { get; private set; } = true;

    /// <summary>The last login was refused because the account is in use elsewhere.</summary>
    public bool isAlreadyLogged { get; set; }

    /// <summary>A lost connection may show its dialog. The lobby clears this while it joins a room.</summary>
    public bool isPopUps { get; set; } = true;

    /// <summary>What <see cref="IsUserReady"/> said last.</summary>
    public bool _isUserReady { get; private set; }

    /// <summary>Raised while the game hands the player to another program, such as the page of a newer version.</summary>
    public bool stopCheck { get; set; }

    public bool IsUserReady => _isUserReady = IsLogined && IsConnected && _isCorrectVersion && !isAlreadyLogged;

    public bool CanShowInfo =>
        isPopUps && GameManager.instance.CurrentRaceType is GameManager.RaceType.QuickRace or GameManager.RaceType.FriendsRace;

    /// <summary>Listens from now to the end of the run.</summary>
    public void Init()
    {
        if (isInited)
            return;

        isInited = true;
        MPLogin.OnUserLogin += OnUserLogIn;
        MPLogin.OnUserAlreadyLoggedIn += OnUserAlreadyLoggedIn;
        MPLogin.OnUserLoggedOut += () => SetLoggedOut("OnUserLogOut!!");
        MPLogin.OnUserLoginError += _ => SetLoggedOut("OnUserLogError!!");
        MPConnection.OnConnectionFailed += () => SetConnected(false, "OnUserConnectionError!!");
        MPConnection.OnConnectionRestored += () => SetConnected(true, "OnUserConnectionRestored!!");
        MPConnection.OnConnectionLost += OnUserConnectionLost;
        ListenToProgress();
        ListenToTournament();
        ListenToFriends();
    }

    public void CheckState() => (IsLogined && IsConnected ? OnUserCanPlay : OnUserCantPlay)?.Invoke();

    /// <summary>Versions compare as their digits without the points. Nothing if the server's cannot be read.</summary>
    public static bool? Accepts(string serverVersion) =>
        NumberOf(serverVersion) is { } server ? NumberOf(ProgressManager.PlayerAccount.clientVersion) >= server : null;

    private static int? NumberOf(string version) =>
        int.TryParse(version.Replace(".", ""), CultureInfo.InvariantCulture, out var number) ? number : null;

    private void OnUserLogIn(int id, string name, string serverVersion, long user_uid)
    {
        isAlreadyLogged = false;
        ProgressManager.account.playerName = name;
        ProgressManager.locinfo.playerID = ProgressManager.statistics.ID = id;
        user_unique_id = user_uid;
        MPRequests.GetUserName(MPRequests.OwnId);
        IsLogined = true;
        CheckState();
        _isCorrectVersion = Accepts(serverVersion) ?? _isCorrectVersion;

        if (!isFirstLogin)
            FriendsManager.LoadFriendsInGame();
        isFirstLogin = false;
    }

    private void OnUserAlreadyLoggedIn()
    {
        isAlreadyLogged = true;

        // Right after a loss the "other device" is this one, whose old connection the server has yet to give up.
        if (rejoinsLeft-- <= 0)
            return;
        After(Wait.UnscaledSeconds((float)FrameSocket.Beat.TotalSeconds), () =>
        {
            if (!IsLogined)
                MPLogin.StartOver();
        });
    }

    private void SetLoggedOut(string report)
    {
        Log.Info(report);
        IsLogined = false;
        CheckState();
    }

    private void SetConnected(bool isConnected, string report)
    {
        Log.Info(report);
        IsConnected = isConnected;
        CheckState();
    }

    private void OnUserConnectionLost()
    {
        // The login went with the connection; the next one has to log in for itself.
        IsLogined = false;
        rejoinsLeft = RejoinTries;
        if (CanShowInfo)
            Run(MainMenu(LostDialogDelay));
        SetConnected(false, "OnUserConnectionLost!!");
    }

    /// <summary>An online race cannot be rejoined, so the player is told and the game boots again.</summary>
    private IEnumerator<Wait> MainMenu(float delay)
    {
        Log.Info("MainMenu Corutine!!");
        GameManager.isPopUpReconnection = true;
        isPopUps = false;
        yield return Wait.Seconds(delay);
        Window.instance.Show(
            "Connection lost!", "Check your internet connection and try again", new ButtonInfo("OK", GiveUpRace));
    }

    private void GiveUpRace()
    {
        GameManager.isPopUpReconnection = false;
        isPopUps = true;
        Time.Scale = 1;
        foreach (var activity in Scenes.FindAll<IOnlineActivity>())
            activity.Abandon();
        GameManager.instance.Reboot();
    }
}
