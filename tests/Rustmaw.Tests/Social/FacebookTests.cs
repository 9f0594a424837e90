/*
 * Checks signing in with Facebook and what follows from it: the profile's name, country, friends
 * and picture, the merging of accounts, and invitations from the arena. Without a client provided
 * by the test, the desktop's own one answers and every login fails. Tests that need a login
 * provide Profile, which answers within the call, and those that bind an id on the server give it
 * Trusting as its verifier. FBManager is static, so the tests drive it directly or through the
 * buttons and then read its state.
 */
using System.Text.Json.Nodes;
using Rustmaw.Server;

namespace Rustmaw.Tests;

public sealed class FacebookTests
{
    [GameFact]
    public void TheDesktopNeverPretendsToHaveSignedIn()
    {
        Stage.Start();
        // Starts as null so that a callback that never ran is told apart from one that reported
        // failure.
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

        // Login comes first, then each part is loaded by its own query. The client answers inside
        // each call, so a single frame is enough afterwards.
        FBManager.LogIn();
        FBManager.LoadName();
        FBManager.LoadCountry();
        FBManager.LoadFriends();
        game.RunFrame();

        // Compares both ways: an accepted name must be the player's, and a refused one must not
        // have replaced the old name.
        Assert.Equal(isKept, ProgressManager.account.playerName == name);
        Assert.Equal(("7", "Norway", "8"), (Store.GetString("fb_logged"), FBManager.user_country, FBManager.friends_id.Single()));
    }

    [GameFact]
    public void AMergedDeviceLogsInWithThePasswordThatItWasGiven()
    {
        // The setup holds one server, so both players are accounts on it and can compete for the
        // same id.
        var setup = Online.Setup with { Server = new TestServer(options => options with { FacebookVerifier = new Trusting() }) };
        var (game, old) = (Online.Player(setup), Online.Player(setup));
        var oldId = old.Id();
        old.Do(static () => MPRequests.SetFacebookID("7"));
        old.Quit();
        // Must be in place before the id is sent, since the conflict is the server's answer to it.
        // The merge takes the first account found.
        MPRequests.OnFacebookIDConflict += found => MPRequests.MergeAccounts(found[0].Username, "");

        MPRequests.SetFacebookID("7");
        game.WaitUntil(() => game.Id() == oldId);

        // Asks for the id again after the player returns, which holds only if the merge left the
        // device able to log in to the old account.
        Assert.Equal(oldId, game.Return().Id());
    }

    [GameFact]
    public void TheProfilesButtonReportsTheFailedDesktopLogin()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        TopPanel_Controller.instance!.UserInfoPress();
        game.RunSeconds(1);

        game.Click("FacebookBtn");
        game.RunFrame();

