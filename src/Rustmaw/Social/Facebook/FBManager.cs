/*
 * Passes the game's requests to the platform's Facebook client and turns the answers into static
 * properties and events. A value is stored before its event is raised, so a handler can already
 * read it here. Login takes a longer path through OnLogIn, which stores the id, raises OnLogged,
 * credits an achievement and calls logineg last; after a failed login only logineg is called.
 * Because the events are static they hold on to their subscribers, which must remove their
 * handlers when they are done.
 */
using System.Text.Json.Nodes;

namespace Rustmaw;

/// <summary>The game's only door to Facebook. Answers come as events; a failed request raises none.</summary>
public static class FBManager
{
    private const string FirstLoginKey = "fb_logged";
    private const string Achievement = "Social";

    public delegate void DelInit(bool success);
    public delegate void DelLogin(string? user_id);
    public delegate void DelName(string name);
    public delegate void DelFriends(string[] name);
    public delegate void DelAvatar(Texture texture);

    public static event DelInit? OnInited;
    public static event DelLogin? OnLogged;
    public static event DelName? OnNameLoaded;
    public static event DelName? OnCountryLoaded;
    public static event DelFriends? OnFriendsLoaded;
    public static event DelAvatar? OnAvatarLoaded;
    public static event DelInit? OnPostComplete;

    // The latest answers
    public static string? user_id { get; private set; }
    public static string? user_name { get; private set; }
    public static string? user_country { get; private set; }
    public static Texture? texture { get; private set; }
    public static string[] friends_id { get; private set; } = [];

    /// <summary>Set before <see cref="LogIn"/> to hear whether it succeeded.</summary>
    public static Action<bool>? logineg { get; set; }

    /// <summary>Set before <see cref="LogOut"/>; it runs while the player is still logged in.</summary>
    public static Action? logout { get; set; }

    public static bool isInited => Client.IsInitialized;
    public static bool isLogged => Client.IsLoggedIn;

    private static IFacebookClient Client => Platform.Get<IFacebookClient, NoFacebook>();

    /// <summary>
    /// The event carries the client's state at the time of the answer, so it is raised with false
    /// when the client did not become ready.
    /// </summary>
    public static void Init() => Client.Init(() => OnInited?.Invoke(isInited));

    public static void LogIn()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.profile, AnalyticsEvent.Action.facebook, "logged");
        // LoadCountry depends on the location permission and LoadFriends on the one for friends.
        Client.LogIn(["user_location", "user_friends"], OnLogIn);
    }

    public static void LogOut()
    {
        Log.Info("log out");
        logout?.Invoke();
        Client.LogOut();
    }

    public static void LoadName() => Client.Get("/me?fields=first_name", result =>
    {
        // Find gives null both for a failed answer and for a missing key, so in either case the
        // earlier name stays and no event is raised.
        if (result.Find("first_name")?.ToString() is not { } name)
            return;
        user_name = name;
        OnNameLoaded?.Invoke(name);
    });

    public static void LoadCountry() => Client.Get("/me?fields=location{location{country}}", result =>
    {
        // The country sits two levels down: the user's location is a place, and that place has a
        // location of its own, which names the country.
        if (result.Find("location", "location", "country")?.ToString() is not { } country)
            return;
        user_country = country;
        OnCountryLoaded?.Invoke(country);
    });

    public static void LoadFriends() => Client.Get("/me/friends", result =>
    {
        if (result.Find("data") is not JsonArray friends)
            return;
        // Entries that are no objects or have no id are dropped, so three entries with one lacking
        // an id give two ids. An empty list still raises the event.
        friends_id = [.. friends.Select(friend => (friend as JsonObject)?["id"]?.ToString()).OfType<string>()];
        OnFriendsLoaded?.Invoke(friends_id);
    });

    public static void LoadImage(int width, int height) => Client.Get($"/me/picture?width={width}&height={height}", result =>
    {
        // Success alone is not enough, as an answer may succeed and carry no picture.
        if (result is not { Succeeded: true, Picture: { } picture })
            return;
        texture = picture;
        OnAvatarLoaded?.Invoke(picture);
    });

    public static void InviteFriendsRequest()
    {
        // A player who is not logged in gets only the login; the invitation is not sent afterwards
        // and has to be asked for again.
        if (!isLogged)
            LogIn();
        else if (isInited)
            Client.ShowAppRequest("Come on and play with me!", Entry.Title);
    }

    public static void Share() => Client.ShowFeedShare(
        user_id, ExtensionMethods.GameConstants.GooglePlayUri, "Download Gearhounds on AppStore", "GET IT ON APP STORE", result =>
        {
            Log.Info($"Post Complete:\n{result.Data.ToJsonString()}");
            // A successful answer without a post id reports false. A failed or cancelled one
            // raises no event.
            if (result.Succeeded)
                OnPostComplete?.Invoke(result.Find("id") is not null);
        });

    private static void OnLogIn(FacebookResult result)
    {
        if (!result.Succeeded)
        {
            // A cancelled login carries no error text, so it gets its own line in the log.
            Log.Info(result.Error != "" ? result.Error : "The Facebook login was cancelled.");
            logineg?.Invoke(false);
            return;
        }

        // The id may come under either key; when neither is there, the id known from before is
        // kept.
        user_id = (result.Find("user_id") ?? result.Find("userID"))?.ToString() ?? user_id;
        // Written only while it is empty, so it keeps the first id that ever logged in here.
        if (Store.GetString(FirstLoginKey) == "" && !string.IsNullOrEmpty(user_id))
            Store.Set(FirstLoginKey, user_id);
        OnLogged?.Invoke(user_id);

        var achievements = ExtensionMethods.AchivementsInfo;
        // Progress moves only from 0 to 1, so later logins leave the achievement alone. The index
        // must be zero or more before it can be used on achivs.
        if (achievements.GetAchievementIndex(Achievement) is >= 0 and var index && ProgressManager.achivs[index].Progress == 0)
            achievements.ReplaseProgress(index, 1);
        // Called last, so whoever set it finds the OnLogged handlers already run.
        logineg?.Invoke(true);
    }
}
