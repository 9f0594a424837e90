namespace Chassis;

/// <summary>
/// Members in the order in which they joined, free to join and leave while they are being called. One that joins
/// meanwhile waits for the next round.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> seats = [];
    private readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);

    public void Add(T member)
    {
        if (seatOf.TryAdd(member, seats.Count))
            seats.Add(member);
    }

    public void Remove(T member)
    {
        if (seatOf.Remove(member, out var seat))
            seats[seat] = null;
    }

    /// <summary>A callback that throws is logged, and the others still run.</summary>
    public void CallEach(Action<T> callback)
    {
        if (seats.Count > seatOf.Count)
            CloseGaps();
        for (int i = 0, count = seats.Count; i < count; i++)
            if (seats[i] is { } member)
                Log.Guard(member, callback);
    }

    private void CloseGaps()
    {
        var firstGap = seats.IndexOf(null);
        seats.RemoveAll(static member => member is null);
        for (var i = firstGap; i < seats.Count; i++)
            seatOf[seats[i]!] = i;
    }
}
