/*
 * Turns calls about the account into server commands: each request packs its arguments under keys
 * and passes them to Send. The methods return nothing; a reply comes in later through
 * OnExtensionResponse, which raises the matching event, so a caller that needs the answer must
 * subscribe before it asks. Names and pictures travel as bytes through the same short-array
 * helper, while progress goes either as a byte array or as text in chunks.
 */
using System.Text;

namespace Korvane.Multiplayer.Managers;

// Requests about the player's account, progress and picture.
public static partial class MPRequests
{
    public const int MaxNameLength = 20;

    /// <summary>Stands for the player's own account in <see cref="GetUserName"/>.</summary>
    public const int OwnId = -1;

    /// <summary>
    /// Any negative id, not just OwnId, sends the command without data.
    /// </summary>
    public static void GetUserName(int id) => Send(Commands.GetUsername, id < 0 ? null : new DataObject().PutInt(Keys.Id, id));

    /// <summary>
    /// The limit counts UTF-16 units, not visible characters or UTF-8 bytes. The name must not be
    /// null; an empty one is sent as it is.
    /// </summary>
    public static void SetUserName(string newName)
    {
        var name = newName[..Math.Min(newName.Length, MaxNameLength)];
        // A cut can split a surrogate pair, and the half left over has no valid UTF-8 form. With
        // 19 letters and one emoji, 21 units, the cut at 20 ends on the high half, so 19 letters
        // are sent. The length test comes first, which also keeps an empty name from being
        // indexed.
        if (name.Length < newName.Length && char.IsHighSurrogate(name[^1]))
            name = name[..^1];
        Send(Commands.SetUsername, PutByteArrayAsShortArrayIntoSFSObject(new DataObject(), Encoding.UTF8.GetBytes(name)));
    }

    /// <summary>
    /// Both passwords are replaced by their digests before they go into the message.
    /// </summary>
    public static void SetPassword(string currentPass, string newPass) => Send(Commands.SetPassword, new DataObject()
        .PutString(Keys.Password, PasswordDigest.Of(currentPass)).PutString(Keys.NewPassword, PasswordDigest.Of(newPass)));

    public static void GetProgress() => Send(Commands.GetProgress);

    public static void SetProgress(byte[] data) => Send(Commands.SetProgress, new DataObject().PutByteArray(Keys.Bytes, data));

    public static void SetProgress(string data) => Send(Commands.SetProgress, new DataObject().PutTextChunks(data));

    /// <summary>Bots have no picture on the server: for them nothing is sent, and no answer comes.</summary>
    public static void GetAvatar(int id)
    {
        // Negative ids are filtered out as well as the tutorial bot's, so a caller must not wait
        // for an event after asking for one of them.
        if (id is >= 0 and not UserIds.TutorialBot)
            Send(Commands.GetAvatar, new DataObject().PutInt(Keys.Id, id));
    }

    /// <param name="Name">The login name, not the nickname.</param>
    public static void GetAvatar(string Name) => Send(Commands.GetAvatar, new DataObject().PutString(Keys.Title, Name));

    public static void SetAvatar(int localAvatarID) => Send(Commands.SetAvatar,
        new DataObject().PutString(Keys.Source, AvatarSources.SetLocal).PutInt(Keys.LocalId, localAvatarID));

    public static void SetAvatar(Texture texture) => Send(Commands.SetAvatar,
        PutByteArrayAsShortArrayIntoSFSObject(
            new DataObject().PutString(Keys.Source, AvatarSources.SetSelf), texture.EncodePng()));

    /// <summary>
    /// Rank and car count share one command and differ only in their key, which is why
    /// ReadDataUpdate looks for each key separately.
    /// </summary>
    public static void SetRank(int rank) => Send(Commands.DataUpdate, new DataObject().PutInt(Keys.Rank, rank));

    public static void SetCarsCount(int carsCount) =>
        Send(Commands.DataUpdate, new DataObject().PutInt(Keys.CarsCount, carsCount));

    public static void WalletUpdate(int itemValue, string item) =>
        Send(Commands.WalletUpdate, new DataObject().PutInt(Keys.ItemValue, itemValue).PutString(Keys.Item, item));

    public static void GetCountryCode() => Send(Commands.CountryCode);

    public static void SetCountry(string country) => Send(Commands.SetCountry, new DataObject().PutString(Keys.Country, country));

    public static void SetNewLangCode(string lang) =>
        Send(Commands.SetNewLangCode, new DataObject().PutString(Keys.Language, lang));

    public static void SetPushID(string push_id) =>
        Send(Commands.SetPushId, new DataObject().PutString(Keys.Type, "set").PutString(Keys.PushId, push_id));

    public static void SetFacebookID(string fb_id) => Send(Commands.SetFacebook, new DataObject().PutString(Keys.FbId, fb_id));

    /// <summary>
    /// The text is the progress to store with the merge: CloudProgressLogic passes the found
    /// account's own data to continue its game, or this device's serialized progress to keep the
    /// local one.
    /// </summary>
    public static void MergeAccounts(string NameToMerge, string dataToSave) =>
        Send(Commands.MergeAccount, new DataObject().PutString(Keys.MergeTitle, NameToMerge).PutTextChunks(dataToSave));

    public static void ReportUsers(int[] user_ids) =>
        Send(Commands.ReportUsers, new DataObject().PutIntArray(Keys.UserIds, user_ids));
}
