using System.Text;

namespace Rustmaw.Server;

/// <summary>The copy of a player's saved game, which the server keeps as it came: packed bytes or plain text.</summary>
internal sealed class CloudProgress(Database database)
{
    public void AddTo(CommandTable commands)
    {
        // A failed read gets no answer: an empty one would pass for a new account, and the game would overwrite the copy.
        commands.AddStored(Commands.GetProgress, Get);
        commands.AddStored(
            Commands.SetProgress,
            (player, request) => Confirm(player, Store(player.Id, request)),
            (player, _) => Confirm(player, false));
    }

    /// <summary>Keeps the request's progress in place of the last one; false when it carries none.</summary>
    public bool Store(int account, DataObject request)
    {
        var packed = request.GetByteArray(Keys.Bytes) ?? [];
        var content = packed.Length > 0 ? packed : Encoding.UTF8.GetBytes(request.GetTextChunks());
        if (content.Length > 0)
            database.Execute("REPLACE INTO progress VALUES ($1, $2, $3)", account, packed.Length == 0, content);
        return content.Length > 0;
    }

    /// <summary>The stored form, a text in UTF-8; no bytes for an account that has never saved.</summary>
    public (bool IsText, byte[] Content) Load(int account) => database
        .Query("SELECT is_text, content FROM progress WHERE account = $1", row => (row.GetBoolean(0), (byte[])row[1]), account)
        .SingleOrDefault((true, []));

    private void Get(Player player, DataObject request)
    {
        var (isText, content) = Load(player.Id);
        player.Send(Commands.GetProgress, isText
            ? new DataObject().PutTextChunks(Encoding.UTF8.GetString(content))
            : new DataObject().PutByteArray(Keys.Bytes, content));
    }

    private static void Confirm(Player player, bool stored) =>
        player.Send(Commands.SetProgress, new DataObject().PutBool(Keys.Success, stored));
}
