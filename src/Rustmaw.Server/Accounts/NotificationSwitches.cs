/*
 * Keeps only the kinds of push that an account has muted, so an account without rows gets them
 * all. A request without a user name changes the player's own switches and reads them back. One
 * with a name only reads that account's.
 */
namespace Rustmaw.Server;

/// <summary>Which pushes a player wants: at first, all. The games post pushes to each other, and ask here before.</summary>
internal sealed class NotificationSwitches(Database database, AccountStore accounts)
{
    private const int Off = 0;
    private const int On = 1;
    private static readonly string[] Kinds = [Keys.NtfFriend, Keys.NtfRace, Keys.NtfFriendOnline, Keys.NtfDownFromFirst];

    public void AddTo(CommandTable commands) => commands.AddStored(Commands.NotificationsFlags, Handle);

    private void Handle(Player player, DataObject request)
    {
        var isOwn = string.IsNullOrEmpty(request.GetString(Keys.UserName));
        // Stored before the query below, so the reply shows the new state.
        if (isOwn)
            database.Transaction(() => Store(player, request));

        var title = request.GetShortText(Keys.UserName);
        var account = isOwn ? accounts.Of(player) : accounts.FindByTitle(title);
        var muted = database.Query(
            "SELECT kind FROM muted_notifications WHERE account = $1", row => row.GetString(0), account?.Id);
        var reply = new DataObject().PutString(Keys.UserName, title).PutString(Keys.Language, account?.Language);
        // An unknown account is reported with all kinds off, so the asker is told not to push to
        // it.
        foreach (var kind in Kinds)
            reply.PutInt(kind, account is null || muted.Contains(kind) ? Off : On);
        player.Send(Commands.NotificationsFlagsResp, reply);
    }

    private void Store(Player player, DataObject request)
    {
        // Kinds missing from the request keep their state, as do those with a value other than 0
        // or 1.
        foreach (var kind in Kinds.Where(request.Contains))
        {
            if (request.GetInt(kind) == Off)
                database.Execute("REPLACE INTO muted_notifications VALUES ($1, $2)", player.Id, kind);
            else if (request.GetInt(kind) == On)
                database.Execute("DELETE FROM muted_notifications WHERE account = $1 AND kind = $2", player.Id, kind);
        }
    }
}
