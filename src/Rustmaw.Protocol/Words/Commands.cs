/*
 * Gathers the command words as compile-time strings, with no state and no logic. A word serves at
 * both ends of an exchange: Avatars and CloudProgress register a handler under one and pass the
 * same one to Send for the reply, with the parameters under the names in Keys. The peer sees only
 * the string, so an identifier can be renamed freely, while a changed value no longer matches what
 * the other end sends or expects. Constants are also copied into the assemblies that use them, so
 * those must be rebuilt when a value changes.
 */
namespace Rustmaw.Protocol;

/// <summary>The command words of extension requests, of their replies and of the server's pushes.</summary>
public static class Commands
{
    // Accounts
    public const string Register = "register";
    public const string RegisterRestore = "register_restore";
    public const string UpdateDeviceId = "update_device_id";
    public const string SetPassword = "set_password";
    public const string GetUsername = "get_username";
    public const string SetUsername = "set_username";
    public const string GetAvatar = "get_avatar";
    /// <summary>
    /// The reply has the same word whether the avatar was stored or refused; a refusal differs only
    /// in its missing success key.
    /// </summary>
    public const string SetAvatar = "set_avatar";
    /// <summary>
    /// The reply has one of two shapes, text chunks or a byte array under Keys.Bytes, depending on
    /// how the progress was stored, so its reader must handle both.
    /// </summary>
    public const string GetProgress = "get_progress";
    public const string SetProgress = "set_progress";
    public const string DataUpdate = "data_update";
    public const string WalletUpdate = "wallet_update";
    public const string SetCountry = "set_country";
    public const string CountryCode = "country_code";
    public const string SetNewLangCode = "set_new_lang_code";
    /// <summary>
    /// The value shares nothing with the identifier: look for one_signal, not push_id, in a
    /// captured frame.
    /// </summary>
    public const string SetPushId = "one_signal";
    public const string NotificationsFlags = "notifications_flags";
    public const string NotificationsFlagsResp = "notifications_flags_resp";
    public const string SetFacebook = "set_facebook";
    public const string SetFacebookConflict = "set_facebook_conflict";
    public const string MergeAccount = "merge_account";
    public const string ReportUsers = "report_users";

    // Clock and chests
    public const string Ping = "ping";
    public const string Pong = "pong";
    public const string GetDatetime = "get_datetime";
    public const string DatetimeRequest = "datetime_request";
    /// <summary>
    /// The spelling is part of the protocol, as in Keys.CheastId; correcting it at one end alone
    /// would stop the words from matching.
    /// </summary>
    public const string CheastRequest = "cheast_request";

    // Cups and the daily tournament
    public const string CupsUpdate = "cups_update";
    public const string GetLeaderboard = "get_leaderboard";
    public const string GetStat = "get_stat";
    public const string TimeToResetDailyScores = "time_to_reset_daily_scores";
    public const string SetPlacePlaymode = "set_place_playmode";
    public const string ClearDailyPlace = "clear_daily_place";
    public const string DailyCheckFirst = "daily_check_first";
    public const string DailyCheckFirstResp = "daily_check_first_resp";
    /// <summary>
    /// Both daily_check_first and daily_check_first_resp are prefixes of this word, so the three
    /// must be compared whole.
    /// </summary>
    public const string DailyCheckFirstRespNotif = "daily_check_first_resp_notif";
    public const string KingGet = "king_get";
    public const string KingUpdate = "king_update";
    public const string KingBecome = "king_become";
    public const string CrownReceived = "crown_received";

    // Races
    public const string QrJoin = "qr_join";
    public const string QrChangeCar = "qr_change_car";
    public const string QrLobbyTimer = "qr_lobby_timer";
    public const string LobbyTimerStop = "lobby_timer_stop";
    public const string QrLobbyStart = "qr_lobby_start";
    public const string QrReadyToStart = "qr_ready_to_start";
    public const string QrRaceTimer = "qr_race_timer";
    public const string QrRaceStart = "qr_race_start";
    public const string QrFinish = "qr_finish";
    public const string QrUserFinish = "qr_user_finish";
    public const string QrAiFinish = "qr_ai_finish";
    public const string QrFinishTimer = "qr_finish_timer";
    public const string QrFinishEnd = "qr_finish_end";

    // Friends
    public const string FriendApi = "friend_api";
    public const string FriendHandshake = "friend_handshake";
    public const string FriendSearch = "friend_search";
    public const string FriendFbAdd = "friend_fb_add";
    public const string FriendOnline = "friend_online";
    public const string FriendOffline = "friend_offline";
    public const string FriendChangename = "friend_changename";
    public const string FriendIBeat = "friend_i_beat";
    public const string FriendMeBeat = "friend_me_beat";
    public const string FriendQr = "friend_qr";
    /// <summary>
    /// Not a duplicate of QrChangeCar: qr_cheng_car and qr_change_car are different strings, so
    /// merging the two constants would change what is sent or recognised.
    /// </summary>
    public const string QrChengCar = "qr_cheng_car";
}
