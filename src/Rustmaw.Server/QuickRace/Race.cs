namespace Rustmaw.Server;

/// <summary>
/// One race of a room: waits for everyone's level to load, counts down, and puts the finishers in order. The games do the
/// driving, the bots' included.
/// </summary>
internal sealed class Race
{
    private const int StartSeconds = 3;
    private const int FinishSeconds = 10;
    private const int MaxStars = 3;
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(15);

    private readonly RaceRoom _room;
    private readonly int _bots;
    private readonly HashSet<Seat> _ready = [];
    private readonly HashSet<Seat> _playersHome = [];
    private readonly HashSet<int> _botsHome = [];
    private Phase _phase;
    private int _racers;

    /// <param name="bots">How many bots race; the games number them from 1.</param>
    public Race(RaceRoom room, int bots)
    {
        _room = room;
        _bots = bots;
        room.Timer.After(LoadingTime, DropTheSilent);
    }

    private enum Phase
    {
        Loading,
        CountingDown,
        Driving,
    }

    public void SetReady(Seat seat)
    {
        _ready.Add(seat);
        StartIfAllReady();
    }

    public void StartIfAllReady()
    {
        if (_phase != Phase.Loading || !_room.Seats.All(_ready.Contains))
            return;
        _phase = Phase.CountingDown;
        _room.Timer.CountDown(StartSeconds, seconds => _room.BroadcastSeconds(Commands.QrRaceTimer, seconds), Start);
    }

    /// <param name="time">In seconds, whatever its key says.</param>
    public void Finish(Seat seat, double time, int stars)
    {
        if (_phase != Phase.Driving || !double.IsFinite(time) || time <= 0 || !_playersHome.Add(seat))
            return;
        _room.Broadcast(
            Commands.QrUserFinish, new DataObject().PutInt(Keys.UserId, seat.Player.Id).PutDouble(Keys.Milliseconds, time));
        CountArrival();
        _room.OnFinished(seat.Player, Math.Clamp(stars, 0, MaxStars));
    }

    /// <summary>Every game reports every bot; the first report counts.</summary>
    public void FinishBot(int bot)
    {
        if (_phase != Phase.Driving || bot < 1 || bot > _bots || !_botsHome.Add(bot))
            return;
        _room.Broadcast(Commands.QrAiFinish, new DataObject().PutInt(Keys.AiId, bot));
        CountArrival();
    }

    private void DropTheSilent()
    {
        foreach (var seat in _room.Seats.Except(_ready).ToList())
            _room.Remove(seat);
    }

    private void Start()
    {
        _phase = Phase.Driving;
        _racers = _room.CountRacers();

        // The 0 gives the player the pause button back.
        _room.BroadcastSeconds(Commands.QrRaceTimer, 0);
        _room.Broadcast(Commands.QrRaceStart);
    }

    private void CountArrival()
    {
        var home = _playersHome.Count + _botsHome.Count;
        if (home >= _racers)
            End();
        else if (home == 1)
            _room.Timer.CountDown(FinishSeconds, seconds => _room.BroadcastSeconds(Commands.QrFinishTimer, seconds), End);
    }

    private void End()
    {
        _room.Timer.Cancel();
        _room.Broadcast(Commands.QrFinishEnd);
        _room.OnRaceEnded();
    }
}
