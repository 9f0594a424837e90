namespace Rustmaw.Server;

/// <summary>
/// Makes an address wait after several wrong passwords for an account. It is per address, so that a stranger who guesses
/// cannot lock the owner out.
/// </summary>
internal sealed class LoginThrottle(TimeProvider clock)
{
    private const int FreeAttempts = 5;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    private readonly Dictionary<(string Origin, int Account), (int Count, DateTimeOffset Until)> _failures = [];

    public bool IsBlocked(string origin, int account) =>
        _failures.TryGetValue((origin, account), out var failures)
        && failures.Count >= FreeAttempts && clock.GetUtcNow() < failures.Until;

    public void NoteFailure(string origin, int account)
    {
        var now = clock.GetUtcNow();
        foreach (var (key, failures) in _failures)
        {
            if (failures.Until <= now)
                _failures.Remove(key);
        }
        _failures[(origin, account)] = (_failures.GetValueOrDefault((origin, account)).Count + 1, now + Memory);
    }

    public void NoteSuccess(string origin, int account) => _failures.Remove((origin, account));
}
