/*
 * Answers requests to read and to change a player's picture, once AddTo has registered both
 * commands. A row in photos takes precedence over the account's avatar_id: Get looks up both and
 * Answer sends the photo if there is one. Set checks the request before it writes, and keeps that
 * precedence right by deleting the photo when a built-in avatar is chosen.
 */
namespace Rustmaw.Server;

/// <summary>A player's picture: one of the game's built-in avatars, or an uploaded photo.</summary>
internal sealed class Avatars(Database database, AccountStore accounts)
{
    /// <summary>
    /// At 4 bytes a pixel, 512 by 512 comes to 1 MiB, within the 2 MiB of
    /// WireLimits.MaxRequestBytes; a side of 1024 would need 4 MiB.
    /// </summary>
    private const int MaxPhotoSide = 512;
    private const int MaxBuiltInId = 255;

    /// <summary>The game keeps the picture it has, or picks one, for this id.</summary>
    private const int NoAvatar = -1;

    public void AddTo(CommandTable commands)
    {
        // The fallback passes no account and no photo, so it sends local_id -1, just as for an
        // unknown account, without touching the database.
        commands.AddStored(Commands.GetAvatar, Get, (player, request) => Answer(player, request, null, null));
        commands.AddStored(Commands.SetAvatar, Set, Refuse);
    }

    /// <summary>
    /// Null when the account has no row; SingleOrDefault would throw on two, so the table must hold
    /// at most one per account.
    /// </summary>
    public byte[]? PhotoOf(Account account) =>
        database.Query("SELECT png FROM photos WHERE account = $1", row => (byte[])row[0], account.Id).SingleOrDefault();

    private void Get(Player player, DataObject request)
    {
        var account = request.Contains(Keys.Title)
            ? accounts.FindByTitle(request.GetShortText(Keys.Title))
            : accounts.Find(request.GetInt(Keys.Id));
        Answer(player, request, account, account is null ? null : PhotoOf(account));
    }

    private static void Answer(Player player, DataObject request, Account? account, byte[]? photo)
    {
        // Repeats the id or title asked for, so that the reply can be matched to its request even
        // when no account was found.
        var reply = request.Contains(Keys.Title)
            ? new DataObject().PutInt(Keys.Id, UserIds.Offline).PutString(Keys.Title, request.GetShortText(Keys.Title))
            : new DataObject().PutInt(Keys.Id, request.GetInt(Keys.Id));
        if (photo is null)
            reply.PutInt(Keys.Source, AvatarSources.ReplyLocal).PutInt(Keys.LocalId, account?.AvatarId ?? NoAvatar);
        else
            reply.PutInt(Keys.Source, AvatarSources.ReplySelf).PutByteChunks(photo);
        player.Send(Commands.GetAvatar, reply);
    }

    private void Set(Player player, DataObject request)
    {
        switch (request.GetString(Keys.Source))
        {
            case AvatarSources.SetLocal when request.GetInt(Keys.LocalId) is >= 0 and <= MaxBuiltInId and var id:
                // Both writes must succeed together: with the new avatar_id but the old photo
                // still there, Get would go on sending the photo.
                database.Transaction(() =>
                {
                    database.Execute("UPDATE accounts SET avatar_id = $2 WHERE id = $1", player.Id, id);
                    database.Execute("DELETE FROM photos WHERE account = $1", player.Id);
                });
                break;
            // The var pattern matches whatever it is given and only names the bytes, so Png.Fits
            // alone decides; a photo that fails it falls to the default branch, as does a built-in
            // id of 256.
            case AvatarSources.SetSelf when request.GetByteChunks() is var photo && Png.Fits(photo, MaxPhotoSide):
                database.Execute("REPLACE INTO photos VALUES ($1, $2)", player.Id, photo);
                break;
            default:
                Refuse(player, request);
                // Returns here because the line after the switch would otherwise report success
                // for a refused request.
                return;
        }
        player.Send(Commands.SetAvatar, new DataObject().PutBool(Keys.Success, true));
    }

    // The game only looks whether "success" is there, so a refusal must leave it out.
    private static void Refuse(Player player, DataObject request) => player.Send(Commands.SetAvatar);
}
