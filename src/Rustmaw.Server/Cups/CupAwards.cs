/*
 * Adds cups for race stars on the storage thread and works out from the standings before and after
 * who was passed. Award posts the work; Add settles the day, updates the account, then messages
 * the player and the overtaken friends. Taking the daily lead only records the former leader's id
 * in the player's DisplacedLeader, which a later DailyCheckFirst request uses up.
 */
namespace Rustmaw.Server;

/// <summary>Turns the stars of a league finish into cups, and tells those who were passed.</summary>
internal sealed class CupAwards(
    Database database,
    StorageThread storage,
    AccountStore accounts,
    RelationStore relations,
    Leaderboards boards,
    Tournament tournament,
    OnlinePlayers online)
{
    public void AddTo(CommandTable commands) => commands.AddStored(Commands.DailyCheckFirst, CheckFirst);

    /// <summary>Called from a race, which does not wait for it.</summary>
    public void Award(Player player, int stars) => storage.Post($"The cups of {player.Title}", () =>
    {
        if (stars > 0)
            Add(player, stars);
        else
            SendCups(player, accounts.Of(player));
    });

    private void Add(Player player, int cups)
    {
        // Without this, cups won just after midnight would count towards the day that has ended
        // and be reset with it.
        tournament.SettleIfDue();
        var leader = DailyLeader();
        // The leader, account and place must all be read before the update, as the passing tests
        // below compare them with the new standing.
        var before = accounts.Of(player);
        var placeBefore = boards.PlaceOf(Board.Friends, before);
        // Each award takes the next number as its scored_order: if scores goes from 41 to 42, the
        // account gets 42. Of equal scores, the lower number leads.
        database.Transaction(() => database.Execute(
            """
            UPDATE tournament SET scores = scores + 1;
            UPDATE accounts SET cups = cups + $2, daily_cups = daily_cups + $2, scored_order = (SELECT scores FROM tournament)
            WHERE id = $1
            """,
            player.Id, cups));

        var after = accounts.Of(player);
        SendCups(player, after);
        if (leader is not null && leader.Id != player.Id && DailyLeader()?.Id == player.Id)
            player.DisplacedLeader = leader.Id;

        var place = boards.PlaceOf(Board.Friends, after);
        // A friend is passed if it led before and trails now. Going from 10 to 13 cups passes a
        // friend with 12, but not one with 13, whose scored_order is lower.
        foreach (var friend in relations.FriendsOf(player.Id).Where(friend => Leads(friend, before) && Leads(after, friend)))
        {
            player.Send(Commands.FriendIBeat, Overtake(after, friend, placeBefore, place));
            // Only this player's score changed, and it moved from behind the friend to ahead, so
            // the friend dropped exactly one place on its own board.
            var friendsPlace = boards.PlaceOf(Board.Friends, friend);
            online.Find(friend.Id)?.Send(Commands.FriendMeBeat, Overtake(friend, after, friendsPlace - 1, friendsPlace));
        }
    }

    private void CheckFirst(Player player, DataObject request)
    {
        // Cleared on reading, so a repeated request gets no answer. The lead is checked again
        // because it may have been lost since the award.
        var displaced = player.DisplacedLeader;
        player.DisplacedLeader = null;
        if (displaced is null || DailyLeader()?.Id != player.Id || accounts.Find(displaced.Value) is not { } former)
            return;

        player.Send(
            Commands.DailyCheckFirstResp,
            new DataObject().PutString(Keys.OneSignalPushId, former.PushId).PutString(Keys.Title, former.Title));
        online.Find(former.Id)?.Send(Commands.DailyCheckFirstRespNotif);
    }

    private Account? DailyLeader() => boards.Top(Board.Daily, 1).SingleOrDefault();

    private static void SendCups(Player player, Account account) =>
        player.Send(Commands.CupsUpdate, new DataObject().PutInt(Keys.Cups, account.Cups));

    /// <summary>
    /// Cups are negated so that more cups sort first while the other two sort ascending, the same
    /// order as the SQL of the boards.
    /// </summary>
    private static bool Leads(Account one, Account other) =>
        (-one.Cups, one.ScoredOrder, one.Id).CompareTo((-other.Cups, other.ScoredOrder, other.Id)) < 0;

    /// <summary>An overtake as <paramref name="reader"/> is told it: its own places, and who the other is.</summary>
    private static DataObject Overtake(Account reader, Account other, long placeBefore, long place) => other.Names()
        .PutInt(Keys.PrevPlace, (int)placeBefore)
        .PutInt(Keys.CurrPlace, (int)place)
        .PutInt(Keys.CupsMy, reader.Cups)
        .PutInt(Keys.Cups, other.Cups);
}
