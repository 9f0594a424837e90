/*
 * Checks how a player gets an account, keeps its password and finds it again on the next start.
 * Credentials are stored per server, so the helpers build their key from the current link's
 * address and need a live link. Most tests start a game, change what is stored or where it
 * connects, start again, and compare the player id with counts of log lines.
 */
namespace Rustmaw.Tests;

public sealed class LoginTests
{
    private static string PasswordKey => $"sfs_pass@{IServerLink.Current!.Address.StorageKey}";

    /// <summary>
    /// Expects the stored form with a colon and unprotects the part after it; a value without a
    /// colon would throw here.
    /// </summary>
    private static string ClearPassword => IServerLink.Current!.Unprotect(Store.GetString(PasswordKey).Split(':')[1])!;

    [GameFact]
    public void AFirstStartRegistersAndTheNextOnlyLogsIn()
    {
        var game = Online.Player();
        var id = game.Id();
        Assert.Equal($"Player{id}", ProgressManager.account.playerName);

        var again = game.Return();

        Assert.Equal((1, id), (game.Logged("Registered new user"), again.Id()));
        Assert.Equal(0, again.Logged("is guest"));
    }

    [GameFact]
    public void NoSecretReachesTheDiskOrALogInTheClear()
    {
        var game = Online.Player();
        // Both secrets are read while the link is up. Quitting comes next, so that what is written
        // on exit is searched too.
        var (password, deviceId) = (ClearPassword, IServerLink.Current!.DeviceId);
        game.Quit();

        var files = Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        var everything = string.Concat(files.Concat(game.Log.Select(entry => entry.ToString())).Concat(game.Server.Log));
        Assert.Equal(32, deviceId.Length);
        // The password's digest is held to the same rule as the password itself.
        Assert.All([password, PasswordDigest.Of(password), deviceId], secret => Assert.DoesNotContain(secret, everything));
    }

    [GameTheory]
    [InlineData("", 0)]
    [InlineData("wrong", 1)]
    [InlineData("protected:rubbish", 1)]
    public void AClearPasswordIsProtectedAndABadOneIsReplacedThroughTheDevice(string stored, int restores)
    {
        var game = Online.Player();
        var id = game.Id();
        // The empty row stands for the player's real password stored unprotected, which must log
        // in with no restore. The other rows are unusable and cost one restore, yet lead to the
        // same id.
        var (key, left) = (PasswordKey, stored == "" ? ClearPassword : stored);

        // Written before the next start, as the game writes back the password that it read.
        var again = game.Restart(world =>
        {
            Online.Setup.Prepare!(world);
            Store.Set(key, left);
        }).LogIn();

        Assert.Equal((id, restores), (again.Id(), again.Logged("Restored old user")));
        Assert.StartsWith("protected:", again.Ask(static () => Store.GetString(PasswordKey)));
    }

    [GameFact]
    public void ARegistrationWithoutCredentialsIsIgnored()
    {
        var game = Online.Player();
        var (name, password, logouts) = (MPLogin.Username, ClearPassword, game.Logged("Logged Out"));
        // Each reply lacks something: credentials altogether, success despite having them, a
        // password, or a name that isn't empty. None may change the login or log the player out.
        DataObject[] replies =
        [
            new DataObject().PutString("error", "No account for you.").PutString("errorRequest", "register"),
            new DataObject().PutString("name", "racer99").PutString("pass", "secret").PutString("error", "Later."),
            new DataObject().PutString("name", "racer99"),
            new DataObject().PutString("name", "").PutString("pass", "secret"),
        ];

        foreach (var reply in replies)
        {
            MPLogin.OnExtensionResponse("register", reply);
            MPLogin.OnExtensionResponse("register_restore", reply);
        }
        game.RunFrames(2);

        Assert.Equal((name, password, logouts), (MPLogin.Username, ClearPassword, game.Logged("Logged Out")));
        Assert.True(ConnectionManager.instance.IsUserReady);
    }

    [GameFact]
    public void EachServerHasItsOwnCredentialsAndTheProgressGoesWithThePlayer()
    {
        var home = Online.Player(Online.Setup with { Save = Saves.AfterTutorial with { Rubies = 777 } });
        var deviceAtHome = IServerLink.Current!.DeviceId;
        home.Quit();

        // Same data folder but another server: the 777 rubies come along, while the first server's
        // credentials must not be tried, hence no login error.
        var away = Online.Player(Online.Setup with { DataFolder = home.DataFolder, Server = new TestServer() });
        Assert.NotEqual(deviceAtHome, away.Ask(static () => IServerLink.Current!.DeviceId));
        Assert.Equal((0, 777), (away.Logged("Login error"), away.Ask(static () => ProgressManager.game.currency)));
        away.Quit();

        // Back at the first server the old credentials must still be there, so no guest login is
        // needed.
        Assert.Equal(0, Online.Player(Online.Setup with { DataFolder = home.DataFolder }).Logged("is guest"));
    }

    [GameFact]
    public void ARequestBeforeTheBootDoesNotCostTheLogin()
    {
        var game = TestGame.Start(Online.Setup);
        // Stops at the bare connection, before login, so that LogIn has to carry on from there.
        game.WaitUntil(() => MPConnection.Session.IsConnected);

        game.LogIn();
    }

    /// <summary>
    /// The dots are dropped and the rest is read as one number: 1.0.4 gives 104 and passes, 1.0.5
    /// gives 105 and does not. So 1.1, as 11, is accepted and 1.0.10, as 1010, is refused. Text
    /// without digits gives null, neither yes nor no.
    /// </summary>
    [GameTheory]
    [InlineData("1.0.4", true)]
    [InlineData("1.0.3", true)]
    [InlineData("1.1", true)]
    [InlineData("1.0.5", false)]
    [InlineData("1.0.10", false)]
    [InlineData("beta", null)]
    public void VersionsCompareAsTheirDigits(string server, bool? accepted) =>
        Assert.Equal(accepted, ConnectionManager.Accepts(server));
}
