namespace Rustmaw;

/// <summary>What the game asks of Facebook. Every call answers once, on the game's thread, now or later.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    void Init(Action done);

    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done);

    void LogOut();

    /// <summary>A GET of the Graph API.</summary>
    void Get(string query, Action<FacebookResult> done);

    void ShowAppRequest(string message, string title);

    void ShowFeedShare(string? recipient, string link, string linkName, string caption, Action<FacebookResult> done);
}
