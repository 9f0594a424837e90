using System.Globalization;

namespace Korvane.Multiplayer.Managers;

/// <summary>
/// Logs the player in without a question: the first start enters as a guest and registers the device, and the server
/// answers with the name and password that are used from then on.
/// </summary>
public static partial class MPLogin
{
    private static bool inited;

    public delegate void DelUserLogIn(int id, string nickname, string serverVersion, long user_uid);
    public delegate void DelUserLoginError(string error);
    public delegate void DelUserAlreadyLoggedIn();

    /// <summary>A registered user, never a guest.</summary>
    public static event DelUserLogIn? OnUserLogin;
    public static event DelUserLoginError? OnUserLoginError;

    /// <summary>The account is in use on another device.</summary>
    public static event DelUserAlreadyLoggedIn? OnUserAlreadyLoggedIn;
    public static event Action? OnUserLoggedOut;

    private static bool IsMerged => MergedUsername != "";

    public static bool Init()
    {
        if (!inited)
            MPConnection.Follow(OnSfsChanged);
        return inited = true;
    }

    public static void LogIn()
    {
        var (name, password) = IsMerged ? (MergedUsername, MergedPassword) : (Username, Password);
        MPConnection.Session.LogIn(name, password == "" ? "" : PasswordDigest.Of(password), MPSettings.Zone);
    }

    public static void LogOut() => MPConnection.Session.LogOut();

    /// <summary>Tries again after a refused login or a failed registration. A new connection logs in by itself.</summary>
    public static void StartOver()
    {
        if (MPConnection.OpenSession is not { IsConnected: true } client)
            return;
        if (client.Me is null)
            LogIn();
        else
            LogOut();
    }

    public static string ReverseString(string text) => new([.. text.Reverse()]);

    private static void OnSfsChanged(GameClient client)
    {
        client.LoggedIn += OnLogin;
        client.LoginFailed += OnLoginError;
        client.LoggedOut += OnLogOut;
        client.ExtensionResponse += OnExtensionResponse;
    }

    private static void OnLogin(User user, DataObject data)
    {
        if (user.IsGuest || user.Name.Equals($"guest#{user.Id}", StringComparison.OrdinalIgnoreCase))
        {
            MPDebug.Log(string.Format(CultureInfo.InvariantCulture, "User {0} is guest. Now send register.", user.Name));
            SendDeviceId(Commands.Register);
            return;
        }

        MPDebug.Log($"Logged as {user}");
        OnUserLogin?.Invoke(user.Id, data.Text(Keys.Nickname), data.Text(Keys.ServerVersion), data.GetLong(Keys.UserUid));
        if (!IsMerged && data.GetString(Keys.DeviceId) != Link.DeviceId)
            SendDeviceId(Commands.UpdateDeviceId);
    }

    private static void SendDeviceId(string command) =>
        MPRequests.Send(command, new DataObject().PutString(Keys.DeviceId, Link.DeviceId));

    private static void OnLoginError(int code, string message)
    {
        MPDebug.Log($"Login error: ({code}): {message}");
        OnUserLoginError?.Invoke(message == "" ? "error:" : message);
        if (code == LoginErrors.AlreadyOnline)
        {
            OnUserAlreadyLoggedIn?.Invoke();
        }
        else if (code is LoginErrors.UnknownUser or LoginErrors.WrongPassword)
        {
            // As a guest again, a device that the server knows gets its account back.
            Username = Password = MergedUsername = MergedPassword = "";
            Save();
            LogIn();
        }
    }

    private static void OnLogOut()
    {
        MPDebug.Log("Logged Out");
        OnUserLoggedOut?.Invoke();
    }

    /// <summary>Follows the replies that change the credentials. One with an error or without them changes nothing.</summary>
    public static void OnExtensionResponse(string command, DataObject data)
    {
        var (name, password) = (data.Text(Keys.Name), data.Text(Keys.Pass));
        var hasCredentials = name != "" && password != "" && !MPRequests.IsError(data);
        switch (command)
        {
            case Commands.Register or Commands.RegisterRestore when hasCredentials:
                MPDebug.Log((command == Commands.Register ? "Registered new user: " : "Restored old user: ") + name);
                (Username, Password) = (name, password);
                Save();
                LogOut();
                break;
            case Commands.Register or Commands.RegisterRestore:
                Log.Warning("The server gave this device no account.");
                break;
            case Commands.MergeAccount when hasCredentials:
                (MergedUsername, MergedPassword) = (name, password);
                Save();
                LogOut();
                break;
            case Commands.SetFacebook when data.GetBool(Keys.UpdatePass):
                Password = ReverseString(Password);
                Save();
                break;
        }
    }
}