        var profile = UserInfo_Controller.instance!;
        // Compares the keys of the texts and not their translations, so the language in use does
        // not matter.
        Assert.Equal(("LOGIN", "NO INTERNET CONNECTION WAS FOUND. PLEASE TRY AGAIN LATER", ""),
            (profile.FacebookBut_Text.Key, profile.FBResultsText.Key, ProgressManager.account.playerFBID));
    }

    [GameTheory]
    [InlineData(false, "CONNECTION FAILED", "NO INTERNET CONNECTION WAS FOUND. PLEASE TRY AGAIN LATER")]
    [InlineData(true, "LOGOUT SUCCESS", "YOU HAVE SUCCESSFULLY LOGGED OUT")]
    public void TheSettingsLoginPanelTellsHowItWentAndGoesWithItsWindow(bool isLoggedIn, string caption, string result)
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        // This client is signed in from the start, so the same button logs out. Without it the
        // button tries to log in and fails, and in both cases nobody is logged in at the end.
        if (isLoggedIn)
            game.World.Provide<IFacebookClient>(new Profile("Anna"));
        game.Click("SettingsBtn");
        game.RunSeconds(1);

        game.Click("LoginBtn");
        game.RunSeconds(1);
        var panel = Scenes.Find<Settings_Facebook>()!;
        Assert.Equal((caption, result, false), (panel.Caption.Key, panel.ResultsText.Key, FBManager.isLogged));
        Assert.True(game.Shows(caption));

        game.Click("FacebookOkBtn");
        game.RunSeconds(1);
        Assert.False(panel.PanelObj.Active);
        // Opens the panel a second time to see that closing the settings with Escape takes it
        // along and leaves the menu clickable.
        game.Click("LoginBtn");
        game.RunSeconds(1);
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.False(panel.PanelObj.Active);
        Assert.True(game.CanClick("LeaguesBtn"));
    }

    [GameTheory]
    [InlineData("btnFriendsInviteInFriends", new[] { "FRIENDS" })]
    [InlineData("btnFriendsInvite", new[] { "FRIENDS", "SEARCH" })]
    public void TheArenasInviteButtonsSayThatTheDesktopCannotConnect(string button, string[] tabs)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Arenas.Enter(game);
        game.RunSeconds(1);
        // The tabs are pressed in the order given, and the last one is where the invite button is
        // looked for.
        foreach (var tab in tabs)
        {
            game.Click(tab);
            game.RunSeconds(1);
        }

        game.Click(button);
        game.RunSeconds(1);

        Assert.True(game.Shows("CONNECTION FAILED"));
        Assert.True(game.Shows("NO INTERNET CONNECTION WAS FOUND. PLEASE TRY AGAIN LATER"));
    }

    [GameFact]
    public void ALoggedInPlayerInvitesFromTheArenaAtOnce()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Arenas.Enter(game);
        var facebook = new Profile("Anna");
        // Provided already signed in, so the invitation needs no login first: one request is shown
        // and no failure notice.
        game.World.Provide<IFacebookClient>(facebook);
        game.Click("SEARCH");
        game.RunSeconds(1);

        game.Click("btnFriendsInvite");
        game.RunSeconds(1);

        Assert.Equal(1, facebook.Requests);
        Assert.False(game.Shows("CONNECTION FAILED"));
    }

    [GameFact]
    public void ALoginFromTheProfileBringsThePictureCountryAndFriends()
    {
        var game = TestGame.Start(Saves.AfterTutorial, new TestServer(options => options with { FacebookVerifier = new Trusting() }));
        Menu.Enter(game);
        // Starts signed out, so that the profile's button has a login to perform.
        game.World.Provide<IFacebookClient>(new Profile("Anna", isLoggedIn: false));
        TopPanel_Controller.instance!.UserInfoPress();
        game.RunSeconds(1);
        var friendsAsked = 0;
        FBManager.OnFriendsLoaded += _ => friendsAsked++;

        game.Click("FacebookBtn");
        // The picture can arrive before the rest, so the wait also needs the loading to have
        // ended.
        game.WaitUntil(() => ProgressManager.account.realAvatarID == -1 && !FB_Controller_RMW4.instance!.isLoading);
        game.RunSeconds(1);

        var profile = UserInfo_Controller.instance!;
        Assert.Equal(("LOGOUT", "7", "Norway", "Anna"), (
            profile.FacebookBut_Text.Key, ProgressManager.account.playerFBID, ProgressManager.account.playerCountry,
            ProgressManager.account.playerName));
        Assert.True(friendsAsked > 0);
        // The picture delivered is a full square of 128, so a clear corner with an opaque middle
        // shows that it was cut to a disc before it was saved.
        var own = Texture.Decode(File.ReadAllBytes(Path.Combine(App.DataFolder, "avatar.png")))!;
        Assert.Equal((0f, 1f), (own.GetPixel(0, 0).A, own.GetPixel(64, 64).A));
    }

    [GameFact]
    public void ALoginWhoseIdIsTakenOffersTheOtherAccountsProgress()
    {
        var server = new TestServer(options => options with { FacebookVerifier = new Trusting() });
        var game = TestGame.Start(Saves.AfterTutorial, server);
        Menu.Enter(game);
        var old = Online.Player(Online.Setup with { Server = server });
        // The old account saves its progress and then takes id 7, so there is something to offer
        // when the new login meets the same id.
        old.Do(static () =>
        {
            ProgressManager.cloudprog.Save();
            MPRequests.SetFacebookID("7");
        });
        game.RunSeconds(1);
        game.World.Provide<IFacebookClient>(new Profile("Anna", isLoggedIn: false));
        TopPanel_Controller.instance!.UserInfoPress();
        game.RunSeconds(1);

        game.Click("FacebookBtn");
        game.WaitUntil(() => Scenes.Find<CloudProgressView>() is not null);
        // The id is already set on this account while the offer is still open.
        Assert.Equal("7", ProgressManager.account.playerFBID);
    }

    /// <summary>
    /// Confirms each claim of ownership and returns the claimed friends unchanged, so the server
    /// needs no outside service.
    /// </summary>
    internal sealed class Trusting : IFacebookVerifier
    {
        public Task<bool> IsOwnerAsync(string title, string facebookId) => Task.FromResult(true);

        public Task<IReadOnlyList<string>> ConfirmFriendsAsync(string facebookId, IReadOnlyList<string> claimedFriends) =>
            Task.FromResult(claimedFriends);
    }

    /// <summary>A Facebook that knows one person, with a picture that is red all over.</summary>
    internal sealed class Profile(string name, bool isLoggedIn = true) : IFacebookClient
    {
        public bool IsInitialized => true;
        public bool IsLoggedIn { get; private set; } = isLoggedIn;

        public void Init(Action done) => done();

        /// <summary>
        /// Ignores the permissions asked for and answers at once with the same data as a query for
        /// the profile.
        /// </summary>
        public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done)
        {
            IsLoggedIn = true;
            Get("/me", done);
        }

        public void LogOut() => IsLoggedIn = false;

        /// <summary>
        /// Gives the same data for each query and adds the picture only where the query begins with
        /// its path, so parameters may follow. The user's id is a number here and the friend's a
        /// string; the tests expect both as text.
        /// </summary>
        public void Get(string query, Action<FacebookResult> done) => done(new FacebookResult
        {
            Picture = query.StartsWith("/me/picture", StringComparison.Ordinal) ? Red(128) : null,
            Data = JsonNode.Parse($$"""
                { "userID": 7, "first_name": "{{name}}", "location": { "location": { "country": "Norway" } },
                "data": [{ "id": "8" }] }
                """)!.AsObject(),
        });

        /// <summary>App requests shown to the player.</summary>
        public int Requests { get; private set; }

        public void ShowAppRequest(string message, string title) => Requests++;

        /// <summary>
        /// One colour throughout, so any clear pixel in a saved avatar comes from the cutting.
        /// </summary>
        private static Texture Red(int side)
        {
            var picture = new Texture(side, side);
            for (var x = 0; x < side; x++)
                for (var y = 0; y < side; y++)
                    picture.SetPixel(x, y, Color.Hex(0xE2572B));
            return picture;
        }

        /// <summary>
        /// Leaves done uncalled, so a test must not wait for a share to finish.
        /// </summary>
        public void ShowFeedShare(string? recipient, string link, string linkName, string caption,
            Action<FacebookResult> done)
        { }
    }
}
