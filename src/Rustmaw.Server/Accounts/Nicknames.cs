/*
 * Looks up and changes the nicknames of accounts. A wanted name is decoded and trimmed, then
 * checked against the rules here and against the other accounts. Only a real change is stored and
 * announced to friends, but every outcome gets an answer.
 */
using System.Globalization;
using System.Text;

namespace Rustmaw.Server;

/// <summary>The names that players see.</summary>
internal sealed class Nicknames(AccountStore accounts, FriendPresence presence)
{
    private const int MaxLength = 20;
    private const string DefaultPrefix = "Player";

    /// <summary>The game recognises its tutorial bot by this name.</summary>
    private const string TutorialBot = "Deded";

    /// <summary>
    /// IsDefaultOfAnother recognises names of this form, so the two must change together.
    /// </summary>
    public static string DefaultFor(int id) => DefaultPrefix + id;

    public void AddTo(CommandTable commands)
    {
        commands.AddStored(Commands.GetUsername, Get);
        commands.AddStored(Commands.SetUsername, Set, Refuse);
    }

    private void Get(Player player, DataObject request)
    {
        // A request without an id asks for the player's own name. An id without an account is
        // still answered, with a null name.
        var id = request.Contains(Keys.Id) ? request.GetInt(Keys.Id) : player.Id;
        player.Send(Commands.GetUsername, new DataObject().PutInt(Keys.Id, id).PutString(Keys.Name, accounts.Find(id)?.Nickname));
    }

    private void Set(Player player, DataObject request)
    {
        var nickname = Wanted(request);
        // A nickname that the player already owns passes, so sending it again is confirmed and not
        // refused as taken.
        if (!IsAllowed(nickname, player.Id) || (accounts.FindByNickname(nickname) is { } owner && owner.Id != player.Id))
        {
            Refuse(player, request);
            return;
        }

        // Compared before the rename, since the stored name decides whether friends need to hear
        // of it.
        var isNew = accounts.Of(player).Nickname != nickname;
        if (isNew)
            accounts.Rename(player.Id, nickname);
        player.Send(Commands.SetUsername, new DataObject().PutString(Keys.NewName, nickname));
        if (isNew)
            presence.TellFriends(player, Commands.FriendChangename);
    }

    // "exists" is the only refusal that the game hears.
    private static void Refuse(Player player, DataObject request)
    {
        // The refused name may be of any length, so the echo is cut to the longest that could be
        // accepted.
        var refused = string.Concat(Wanted(request).Take(MaxLength));
        player.Send(Commands.SetUsername, new DataObject().PutString(Keys.Exists, refused));
    }

    private static string Wanted(DataObject request) => Encoding.UTF8.GetString(request.GetByteChunks()).Trim();

    /// <summary>
    /// Length is counted in UTF-16 units after trimming. Account 5000 may take "Player5000" but not
    /// "player5001". "Player" alone passes, as does a number too large for an int, because neither
    /// parses as an id.
    /// </summary>
    private static bool IsAllowed(string nickname, int id) =>
        nickname.Length is > 0 and <= MaxLength
        && !nickname.Any(letter => char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format)
        && !nickname.Equals(TutorialBot, StringComparison.OrdinalIgnoreCase)
        && !IsDefaultOfAnother(nickname, id);

    // Those stay free, or a later account could not be given its own.
    private static bool IsDefaultOfAnother(string nickname, int id) =>
        nickname.StartsWith(DefaultPrefix, StringComparison.OrdinalIgnoreCase)
        && int.TryParse(nickname.AsSpan(DefaultPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number > UserIds.TutorialBot && number != id;
}
