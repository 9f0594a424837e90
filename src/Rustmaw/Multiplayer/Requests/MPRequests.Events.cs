/*
 * Declares the events through which server replies and pushes reach the game, with a delegate type
 * for the shape of each message. The readers behind OnExtensionResponse raise them, and an error
 * reply raises none. The events are static and so outlive any screen: a subscriber has to remove
 * its handler when it closes, as CloudProgressLogic does in OnDisable, or it stays referenced and
 * keeps being called. Several events share a delegate, so the event, not the type, tells what a
 * value means.
 */
namespace Korvane.Multiplayer.Managers;

public static partial class MPRequests
{
    public delegate void DelUserNameReceived(int id, string databaseName);
    public delegate void DelUserNameChanged(string username);
    /// <summary>
    /// Both forms of progress come from one reply, and the bytes are an empty array, not null, when
    /// the reply has none.
    /// </summary>
    public delegate void DelProgressReceived(string progress, byte[] data);
    public delegate void DelProgressSaved(bool success);
    /// <summary>
    /// Here success means that the reply contains the Success key; the key's value isn't read.
    /// </summary>
    public delegate void DelAvatarSaved(bool success);
    public delegate void DelAvatarReceivedLocal(int id, int avatar_id);
    public delegate void DelAvatarReceivedSelf(int id, Texture texture);
    /// <summary>
    /// The texture is null unless the reply brought a picture, and then the index is
    /// MPUser.NoAvatar. An index of NoAvatar with a null texture means that neither was found.
    /// </summary>
    public delegate void DelAvatarReceivedByName(string name, int avatar_id, Texture? texture);
    public delegate void DelQRLobbyStartsIn(int seconds);
    public delegate void DelQRLobbyStopTimer();
    public delegate void DelQRLobbyLoadRace(int level);
    public delegate void DelQRRaceCounter(int seconds);
    public delegate void DelQRStart();
    /// <summary>
    /// The tuning is an empty array when the message carries none, so handlers need no null check
    /// but must not index it blindly.
    /// </summary>
    public delegate void DelQRUserChangeCar(int userId, int[] tuning);
    public delegate void DelQRUserFinish(int userId, double milliseconds);
    public delegate void DelQRAIFinish(int ai_id);
    public delegate void DelQRFinishTimer(int seconds);
    public delegate void DelQRFinishEndRace();
    public delegate void DelCheastResponse(MPCheastRequestType type, MPCheast[] cheasts);
    public delegate void DelGetLeaderboard(LeaderboardType leaderboardType, List<MPLeaderUser> users);
    public delegate void DelOnWalletUpdate(bool isSuccess, int walletValue, string item);
    /// <summary>
    /// Carries the new total for rank, car count or cups, as the event's name tells; it is not a
    /// difference.
    /// </summary>
    public delegate void DelDataUpdate(int newValue);
    public delegate void DelFacebookIDUpdate(string fb_id);
    public delegate void DelFacebookIDConflict(List<MPAccountMerge> duplicates);
    public delegate void DelUserBecomeKing();
    public delegate void DelKingReceived(MPLeaderUser king);
    public delegate void DelDropFirstPlace();
    public delegate void DelGetCountryCode(string country);
    public delegate void DelTimeToResetDailyScoresReceived(long milliseconds);
    public delegate void DelStatisticsReceived(MPStatistics statistics);
    public delegate void DelPingPong(int value);

    // The account
    public static event DelUserNameReceived? OnUserNameReceived;
    public static event DelUserNameChanged? OnUserNameChanged;
    /// <summary>
    /// Passes the name that was refused because it exists, not the one that the player still has.
    /// </summary>
    public static event DelUserNameChanged? OnUserNameChangedAlreadyExists;
    public static event DelProgressReceived? OnProgressReceived;
    public static event DelProgressSaved? OnProgressSaved;
    /// <summary>
    /// True only when the reply holds both a name and a password. CloudProgressLogic reboots the
    /// game on either result, so handlers should not count on the session going on.
    /// </summary>
    public static event DelProgressSaved? OnMergeComplete;
    public static event DelOnWalletUpdate? OnWalletUpdate;
    public static event DelDataUpdate? OnRankUpdate;
    public static event DelDataUpdate? OnCarsCountUpdate;
    public static event DelFacebookIDUpdate? OnFacebookIDUpdated;
    /// <summary>
    /// Raised in place of a plain confirmation when the server reports duplicates;
    /// CloudProgressLogic works with the first entry of such a list.
    /// </summary>
    public static event DelFacebookIDConflict? OnFacebookIDConflict;
    public static event DelGetCountryCode? OnGetCountryCode;

    // Avatars: one of the built-in pictures, a player's own, or either in answer to a request by login name
    public static event DelAvatarSaved? OnAvatarSaved;
    /// <summary>
    /// Not raised for replies under the Offline id, even if they name a built-in picture; those go
    /// to OnAvatarReceivedByName.
    /// </summary>
    public static event DelAvatarReceivedLocal? OnAvatarReceivedLocal;
    public static event DelAvatarReceivedSelf? OnAvatarReceivedSelf;
    public static event DelAvatarReceivedByName? OnAvatarReceivedByName;

    // A quick race, from its lobby to its end
    public static event DelQRUserChangeCar? OnQRUserChangeCar;
    public static event DelQRLobbyStartsIn? OnQRLobbyStartsIn;
    public static event DelQRLobbyStopTimer? OnQRLobbyTimerStopped;
    /// <summary>
    /// Carries the level id from the start message itself, so a handler need not read the room's
    /// variable for it.
    /// </summary>
    public static event DelQRLobbyLoadRace? OnQRLobbyLoadRace;
    public static event DelQRRaceCounter? OnQRStartCounter;
    public static event DelQRStart? OnQRStart;
    public static event DelQRUserFinish? OnQRUserFinish;
    public static event DelQRAIFinish? OnQRAiFinish;
    public static event DelQRFinishTimer? OnQRFinishTimer;
    public static event DelQRFinishEndRace? OnQRFinishEndRace;

    // Chests, cups and the daily tournament
    public static event DelCheastResponse? OnCheastResponse;
    public static event DelGetLeaderboard? OnLeaderboardReceived;
    public static event DelDataUpdate? OnCupsUpdate;
    public static event DelUserBecomeKing? OnUserBecomeKing;
    public static event DelUserBecomeKing? OnUserReceiveCrown;
    /// <summary>
    /// The king's place is NoPlace in this event and in OnKingUpdated, so it can't be used to sort
    /// him into a leaderboard.
    /// </summary>
    public static event DelKingReceived? OnKingReceived;
    public static event DelKingReceived? OnKingUpdated;
    public static event DelDropFirstPlace? OnDropFirstPlace;
    public static event DelTimeToResetDailyScoresReceived? OnTimeToResetDailyScoresReceived;
    /// <summary>
    /// Raised before the ConnectionManager's RewardPlace takes over the place in these statistics.
    /// </summary>
    public static event DelStatisticsReceived? OnStatisticsReceived;
    public static event DelPingPong? OnPingPong;
}
