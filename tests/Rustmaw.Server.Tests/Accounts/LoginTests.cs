/*
 * Follows a client from guest to registered player and checks who may log in, with which password
 * and how often. Registration needs a guest login first and ends with a logout, after which the
 * client logs in with the title and password it was given. A device that is already known gets its
 * old account back under a new password. The last test searches the server's files and log for
 * secrets.
 */
using System.Text;

namespace Rustmaw.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public async Task AGuestRegistersAndComesBackAsAPlayer()
    {
        var client = await Connect();
        // Registering before the guest login is ignored. Once logged in, a guest still gets no
        // answer to requests that need an account.
        await client.Tell("register", ("device_id", "early"));
        Assert.Empty(client.Heard());
        Assert.Equal("guest", await client.LogIn("", ""));
        await client.Tell("get_progress");
        await client.JoinLeague();
        Assert.Empty(client.Heard());

        Assert.Equal("register", await client.Register("device"));
        await client.Sync();
        Assert.Equal(["logout"], client.Heard("logout"));
        Assert.Equal("login", await client.LogIn(client.Title, client.Password));
        Assert.Equal("Player21 1.0.4 21L ''", client.LoginData.Show("nickname", "serverVersion", "user_uid", "device_id"));
    }

    [Fact]
    public async Task AKnownDeviceGetsItsAccountBackWithANewPassword()
    {
        var client = await Connect();
        await client.Register("device");
        var (title, oldPassword) = (client.Title, client.Password);

        // Registering a known device returns the same title but replaces the password, so the old
        // one is refused with code 3.
        Assert.Equal("register_restore", await client.Register("device"));
        var newPassword = client.Password;
        Assert.Equal(title, client.Title);
        Assert.Equal("refused 3", await client.LogIn(title, oldPassword));
        Assert.Equal("login", await client.LogIn(title, newPassword));

        // The account moves to the new device id. The old id is free again, and registering it
        // creates a fresh account.
        await client.Tell("update_device_id", ("device_id", "new machine"));
        Assert.Equal(("register_restore", title), (await client.Register("new machine"), client.Title));
        Assert.Equal("register", await client.Register("device"));
    }

    [Fact]
    public async Task RefusalsHaveTheirCodesAndGuessingIsThrottled()
    {
        var owner = await NewPlayer();
        var other = await Connect();
        Assert.Equal("refused 2", await other.LogIn("nobody", "x"));
        // The password is right, but the owner is still connected, which is code 6.
        Assert.Equal("refused 6", await other.LogIn(owner.Title, owner.Password));

        await owner.Disconnect();
        // Five wrong passwords, the first of them empty, each give code 3. The sixth attempt is
        // refused with code 8 although its password is right, and is accepted once 60 seconds have
        // passed.
        for (var attempt = 0; attempt < 5; attempt++)
            Assert.Equal("refused 3", await other.LogIn(owner.Title, attempt == 0 ? "" : "guess"));
        Assert.Equal("refused 8", await other.LogIn(owner.Title, owner.Password));
        await Pass(60);
        Assert.Equal("login", await other.LogIn(owner.Title, owner.Password));
    }

    [Fact]
    public async Task ChangingThePasswordNeedsTheOldOne()
    {
        var player = await NewPlayer();
        // This request carries digests of both passwords, while the LogIn helper is given the
        // plain text.
        Task<DataObject> Change(string old) =>
            player.Ask("set_password", ("password", PasswordDigest.Of(old)), ("new_password", PasswordDigest.Of("new")));

        Assert.True((await Change("guess")).Contains("error"));
        Assert.True((await Change(player.Password)).Contains("new_pass"));
        Assert.Equal("login", await player.LogIn(player.Title, "new"));
    }

    [Fact]
    public async Task NoSecretReachesTheDiskOrTheLog()
    {
        var client = await Connect();
        await client.Register("the-device-id");
        await client.LogIn(client.Title, client.Password);
        await Server.DisposeAsync();

        // Latin-1 maps every byte to one character, so binary files can be searched as text.
        // Finding the title first proves that the search can find something.
        var kept = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains(client.Title, kept);
        foreach (var secret in new[] { "the-device-id", client.Password, PasswordDigest.Of(client.Password) })
            Assert.DoesNotContain(secret, kept + string.Concat(Log));
    }
}
