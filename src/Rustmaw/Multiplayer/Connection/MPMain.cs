namespace Korvane.Multiplayer;

/// <summary>Ties connection, login and requests together: every connect and every logout leads to a new login.</summary>
public static class MPMain
{
    private static bool pInited;

    public static bool isInited => pInited;

    public static bool Init()
    {
        if (pInited)
            return true;

        pInited = true;
        MPConnection.OnConnectionRestored += OnConnection;
        MPLogin.OnUserLoggedOut += OnLogout;
        MPLogin.Init();
        MPRequests.Init();

        // Any earlier request has opened the connection already, with nobody there to hear of it.
        if (MPConnection.Session.IsConnected)
            MPLogin.LogIn();
        return true;
    }

    public static void OnConnection() => MPLogin.LogIn();

    public static void OnLogout() => MPLogin.LogIn();

    /// <summary>Drops the connection as a failing network would.</summary>
    public static void KillConnection()
    {
        MPDebug.Log("Killing Connection ...");
        MPConnection.Session.KillConnection();
    }
}
