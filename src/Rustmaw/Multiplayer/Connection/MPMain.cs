namespace Korvane.Multiplayer;

/// <summary>Ties connection, login and requests together: every connect and every logout leads to a new login.</summary>
public static class MPMain
{
    public static bool isInited { get; private set; }

    public static bool Init()
    {
        if (isInited)
            return true;

        isInited = true;
        MPConnection.OnConnectionRestored += MPLogin.LogIn;
        MPLogin.OnUserLoggedOut += MPLogin.LogIn;
        MPLogin.Init();
        MPRequests.Init();

        // Any earlier request has opened the connection already, with nobody there to hear of it.
        if (MPConnection.Session.IsConnected)
            MPLogin.LogIn();
        return true;
    }

    /// <summary>Drops the connection as a failing network would.</summary>
    public static void KillConnection()
    {
        MPDebug.Log("Killing Connection ...");
        MPConnection.Session.KillConnection();
    }
}
