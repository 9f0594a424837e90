/*
 * Applies a signed change to one named counter and answers with the resulting value, or with the
 * unchanged one on refusal.
 */
namespace Rustmaw.Server;

/// <summary>Named counters of a player. A request adds to one, and fails when that would take it below zero.</summary>
internal sealed class Wallets(Database database)
{
    private const int MaxItems = 32;

    public void AddTo(CommandTable commands) => commands.AddStored(Commands.WalletUpdate, Update);

    private void Update(Player player, DataObject request)
    {
        var item = request.GetShortText(Keys.Item);
        var held = database.Number("SELECT amount FROM wallets WHERE account = $1 AND item = $2", player.Id, item);
        // Holding 30, a change of -50 gives -20, which is refused, and the reply says 30.
        var amount = (held ?? 0) + request.GetInt(Keys.ItemValue);
        // The upper bound keeps the cast to int below exact. The item limit concerns new names
        // only, so a player with 32 can still change those.
        var accepted = item.Length > 0 && amount is >= 0 and <= int.MaxValue
            && (held is not null || database.Number("SELECT count(*) FROM wallets WHERE account = $1", player.Id) < MaxItems);
        if (accepted)
            database.Execute("REPLACE INTO wallets VALUES ($1, $2, $3)", player.Id, item, amount);

        player.Send(Commands.WalletUpdate, new DataObject()
            .PutBool(Keys.Result, accepted)
            .PutInt(Keys.WalletValue, (int)(accepted ? amount : held ?? 0))
            .PutString(Keys.Item, item));
    }
}
