/*
 * Checks that the chat has enough different emoji, and at least as many as ChatLayout has recent
 * buttons, so raising that count may call for more emoji here.
 */
namespace Rustmaw.Dev;

internal sealed class ChatSmilesRule() : TableRule<ChatSmilesList1>("_ChatSmiles1")
{
    private const int Fewest = 16;

    protected override IEnumerable<(bool, string)> Rules(ChatSmilesList1 table) =>
    [
        (table.Smiles.Count >= Fewest && table.Smiles.Distinct().Count() == table.Smiles.Count,
            $"there must be at least {Fewest} emoji, all different"),
        (ChatLayout.RecentCount <= table.Smiles.Count, "there must be an emoji for every recent button"),
    ];
}
