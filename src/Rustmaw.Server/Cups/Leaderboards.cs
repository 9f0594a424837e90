namespace Rustmaw.Server;

/// <summary>The four rankings. Of two equal scores, the one reached first leads.</summary>
internal sealed class Leaderboards(Database database, AccountStore accounts, Avatars avatars)
{
    private const int MaxRows = 100;

    /// <summary>Beyond this many bytes of photos in one reply, the lower rows show their built-in avatars.</summary>
    private const int PhotoBudget = WireLimits.MaxReplyBytes / 2;

    public void AddTo(CommandTable commands) =>
        commands.AddStored(Commands.GetLeaderboard, Get, (player, request) => Answer(player, request, []));

    /// <summary>The best on a board; the friends board is that of <paramref name="viewer"/>.</summary>
    public List<Account> Top(Board board, int count, int viewer = 0)
    {
        var (score, members) = Rules(board);
        return accounts.Where($"{members} ORDER BY {score} DESC, scored_order, id LIMIT $2", viewer, count);
    }

    /// <summary>The account's place, from 1; on the friends board, among its own friends.</summary>
    public long PlaceOf(Board board, Account account)
    {
        var (score, members) = Rules(board);
        return 1 + (long)database.Number(
            $"""
            SELECT count(*) FROM accounts
            WHERE {members} AND ({score} > $2 OR ({score} = $2 AND (scored_order, id) < ($3, $1)))
            """,
            account.Id, ScoreOf(board, account), account.ScoredOrder)!;
    }

    /// <summary>An account as a row of a board, or as the king.</summary>
    public static DataObject Entry(Account account, byte[]? photo, Player viewer)
    {
        var entry = photo is null
            ? new DataObject().PutString(Keys.Source, AvatarSources.Local).PutInt(Keys.LocalId, account.AvatarId)
            : new DataObject().PutString(Keys.Source, AvatarSources.Self).PutByteChunks(photo);
        return entry
            .PutString(Keys.Nickname, account.Nickname)
            .PutInt(Keys.Rank, account.Rank)
            .PutInt(Keys.Cups, account.Cups)
            .PutInt(Keys.Cars, account.Cars)
            .PutInt(Keys.Crowns, account.Crowns)
            .PutString(Keys.Country, account.Country)
            .PutBool(Keys.IsPlayer, account.Id == viewer.Id);
    }

    private void Get(Player player, DataObject request)
    {
        var board = (Board)request.GetInt(Keys.Type);
        Answer(player, request, Enum.IsDefined(board) ? Rows(board, request.GetInt(Keys.Count), player) : []);
    }

    private DataArray Rows(Board board, int count, Player viewer)
    {
        var ranked = Top(board, Math.Clamp(count, 0, MaxRows), viewer.Id)
            .Select((account, index) => (Account: account, Place: index + 1L)).ToList();

        // Without a cup today a player is not in the tournament, and the game would show a reward beside the row.
        var own = accounts.Of(viewer);
        if (ranked.All(row => row.Account.Id != own.Id) && (board != Board.Daily || own.DailyCups > 0))
            ranked.Add((own, PlaceOf(board, own)));

        var rows = new DataArray();
        var photoBytes = 0;
        foreach (var (account, place) in ranked)
        {
            var photo = photoBytes < PhotoBudget || account.Id == own.Id ? avatars.PhotoOf(account) : null;
            photoBytes += photo?.Length ?? 0;
            var row = Entry(account, photo, viewer).PutLong(Keys.Place, place);
            rows.Add(board == Board.Daily ? row.PutInt(Keys.Cups, account.DailyCups) : row);
        }
        return rows;
    }

    private static void Answer(Player player, DataObject request, DataArray rows) => player.Send(
        Commands.GetLeaderboard, new DataObject().PutInt(Keys.Type, request.GetInt(Keys.Type)).PutArray(Keys.Users, rows));

    /// <summary>The column that a board ranks by, and the condition for being on it, in which $1 is the viewer.</summary>
    private static (string Score, string Members) Rules(Board board) => board switch
    {
        Board.Daily => ("daily_cups", "daily_cups > 0"),
        Board.Friends => ("cups", $"(id = $1 OR {RelationStore.IsFriendOfFirstValue})"),
        Board.HallOfFame => ("crowns", "crowns > 0"),
        _ => ("cups", "true"),
    };

    private static int ScoreOf(Board board, Account account) => board switch
    {
        Board.Daily => account.DailyCups,
        Board.HallOfFame => account.Crowns,
        _ => account.Cups,
    };
}
