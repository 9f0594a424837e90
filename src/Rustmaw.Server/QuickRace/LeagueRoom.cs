namespace Rustmaw.Server;

/// <summary>A room of strangers that runs by the clock: it searches, counts down and holds one race, for cups.</summary>
internal sealed class LeagueRoom : RaceRoom
{
    /// <summary>A later arrival would have no time to see the lobby before the level loads.</summary>
    private const int ClosingSecond = 2;
    private static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PrivateSearchTime = TimeSpan.FromSeconds(1);

    private readonly CupAwards _cups;
    private bool _isOpen;

    public LeagueRoom(RoomDirectory directory, RoomSettings settings, Player opener, BotRoster bots, CupAwards cups)
        : base(directory, settings, opener, bots.ForLeague(settings.Power))
    {
        _cups = cups;
        _isOpen = settings.Capacity > 1;
        Timer.After(
            _isOpen ? SearchTime : PrivateSearchTime,
            () => CountDownLobby(() => LoadRace(settings.LevelId, bots: GridSize - Seats.Count)));
    }

    /// <summary>Whether a player who asks for this fits in: each must lie within the other's radius.</summary>
    public bool Admits(RoomSettings wanted) =>
        _isOpen && !IsFull && wanted.Capacity > 1
        && Math.Abs(wanted.Power - Settings.Power) <= Math.Min(wanted.PowerRadius, Settings.PowerRadius);

    public override int CountRacers() => GridSize;

    public override void OnFinished(Player player, int stars) => _cups.Award(player, stars);

    protected override void OnLobbySecond(int seconds)
    {
        _isOpen &= seconds > ClosingSecond;
        base.OnLobbySecond(seconds);
    }
}
