/*
 * Answers the friends screen from stored relations and accounts, adding to each row whether that
 * account is online at that moment. List and Search choose the accounts, and both replies build
 * their rows through Describe, which Friendships also uses for its handshake messages.
 */
namespace Rustmaw.Server;

/// <summary>The lists that the friends screen shows: friends, requests waiting for an answer, and search results.</summary>
internal sealed class FriendLists(AccountStore accounts, RelationStore relations, OnlinePlayers online)
{
    private const int MaxListed = 200;

    public void AddTo(CommandTable commands)
    {
        commands.AddStored(Commands.FriendApi, List);
        commands.AddStored(Commands.FriendSearch, Search, (player, request) => AnswerSearch(player, request, []));
    }

    /// <summary>An account as the game's friend record, whose id tells whether it is online.</summary>
    public static DataObject Describe(Account account, OnlinePlayers online)
    {
        var isOnline = online.Find(account.Id) is not null;
        return account.Names()
            .PutString(Keys.PushId, account.PushId)
            .PutInt(Keys.State, isOnline ? 1 : 0)
            .PutInt(Keys.Id, isOnline ? account.Id : UserIds.Offline)
            .PutInt(Keys.Rank, account.Rank);
    }

    private void List(Player player, DataObject request)
    {
        // The kind of list is compared as text, and an unknown kind gets no answer. Only the
        // waiting requests are capped here; the number of friends is limited when friendships are
        // made.
        if (request.GetString(Keys.Request) == FriendRequests.GetFriends)
            AnswerList(player, FriendRequests.AllFriends, relations.FriendsOf(player.Id));
        else if (request.GetString(Keys.Request) == FriendRequests.GetPending)
            AnswerList(player, FriendRequests.AllPending, relations.AskersOf(player.Id, MaxListed));
    }

    private void Search(Player player, DataObject request)
    {
        // A blank name gives an empty result without a query. The count is forced into range, so
        // -5 becomes 0 and 1000 becomes 200.
        var text = request.GetShortText(Keys.Name).Trim();
        var limit = Math.Clamp(request.GetInt(Keys.MaxCount), 0, MaxListed);
        AnswerSearch(player, request, text.Length == 0 ? [] : accounts.Search(text, player.Id, limit));
    }

    private void AnswerList(Player player, string response, List<Account> listed) =>
        player.Send(Commands.FriendApi, new DataObject().PutString(Keys.Response, response).PutArray(Keys.Friends, Rows(listed)));

    /// <summary>
    /// The name is echoed untrimmed: " bob " is searched as "bob" but returned with its spaces.
    /// </summary>
    private void AnswerSearch(Player player, DataObject request, List<Account> found) => player.Send(
        Commands.FriendSearch,
        new DataObject().PutString(Keys.Name, request.GetShortText(Keys.Name)).PutArray(Keys.Users, Rows(found)));

    private DataArray Rows(List<Account> listed) => new(listed.Select(account => Describe(account, online)));
}
