namespace Rustmaw.Server;

/// <summary>The daily tournament. When a day ends its places wait to be claimed, and its winner is crowned king.</summary>
internal sealed class Tournament(
    Database database,
    StorageThread storage,
    AccountStore accounts,
    Avatars avatars,
    OnlinePlayers online,
    TimeProvider clock) : IDisposable
{
    /// <summary>A timer stands still while the machine sleeps, so one set for midnight alone could be hours late.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private ITimer? _timer;

    public void AddTo(CommandTable commands)
    {
        commands.AddStored(Commands.GetStat, SendStatistics);
        commands.AddStored(Commands.TimeToResetDailyScores, SendTimeToReset);
        commands.AddStored(Commands.KingGet, SendKing);
        commands.AddStored(Commands.ClearDailyPlace, (player, _) =>
            database.Execute("UPDATE accounts SET unclaimed_place = 0 WHERE id = $1", player.Id));
    }

    /// <summary>Settles a day that ended while the server was down, and watches for the next end.</summary>
    public void Start()
    {
        _timer = clock.CreateTimer(_ => Watch(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Watch();
    }

    /// <summary>Ends the day if it is over. Whatever depends on the day calls this first, as the timer may lag.</summary>
    public void SettleIfDue()
    {
        var today = clock.GetUtcNow().DayNumber();
        if (database.Number("SELECT day FROM tournament") >= today)
            return;

        Account? winner = null;
        database.Transaction(() => winner = EndDay(today));
        if (winner is not null)
            Announce(winner);
    }

    public void Dispose() => _timer?.Dispose();

    private void Watch()
    {
        storage.Post("The end of the day", SettleIfDue);
        var now = clock.GetUtcNow();
        var wait = TimeSpan.FromMilliseconds(MillisecondsLeft(now));
        _timer?.Change(wait < LongestWait ? wait : LongestWait, Timeout.InfiniteTimeSpan);
    }

    private Account? EndDay(int today)
    {
        database.Execute("""
            UPDATE accounts SET unclaimed_place = 0 WHERE unclaimed_place > 0;
            UPDATE accounts SET unclaimed_place = ranked.place, crowns = crowns + (ranked.place = 1), daily_cups = 0
            FROM (SELECT id, row_number() OVER (ORDER BY daily_cups DESC, scored_order) AS place
                  FROM accounts WHERE daily_cups > 0) AS ranked
            WHERE accounts.id = ranked.id
            """);

        // After a day without a race the king stays.
        var winner = accounts.Where("unclaimed_place = 1").SingleOrDefault();
        database.Execute("UPDATE tournament SET day = $1, king = coalesce($2, king)", today, winner?.Id);
        return winner;
    }

    private void Announce(Account king)
    {
        var photo = avatars.PhotoOf(king);
        foreach (var player in online.All)
        {
            if (accounts.Of(player).UnclaimedPlace is > 0 and var place)
                player.Send(Commands.SetPlacePlaymode, new DataObject().PutInt(Keys.Place, place));
            player.Send(Commands.KingUpdate, Leaderboards.Entry(king, photo, player));
        }
        online.Find(king.Id)?.Send(Commands.KingBecome);
        online.Find(king.Id)?.Send(Commands.CrownReceived);
    }

    private void SendStatistics(Player player, DataObject request)
    {
        SettleIfDue();
        var account = accounts.Of(player);
        player.Send(Commands.GetStat, new DataObject()
            .PutInt(Keys.Crowns, account.Crowns)
            .PutInt(Keys.Cups, account.Cups)
            .PutInt(Keys.WasKing, account.Crowns)
            .PutInt(Keys.Place, account.UnclaimedPlace));
    }

    private void SendTimeToReset(Player player, DataObject request)
    {
        SettleIfDue();
        player.Send(Commands.TimeToResetDailyScores, new DataObject().PutLong(Keys.Time, MillisecondsLeft(clock.GetUtcNow())));
    }

    // Until there has been a king the answer is empty, which the game passes over.
    private void SendKing(Player player, DataObject request)
    {
        SettleIfDue();
        var king = accounts.Where("id = (SELECT king FROM tournament)").SingleOrDefault();
        player.Send(Commands.KingGet, king is null ? null : Leaderboards.Entry(king, avatars.PhotoOf(king), player));
    }

    private static long MillisecondsLeft(DateTimeOffset now) => (long)Math.Ceiling((now.NextMidnight() - now).TotalMilliseconds);
}
