/*
 * Moves a pair of accounts between the relation states, each direction having its own stored
 * value. Handle picks the step from the requested handshake and the other's relation towards the
 * player, while Import goes straight to Befriend. Changes are stored first, then sent to whichever
 * side is online.
 */
namespace Rustmaw.Server;

/// <summary>Making and ending friendships. A step that does not fit how the two stand is ignored.</summary>
internal sealed class Friendships(AccountStore accounts, RelationStore relations, OnlinePlayers online, int maxFriends)
{
    public void AddTo(CommandTable commands) => commands.AddStored(Commands.FriendHandshake, Handle);

    /// <summary>Makes friends of two who are friends elsewhere, unless one has blocked the other.</summary>
    public void Import(Player player, Account other)
    {
        // Both directions are read because a block may stand on either side. Existing friends are
        // skipped too, so importing them again sends nothing.
        Relation[] both = [relations.Of(player.Id, other.Id), relations.Of(other.Id, player.Id)];
        if (other.Id != player.Id && both.All(relation => relation is Relation.None or Relation.Asked))
            Befriend(accounts.Of(player), other);
    }

    private void Handle(Player player, DataObject request)
    {
        // A title takes precedence over an id when the request has both.
        var other = request.Contains(Keys.FrTitle)
            ? accounts.FindByTitle(request.GetShortText(Keys.FrTitle))
            : accounts.Find(request.GetInt(Keys.Id));
        if (other is null || other.Id == player.Id)
            return;

        var own = accounts.Of(player);
        var theirs = relations.Of(other.Id, own.Id);
        switch ((Handshake)request.GetInt(Keys.Handshake), theirs)
        {
            // Two requests that cross are as good as an acceptance.
            case (Handshake.Pending or Handshake.Accepted, Relation.Asked):
                Befriend(own, other);
                break;
            // A repeated request stops here, so the other is not told twice. Asking replaces the
            // player's own block on the other, if there was one.
            case (Handshake.Pending, Relation.None) when relations.Of(own.Id, other.Id) != Relation.Asked && HasRoom(own):
                relations.Set(own.Id, Relation.Asked, other.Id);
                Tell(other, Handshake.Pending, about: own);
                break;
            case (Handshake.Declined, Relation.Asked):
                // This deletes the asker's row. Only the player who declined is told; the asker
                // gets no message.
                relations.Set(other.Id, Relation.None, own.Id);
                Tell(own, Handshake.Declined, about: other);
                break;
            case (Handshake.Blocked, Relation.Friend):
                Part(own, other, Relation.Blocked);
                break;
            case (Handshake.Blocked, _):
                // Blocking drops a request from the other but keeps the other's own block, which
                // would otherwise be lifted by it.
                relations.Set(own.Id, Relation.Blocked, other.Id, theirs == Relation.Blocked ? theirs : Relation.None);
                break;
            case (Handshake.Deleted, Relation.Friend):
                Part(own, other, Relation.None);
                break;
        }
    }

    private void Befriend(Account own, Account other)
    {
        // Both sides need a free place. If either is full nothing changes, so a waiting request
        // stays and can be accepted later.
        if (!HasRoom(own) || !HasRoom(other))
            return;
        relations.Set(own.Id, Relation.Friend, other.Id, Relation.Friend);
        TellBoth(own, other, Handshake.Accepted);
    }

    private void Part(Account own, Account other, Relation towardsOther)
    {
        relations.Set(own.Id, towardsOther, other.Id, Relation.None);
        TellBoth(own, other, Handshake.Deleted);
    }

    private bool HasRoom(Account account) => relations.FriendsOf(account.Id).Count < maxFriends;

    private void TellBoth(Account own, Account other, Handshake step)
    {
        Tell(own, step, about: other);
        Tell(other, step, about: own);
    }

    private void Tell(Account reader, Handshake step, Account about) => online.Find(reader.Id)
        ?.Send(Commands.FriendHandshake, FriendLists.Describe(about, online).PutInt(Keys.Handshake, (int)step));
}
