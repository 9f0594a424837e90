/*
 * GetLeaderboard sends these as numbers, AllTime being 0, so their order matters.
 */
namespace Korvane.Multiplayer.Managers;

public enum LeaderboardType
{
    AllTime,
    Daily,
    Friends,
    HallOfFame,
}
