/*
 * Covers linking a Facebook id to an account, merging two accounts that claim the same id, and
 * importing friends. The server is configured with the Verifier below, which stands for the
 * outside check: it rejects the id "forged" and never confirms "stranger" as a friend.
 */
namespace Rustmaw.Server.Tests;

public sealed class FacebookTests : ServerTest
{
    protected override ServerOptions Configure(ServerOptions options) => options with { FacebookVerifier = new Verifier() };

    [Fact]
    public async Task AnIdNeedsAVerifierThatVouchesForIt()
    {
        // With the verifier in place only the forged id fails. After the restart without one, even
        // "anna" is refused, so a missing verifier means no linking at all.
        Assert.True((await (await NewPlayer()).Ask("set_facebook", ("fb_id", "forged"))).Contains("error"));
        await Start(options => options with { FacebookVerifier = null });
        Assert.True((await (await NewPlayer()).Ask("set_facebook", ("fb_id", "anna"))).Contains("error"));
    }

    [Fact]
    public async Task AMergeNeedsTheConflictAndGivesTheDeviceItsOwnPassword()
    {
        var (first, second) = (await NewPlayer(), await NewPlayer());
        Assert.Equal(["fb_id"], (await first.Ask("set_facebook", ("fb_id", "anna"))).Keys);
        await first.Ask("set_progress", ("bytes", new byte[] { 9 }));
        await first.Disconnect();
        // The same merge request is sent twice. Before the conflict is reported it gets an empty
        // reply, and afterwards it succeeds. Naming the asker's own title instead of the
        // conflicting one gets an empty reply as well.
        var merge = Data(("merge_title", first.Title)).PutTextChunks("<merged/>");
        Assert.Empty((await second.Ask("merge_account", merge)).Keys);

        var conflict = await second.Ask("set_facebook", Data(("fb_id", "anna")), "set_facebook_conflict");
        Assert.Equal([$"{first.Title} Player21"], conflict.Rows("duplicates", "title", "nickname"));
        Assert.Equal([9], conflict.GetArray("duplicates")![0].GetByteArray("bytes"));
        Assert.Empty((await second.Ask("merge_account", ("merge_title", second.Title))).Keys);

        var credentials = await second.Ask("merge_account", merge);
        // Logging in with the new credentials turns the second client into the first account,
        // which now holds the merged progress.
        Assert.Equal("login", await second.LogIn(credentials.GetString("name")!, credentials.GetString("pass")!));
        Assert.Equal((first.Id, "<merged/>"), (second.Id, (await second.Ask("get_progress")).GetTextChunks()));
        Assert.NotEqual(first.Password, second.Password);
        // The second client must leave first, because an account that is in use refuses another
        // login.
        await second.Disconnect();
        await Return(first);
    }

    [Fact]
    public async Task OnlyConfirmedFriendsAreImportedAndOnlyOnce()
    {
        var (anna, ben, stranger) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        foreach (var (player, id) in new[] { (anna, "anna"), (ben, "ben"), (stranger, "stranger") })
            await player.Ask("set_facebook", ("fb_id", id));
        // The request is repeated, yet anna and ben each hear one message. The verifier filters
        // out "stranger", while "unlinked" passes it and matches no account.
        for (var time = 0; time < 2; time++)
            await anna.Tell("friend_fb_add", ("fb_id", "anna"), ("fb_friends_ids", new[] { "ben", "stranger", "unlinked" }));
        await Settle();

        Assert.Equal(["friend_handshake Player22 racer22 '' 1 22 1 1"], anna.Heard());
        Assert.Single(ben.Heard());
        Assert.Empty(stranger.Heard());
    }

    private sealed class Verifier : IFacebookVerifier
    {
        public Task<bool> IsOwnerAsync(string title, string facebookId) => Task.FromResult(facebookId != "forged");

        public Task<IReadOnlyList<string>> ConfirmFriendsAsync(string facebookId, IReadOnlyList<string> claimedFriends) =>
            Task.FromResult<IReadOnlyList<string>>([.. claimedFriends.Except(["stranger"])]);
    }
}
