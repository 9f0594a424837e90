/*
 * Sends board requests through MPRequests and turns the latest reply into display rows. A request
 * returns nothing here: the reply has to reach OnLeaderboardRecieved, which a subclass arranges by
 * subscribing to the MPRequests events. That method refills Infos and, for a type it knows, moves
 * CurrentLeaderboard along with it.
 */
namespace Rustmaw;

/// <summary>What any leaderboard window does with the server's boards: asks for them, and keeps the rows of the last.</summary>
public class Leaderboards_Logic : Component
{
    /// <summary>The server's board types, in their order, as the boards shown.</summary>
    private static readonly Leaderboards[] FromServer = [Leaderboards.AllTime, Leaderboards.Daily, Leaderboards.Friends, Leaderboards.HallOfFame];

    public enum Leaderboards
    {
        none,
        Daily,
        Friends,
        AllTime,
        HallOfFame,
    }

    public List<PlayerInfo> Infos { get; } = [];
    public Leaderboards CurrentLeaderboard { get; set; }
    public int MaxPlayersInfo { get; init; } = 50;
    public bool isInited { get; private set; }

    protected override void OnEnable() { }

    protected override void OnDisable() { }

    public virtual void setKing(MPLeaderUser king) { }

    public virtual void Init()
    {
        isInited = true;
        MPRequests.GetKing();
    }

    public virtual void OnTimeToResetDailyScoresReceived(long ms) { }

    public virtual void OnLeaderboardRecieved(LeaderboardType leaderboardType, List<MPLeaderUser> users)
    {
        // The type's number is the index into FromServer, so 1 gives Daily. A number outside 0 to
        // 3 leaves CurrentLeaderboard as it was, though the rows below are still replaced.
        if ((int)leaderboardType is >= 0 and var index && index < FromServer.Length)
            CurrentLeaderboard = FromServer[index];

        Infos.Clear();
        Infos.AddRange(users.Take(MaxPlayersInfo).Select(PlayerInfo.Of));
        // The player's row is kept even when the limit cuts it off. With a limit of 50 and the
        // player at index 63 of 80 users, Infos ends up with 51 rows and the player at index 50.
        if (!Infos.Any(info => info.IsPlayer) && users.Find(user => user.isPlayer) is { } player)
            Infos.Add(PlayerInfo.Of(player));
    }

    public virtual void DailyRequest() => MPRequests.GetLeaderboard(LeaderboardType.Daily, MaxPlayersInfo, true);

    public virtual void FriendsRequest() => MPRequests.GetLeaderboard(LeaderboardType.Friends, MaxPlayersInfo, true);

    public virtual void AllTimeRequest() => MPRequests.GetLeaderboard(LeaderboardType.AllTime, MaxPlayersInfo, true);

    public virtual void HallOfFameRequest() => MPRequests.GetLeaderboard(LeaderboardType.HallOfFame, MaxPlayersInfo, true);

    public virtual void LoadDailyRestTime() => MPRequests.GetTimeToResetDailyScores();

    /// <summary>One row of a board, as the server sent it.</summary>
    public sealed class PlayerInfo
    {
        public string Name = "";
        public int avatar_local_id;
        public Texture? avatar_texture;
        public string avatar_facebookID = "";
        public int Rank;
        public int Cups;
        public int Cars;
        public int Crowns;
        public string Country = "";
        public bool IsPlayer;
        /// <summary>
        /// Needed for the row added past the limit, whose index in Infos does not tell the player's
        /// place.
        /// </summary>
        public long place = MPLeaderUser.NoPlace;

        /// <summary>
        /// The texture is shared with the user object, not cloned, so a later change to its Name
        /// shows through the row as well.
        /// </summary>
        public static PlayerInfo Of(MPLeaderUser user) => new()
        {
            Name = user.name,
            avatar_local_id = user.avatar_local_id,
            avatar_texture = user.avatar_texture,
            avatar_facebookID = user.avatar_facebookID,
            Rank = user.Rank,
            Cups = user.Cups,
            Cars = user.Cars,
            Crowns = user.Crowns,
            Country = user.Country,
            IsPlayer = user.isPlayer,
            place = user.place,
        };
    }
}
