using System.Text.Json.Nodes;
using Rustmaw.Server;

namespace Rustmaw.Tests;

public sealed class FacebookTests
{
    [GameFact]
    public void TheDesktopNeverPretendsToHaveSignedIn()
    {
        Stage.Start();
        bool? outcome = null;
        FBManager.logineg = success => outcome = success;

        FBManager.Init();
        FBManager.LogIn();

        Assert.Equal((true, false, false), (FBManager.isInited, FBManager.isLogged, outcome));
    }

    [GameTheory]
    [InlineData("Anna", true)]
    [InlineData("Deded", false)]
    public void TheProfilesNameIsKeptOnlyIfTheServerTakesIt(string name, bool isKept)
    {
        var game = Online.Player();
        game.World.Provide<IFacebookClient>(new Profile(name));

        FBManager.LogIn();
        FBManager.LoadName();
        FBManager.LoadCountry();
        FBManager.LoadFriends();
        game.RunFrame();

        Assert.Equal(isKept, ProgressManager.account.playerName == name);
        Assert.Equal(("7", "Norway", "8"), (Store.GetString("fb_logged"), FBManager.user_country, FBManager.friends_id.Single()));
    }

    [GameFact]
    public void AMergedDeviceLogsInWithThePasswordThatItWasGiven()
    {
        var setup = Online.Setup with { Server = new TestServer(options => options with { FacebookVerifier = new Trusting() }) };
        var (game, old) = (Online.Player(setup), Online.Player(setup));
        var oldId = old.Id();
        old.Do(static () => MPRequests.SetFacebookID("7"));
        old.Quit();
        MPRequests.OnFacebookIDConflict += found => MPRequests.MergeAccounts(found[0].Username, "");

        MPRequests.SetFacebookID("7");
        game.WaitUntil(() => game.Id() == oldId);

        Assert.Equal(oldId, game.Return().Id());
    }

    private sealed class Trusting : IFacebookVerifier
    {
        public Task<bool> IsOwnerAsync(string title, string facebookId) => Task.FromResult(true);

        public Task<IReadOnlyList<string>> ConfirmFriendsAsync(string facebookId, IReadOnlyList<string> claimedFriends) =>
            Task.FromResult(claimedFriends);
    }

    internal sealed class Profile(string name) : IFacebookClient
    {
        public bool IsInitialized => true;
        public bool IsLoggedIn => true;

        public void Init(Action done) => done();

        public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done) => Get("/me", done);

        public void LogOut() { }

        public void Get(string query, Action<FacebookResult> done) => done(new FacebookResult
        {
            Data = JsonNode.Parse($$"""
                { "userID": 7, "first_name": "{{name}}", "location": { "location": { "country": "Norway" } },
                "data": [{ "id": "8" }] }
                """)!.AsObject(),
        });

        public void ShowAppRequest(string message, string title) { }

        public void ShowFeedShare(string? recipient, string link, string linkName, string caption,
            Action<FacebookResult> done)
        { }
    }
}
