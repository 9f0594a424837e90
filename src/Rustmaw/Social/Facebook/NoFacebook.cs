namespace Rustmaw;

/// <summary>The desktop has no Facebook client: this one is ready at once, and says so whenever it is asked for more.</summary>
public sealed class NoFacebook : IFacebookClient
{
    private static readonly FacebookResult Unavailable = new() { Error = "Facebook is not available on this system." };

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;

    public void Init(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done) => done(Unavailable);

    public void LogOut() { }

    public void Get(string query, Action<FacebookResult> done) => done(Unavailable);

    public void ShowAppRequest(string message, string title) { }

    public void ShowFeedShare(string? recipient, string link, string linkName, string caption, Action<FacebookResult> done) =>
        done(Unavailable);
}
