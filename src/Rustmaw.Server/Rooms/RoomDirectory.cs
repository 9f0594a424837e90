namespace Rustmaw.Server;

/// <summary>All rooms, and the one lock over them. Nothing that holds it waits for disk or network.</summary>
internal sealed class RoomDirectory(TimeProvider clock, ServerLog log)
{
    private readonly SortedDictionary<int, RaceRoom> _rooms = [];
    private int _lastId;

    /// <summary>Guards every room, seat, race and invitation.</summary>
    public Lock Gate { get; } = new();

    public IEnumerable<RaceRoom> OldestFirst => _rooms.Values;

    /// <returns>The id of the new room.</returns>
    public int Add(RaceRoom room)
    {
        _rooms.Add(++_lastId, room);
        return _lastId;
    }

    public void Remove(RaceRoom room) => _rooms.Remove(room.Id);

    public RoomTimer CreateTimer() => new(clock, Gate, log);

    /// <summary>Takes the player out of its room, if it is in one.</summary>
    public void Leave(Player player) => WithSeat(player, seat => seat.Room.Remove(seat));

    /// <summary>Acts on the player's seat under the lock, if it has one.</summary>
    public void WithSeat(Player player, Action<Seat> act)
    {
        lock (Gate)
        {
            if (player.Seat is { } seat)
                act(seat);
        }
    }

    /// <summary>The same, if the seat is in that room: a request can cross paths with its sender's move to another.</summary>
    public void AsMember(Player player, int roomId, Action<Seat> act) => WithSeat(player, seat =>
    {
        if (seat.Room.Id == roomId)
            act(seat);
    });
}
