namespace Rustmaw.Server;

/// <summary>When each of a player's chests unlocks. What is inside them is the game's business.</summary>
internal sealed class ChestTimers(Database database, TimeProvider clock)
{
    private const int Daily = 0;
    private const int Champion = 1;
    private const int Premium = 2;
    private const int Calendar = 10;

    /// <summary>The game counts down by itself, and may arrive a little early.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    /// <summary>Keeps a chest from being collected twice before the game has sent its next wait.</summary>
    private static readonly TimeSpan Relock = TimeSpan.FromSeconds(60);
    private static readonly long MaxWaitSeconds = (long)TimeSpan.FromDays(3650).TotalSeconds;

    public void AddTo(CommandTable commands) => commands.AddStored(Commands.CheastRequest, Handle, AnswerFailure);

    private void Handle(Player player, DataObject request)
    {
        var now = clock.GetUtcNow();
        var chest = request.GetInt(Keys.CheastId);
        var isKnown = chest is Daily or Champion or Premium or Calendar;
        Answer(player, request, request.GetString(Keys.RequestType) switch
        {
            ChestRequests.Check => Load(player).Select(timer => State(timer.Key, timer.Value - now)),
            ChestRequests.Create when isKnown => [Create(player, chest, request.GetLong(Keys.SecondsToUnlock), now)],
            ChestRequests.Collect when isKnown => [Collect(player, chest, now)],
            _ => [Refusal(chest, TimeSpan.Zero, "There is no such chest or request.")],
        });
    }

    private DataObject Create(Player player, int chest, long seconds, DateTimeOffset now)
    {
        var wait = TimeSpan.FromSeconds(Math.Clamp(seconds, -MaxWaitSeconds, MaxWaitSeconds));
        Store(player, chest, now + wait);
        return State(chest, wait);
    }

    private DataObject Collect(Player player, int chest, DateTimeOffset now)
    {
        if (!Load(player).TryGetValue(chest, out var unlocksAt))
        {
            // Only taking the calendar's first day creates its chest.
            if (chest != Calendar)
                return Refusal(chest, TimeSpan.Zero, "The chest does not exist.");
            unlocksAt = now;
        }
        if (unlocksAt - now > Tolerance)
            return Refusal(chest, unlocksAt - now, "The chest is still locked.");

        // A day taken within the tolerance is the day that is about to begin.
        var next = chest == Calendar ? (unlocksAt > now ? unlocksAt : now).NextMidnight() : now + Relock;
        Store(player, chest, next);
        return State(chest, next - now, isCollected: true);
    }

    // A list without the calendar's chest would wipe the player's streak, and one without the others would have the game
    // create them anew. So while the truth cannot be read, they all show as locked for a little while.
    private static void AnswerFailure(Player player, DataObject request)
    {
        int[] chests = request.GetString(Keys.RequestType) == ChestRequests.Check
            ? [Daily, Champion, Calendar]
            : [request.GetInt(Keys.CheastId)];
        Answer(player, request, chests.Select(chest => Refusal(chest, Relock, "The chests are not available.")));
    }

    private Dictionary<int, DateTimeOffset> Load(Player player) => database
        .Query(
            "SELECT chest, unlocks_at FROM chests WHERE account = $1 ORDER BY chest",
            row => (row.GetInt32(0), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1))),
            player.Id)
        .ToDictionary();

    private void Store(Player player, int chest, DateTimeOffset unlocksAt) =>
        database.Execute("REPLACE INTO chests VALUES ($1, $2, $3)", player.Id, chest, unlocksAt.ToUnixTimeMilliseconds());

    private static void Answer(Player player, DataObject request, IEnumerable<DataObject> chests) =>
        player.Send(Commands.CheastRequest, new DataObject()
            .PutString(Keys.RequestType, request.GetShortText(Keys.RequestType))
            .PutArray(Keys.Success, new DataArray(chests)));

    private static DataObject State(int chest, TimeSpan wait, bool isCollected = false) => new DataObject()
        .PutInt(Keys.CheastId, chest)
        .PutLong(Keys.SecondsToUnlock, (long)Math.Ceiling(wait.TotalSeconds))
        .PutBool(Keys.IsCollected, isCollected);

    private static DataObject Refusal(int chest, TimeSpan wait, string reason) =>
        State(chest, wait).PutString(Keys.Error, reason);
}
