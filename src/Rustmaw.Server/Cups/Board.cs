namespace Rustmaw.Server;

/// <summary>A leaderboard, numbered as the game asks for it.</summary>
internal enum Board
{
    AllTime = 0,
    Daily = 1,
    Friends = 2,
    HallOfFame = 3,
}
