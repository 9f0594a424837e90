/*
 * Writes what the game reports straight into the player's account row, and reports about others
 * into a table of their own. Only the count update sends a reply; the text setters and the reports
 * are silent.
 */
namespace Rustmaw.Server;

/// <summary>The small facts that the game reports about its player, and its player's reports about others.</summary>
internal sealed class Profiles(Database database, AccountStore accounts, TimeProvider clock)
{
    private const int MaxReportedAtOnce = 8;

    public void AddTo(CommandTable commands)
    {
        commands.AddStored(Commands.DataUpdate, UpdateCounts);
        commands.AddStored(Commands.SetCountry, TextSetter(Keys.Country, column: "country"));
        commands.AddStored(Commands.SetNewLangCode, TextSetter(Keys.Language, column: "language"));
        commands.AddStored(Commands.SetPushId, TextSetter(Keys.PushId, column: "push_id"));
        commands.AddStored(Commands.ReportUsers, Report);
    }

    /// <summary>
    /// A column name cannot be an SQL parameter, so it is put into the text. It must stay a
    /// constant from AddTo, while the player's value goes in as $2.
    /// </summary>
    private CommandHandler TextSetter(string key, string column) => (player, request) =>
        database.Execute($"UPDATE accounts SET {column} = $2 WHERE id = $1", player.Id, request.GetShortText(key));

    private void UpdateCounts(Player player, DataObject request)
    {
        var reply = new DataObject();
        foreach (var (key, column) in new[] { (Keys.Rank, "rank"), (Keys.CarsCount, "cars") })
        {
            // Zero, negative and missing counts leave the column alone. With rank 5 and cars 0,
            // only the rank is stored and echoed.
            if (request.GetInt(key) is > 0 and var count)
            {
                database.Execute($"UPDATE accounts SET {column} = $2 WHERE id = $1", player.Id, count);
                reply.PutInt(key, count);
            }
        }
        player.Send(Commands.DataUpdate, reply);
    }

    private void Report(Player player, DataObject request)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        // The limit applies before the checks, so the player's own id and unknown ids use up
        // places among the eight.
        foreach (var id in (request.GetIntArray(Keys.UserIds) ?? []).Take(MaxReportedAtOnce))
        {
            if (id != player.Id && accounts.Find(id) is not null)
                database.Execute("REPLACE INTO reports VALUES ($1, $2, $3)", player.Id, id, now);
        }
    }
}
