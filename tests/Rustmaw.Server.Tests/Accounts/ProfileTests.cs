/*
 * Checks the requests with which players manage their own data: nickname, avatar, saved progress,
 * notification switches and a few small queries. The rule behind most of the tests is that a
 * refused wish still gets a reply and leaves the stored value as it was. Accounts are numbered
 * from 21 in order of creation, which is why the expected texts contain 21 and 22.
 */
namespace Rustmaw.Server.Tests;

public sealed class ProfileTests : ServerTest
{
    [Fact]
    public async Task NicknamesAreUniqueAndEveryWishIsAnswered()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        Assert.Equal("Ärger", (await anna.Rename("Ärger")).GetString("new_name"));
        // Asking for the name one already has is granted, not treated as a clash with oneself.
        Assert.Equal("Ärger", (await anna.Rename("Ärger")).GetString("new_name"));

        // The first name differs from anna's only in case. Player23 has the form of an automatic
        // name, though only players 21 and 22 exist. The name of 21 characters guards the length
        // limit from just above.
        string[] refused = ["äRGER", "", "  ", "deded", "Player23", "a\nb", new('x', 21), new('x', 99_999)];
        foreach (var name in refused)
            Assert.Equal(["exists"], (await ben.Rename(name)).Keys);
        Assert.Equal("22 Player22", (await ben.Ask("get_username")).Show("id", "name"));
        Assert.Equal("21 Ärger", (await ben.Ask("get_username", ("id", anna.Id))).Show("id", "name"));
        Assert.Equal("99 ''", (await ben.Ask("get_username", ("id", 99))).Show("id", "name"));
    }

    [Fact]
    public async Task AvatarsAreCheckedAndAlwaysAnswered()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        var photo = Pictures.Png(512, 512, pixelBytes: 1_100_000);
        // The bad pictures are one pixel too wide, without height, cut short by one byte, not a
        // PNG, and empty. The sound photo is exactly 512 by 512.
        byte[][] refused = [Pictures.Png(513, 2), Pictures.Png(2, 0), Pictures.Png(2, 2)[..^1], [.. "GIF89a"u8], []];
        foreach (var bad in refused)
            Assert.Empty((await anna.Upload(bad)).Keys);
        Assert.True((await anna.Upload(photo)).Contains("success"));
        await anna.Disconnect();

        var byTitle = await ben.Ask("get_avatar", ("title", anna.Title));
        // A request by title is answered with int.MinValue as the id, so the title is what
        // identifies the reply. Anna is offline here, so the photo has to come from storage.
        Assert.Equal($"-2147483648 {anna.Title} 2", byTitle.Show("id", "title", "source"));
        Assert.Equal(photo, byTitle.GetByteChunks());
        Assert.Equal("99 1 -1", (await ben.Ask("get_avatar", ("id", 99))).Show("id", "source", "local_id"));

        await (await Return(anna)).Ask("set_avatar", ("source", "1"), ("local_id", 4));
        // The dash stands for an absent field: choosing a built-in picture means the photo is no
        // longer sent.
        Assert.Equal("21 1 4 -", (await ben.Ask("get_avatar", ("id", anna.Id))).Show("id", "source", "local_id", "arr_0"));
    }

    [Fact]
    public async Task OnlyTheLatestFormOfTheProgressIsKept()
    {
        var player = await NewPlayer();
        Assert.Empty((await player.Ask("get_progress")).Keys);

        // The letter takes two bytes in UTF-8, so the text is 80,000 bytes long and has to survive
        // being cut into chunks and joined again.
        var text = new string('ж', 40_000);
        await player.Ask("set_progress", ("bytes", new byte[] { 1 }));
        Assert.Equal("True", (await player.Ask("set_progress", new DataObject().PutTextChunks(text))).Show("success"));
        // A request with neither form is answered with False and must not erase the text stored
        // before it.
        Assert.Equal("False", (await player.Ask("set_progress")).Show("success"));
        var stored = await player.Ask("get_progress");
        Assert.Equal((text, false), (stored.GetTextChunks(), stored.Contains("bytes")));

        await player.Ask("set_progress", ("bytes", new byte[] { 2 }));
        Assert.Equal(["bytes"], (await player.Ask("get_progress")).Keys);
    }

    [Fact]
    public async Task AFailingDiskIsNeverTakenForSuccessOrForANewAccount()
    {
        var player = await NewPlayer();
        ErrorsAreExpected = true;
        // Without the table both requests fail. Saving reports False, but loading gets no reply,
        // since an empty one is what a player without progress receives and would look like a new
        // account.
        Sql("DROP TABLE progress");

        await player.Tell("set_progress", ("bytes", new byte[] { 1 }));
        await player.Tell("get_progress");
        Assert.Equal(["set_progress False"], player.Heard());
        Assert.Equal(2, Log.Count(entry => entry.Level == ServerLogLevel.Error));
    }

    [Fact]
    public async Task NotificationSwitchesAreSetByTheirOwnerOnly()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        string[] kinds = ["ntf_friend", "ntf_race", "ntf_friend_online", "ntf_down_from_first"];
        async Task<string> Flags(TestClient asker, string name, params int[] flags)
        {
            var request = Data([("userName", name), .. kinds.Zip(flags.Cast<object>())]);
            return (await asker.Ask("notifications_flags", request, "notifications_flags_resp")).Show([.. kinds, "language"]);
        }

        await anna.Tell("set_new_lang_code", ("language", "de"));
        // The value -1 leaves a switch alone. Starting from 1 1 1 1, the first call gives 0 0 1 1
        // and the second 0 1 1 1. Ben's attempt to change anna's switches only reads them, and so
        // does anna's on ben's.
        await Flags(anna, "", 0, 0, -1, -1);
        await Flags(anna, "", -1, 1, -1, -1);
        Assert.Equal("0 1 1 1 de", await Flags(ben, anna.Title, 1, 0, 0, 2));
        Assert.Equal("1 1 1 1 ''", await Flags(anna, ben.Title, 2, -1, -1, -1));
    }

    [Fact]
    public async Task SmallRequestsAreAnswered()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        await player.Tell("get_datetime");
        await player.Tell("country_code");
        await player.Tell("data_update", ("rank", 7));
        await player.Tell("wallet_update", ("item", "bolts"), ("itemValue", 5));
        // Taking 6 from a balance of 5 would go below zero, so it is refused and the balance stays
        // at 5.
        await player.Tell("wallet_update", ("item", "bolts"), ("itemValue", -6));
        // Only the other player's id is stored. The reporter's own id and those that belong to no
        // player are skipped, and the request gets no reply.
        await player.Tell("report_users", ("user_ids", new[] { player.Id, -2, 20, 99, other.Id }));

        Assert.Equal(
            [
                "datetime_request 09.03.2031 12:00:00", "country_code ''", "data_update 7",
                "wallet_update True 5 bolts", "wallet_update False 5 bolts",
            ],
            player.Heard());
        Assert.Equal($"{other.Id}", Sql("SELECT group_concat(reported) FROM reports"));
    }
}
