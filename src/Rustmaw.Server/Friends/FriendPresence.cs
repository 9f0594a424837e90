namespace Rustmaw.Server;

/// <summary>Tells a player's online friends that it has come, gone or changed its name.</summary>
internal sealed class FriendPresence(AccountStore accounts, RelationStore relations, OnlinePlayers online, ServerLog log)
{
    // The login or logout stands even if the friends cannot be told.
    public void OnPresenceChanged(Player player, bool isOnline) => log.Guard(
        $"Telling the friends of {player.Title}",
        () => TellFriends(player, isOnline ? Commands.FriendOnline : Commands.FriendOffline));

    public void TellFriends(Player player, string command)
    {
        var news = accounts.Of(player).Names().PutInt(Keys.Id, player.Id);
        foreach (var friend in relations.FriendsOf(player.Id))
            online.Find(friend.Id)?.Send(command, news);
    }
}
