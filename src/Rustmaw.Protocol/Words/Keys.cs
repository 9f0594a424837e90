/*
 * Gathers the names under which values are put into a DataObject and read back, so that both ends
 * share one spelling. The string alone identifies a value, and its type is fixed by the command
 * rather than here, so the code that writes a key and the code that reads it have to agree on
 * both. Snake case and camel case are mixed, which means that a value can't be worked out from its
 * identifier. A new key must also stay within WireLimits.MaxKeyLength, 64; the longest here,
 * ntf_down_from_first, has 19 characters.
 */
namespace Rustmaw.Protocol;

/// <summary>The keys of the parameter objects that travel with the <see cref="Commands"/>.</summary>
public static class Keys
{
    // Any reply
    public const string Error = "error";
    public const string ErrorRequest = "errorRequest";
    /// <summary>
    /// Its meaning depends on the command: set_progress answers with true or false, while
    /// set_avatar puts true or leaves the key out.
    /// </summary>
    public const string Success = "success";

    // Login and accounts
    public const string Id = "id";
    public const string Name = "name";
    public const string Nickname = "nickname";
    /// <summary>
    /// In an avatar request its presence selects the lookup by title, even if an id is there too,
    /// and the reply then repeats the title.
    /// </summary>
    public const string Title = "title";
    public const string Pass = "pass";
    public const string Password = "password";
    public const string NewPassword = "new_password";
    public const string NewPass = "new_pass";
    public const string UpdatePass = "update_pass";
    public const string DeviceId = "device_id";
    public const string ServerVersion = "serverVersion";
    public const string UserUid = "user_uid";
    public const string NewName = "new_name";
    public const string Exists = "exists";
    /// <summary>
    /// For progress, a non-empty array here wins over the request's text chunks; a missing or empty
    /// one makes the server read the text instead.
    /// </summary>
    public const string Bytes = "bytes";
    /// <summary>
    /// Its type changes with direction in the avatar commands: set_avatar reads a string, "1" or
    /// "2", while the get_avatar reply holds an integer, 1 or 2.
    /// </summary>
    public const string Source = "source";
    /// <summary>
    /// A request to set the avatar may hold 0 to 255; the get_avatar reply can also hold -1, when
    /// there is no account to take a picture from.
    /// </summary>
    public const string LocalId = "local_id";
    public const string Rank = "rank";
    public const string CarsCount = "carsCount";
    public const string Country = "country";
    public const string Language = "language";
    public const string PushId = "push_id";
    public const string Type = "type";
    public const string FbId = "fb_id";
    public const string Duplicates = "duplicates";
    public const string MergeTitle = "merge_title";
    public const string UserIds = "user_ids";
    public const string Item = "item";
    public const string ItemValue = "itemValue";
    public const string WalletValue = "walletValue";
    public const string Result = "result";

    // Notification switches
    public const string UserName = "userName";
    public const string NtfFriend = "ntf_friend";
    public const string NtfRace = "ntf_race";
    public const string NtfFriendOnline = "ntf_friend_online";
    public const string NtfDownFromFirst = "ntf_down_from_first";
    public const string OneSignalPushId = "OneSignalPushID";

    // Clock and chests
    public const string PingValue = "t";
    public const string Date = "date";
    public const string Time = "time";
    public const string RequestType = "request_type";
    public const string CheastId = "cheast_id";
    public const string SecondsToUnlock = "seconds_to_unlock";
    public const string IsCollected = "isCollected";

    // Cups and the daily tournament
    public const string Count = "count";
    public const string FindUser = "find_user";
    public const string Users = "users";
    public const string Place = "place";
    public const string Cups = "cups";
    public const string Cars = "cars";
    public const string Crowns = "crowns";
    public const string IsPlayer = "isPlayer";
    public const string WasKing = "was_king";

    // Races
    public const string CarPower = "carPower";
    public const string CarPowerRadius = "carPowerRadius";
    /// <summary>
    /// RoomVariables.LevelId has the same text but is a separate constant, so a change to one does
    /// not reach the other.
    /// </summary>
    public const string LevelId = "level_id";
    public const string Tuning = "tuning";
    public const string MaxPlayers = "maxPlayers";
    public const string WithFriends = "with_friends";
    public const string Seconds = "seconds";
    public const string UserId = "user_id";
    public const string Milliseconds = "milliseconds";
    public const string Stars = "stars";
    public const string Boss = "boss";
    public const string AiId = "ai_id";

    // A bot entry, besides its name
    public const string Car = "car";
    public const string Icon = "icon";
    public const string Record = "record";

    // Friends
    public const string Request = "request";
    /// <summary>
    /// The values for this key and for Request are in FriendRequests, both strings and the integers
    /// 0 to 2, so a reader has to know which form to expect.
    /// </summary>
    public const string Response = "response";
    public const string Friends = "friends";
    public const string State = "state";
    public const string Handshake = "handshake";
    public const string FrTitle = "fr_title";
    public const string FrNickname = "fr_nickname";
    public const string MaxCount = "maxCount";
    public const string FbFriendsIds = "fb_friends_ids";
    public const string FriendId = "friend_id";
    /// <summary>
    /// Differs from user_id in more than case, and from user_ids and user_uid too; none of them can
    /// stand in for another.
    /// </summary>
    public const string KickedUserId = "userID";
    public const string Ready = "ready";
    public const string PrevPlace = "prevPlace";
    public const string CurrPlace = "currPlace";
    public const string CupsMy = "cups_my";

    // Chat
    public const string SmileId = "smileId";
    public const string SenderTitle = "sender_title";
    public const string ReceiverTitle = "receiver_title";
}
