namespace Rustmaw.Server;

/// <summary>
/// How many devices one network address may register: a burst, as at a party or a school, then a few a minute. Safe to use
/// from any thread.
/// </summary>
internal sealed class RegistrationLimit(int burst, int perMinute, TimeProvider clock)
{
    /// <summary>Addresses that have their whole burst again are forgotten when this many are remembered.</summary>
    private const int RememberedBeforeSweep = 4096;

    private readonly Dictionary<string, (double Allowance, long Time)> _origins = [];
    private int _sweepAt = RememberedBeforeSweep;

    /// <summary>Takes one registration from the address's allowance; false when it has none left.</summary>
    public bool TryTake(string origin)
    {
        var now = clock.GetTimestamp();
        lock (_origins)
        {
            if (_origins.Count >= _sweepAt)
            {
                Sweep(now);
                _sweepAt = Math.Max(RememberedBeforeSweep, 2 * _origins.Count);
            }
            var allowance = _origins.TryGetValue(origin, out var known) ? AllowanceAt(known, now) : burst;
            if (allowance < 1)
                return false;
            _origins[origin] = (allowance - 1, now);
            return true;
        }
    }

    private double AllowanceAt((double Allowance, long Time) known, long now) =>
        Math.Min(burst, known.Allowance + clock.GetElapsedTime(known.Time, now).TotalMinutes * perMinute);

    private void Sweep(long now)
    {
        foreach (var (origin, known) in _origins)
        {
            if (AllowanceAt(known, now) >= burst)
                _origins.Remove(origin);
        }
    }
}
