namespace Rustmaw.Server;

/// <summary>A connection's allowance of messages, which refills with time and holds ten seconds' worth for bursts.</summary>
internal sealed class FloodLimit(int messagesPerSecond, TimeProvider networkClock, TimeProvider gameClock)
{
    private const int BurstSeconds = 10;

    /// <summary>A long frame counts as one more message for each of these.</summary>
    private const double BytesPerMessage = 4096;

    private double _seconds = BurstSeconds;
    private long _networkTime = networkClock.GetTimestamp();
    private long _gameTime = gameClock.GetTimestamp();

    public bool Allows(int frameBytes)
    {
        var real = SecondsSince(networkClock, ref _networkTime);
        if (_seconds < BurstSeconds)
            _seconds = Math.Min(BurstSeconds, _seconds + real);

        // A game on a fast clock sends faster too, and the server may get to its messages late: that time is never capped.
        if (gameClock != networkClock)
            _seconds += Math.Max(0, SecondsSince(gameClock, ref _gameTime) - real);

        _seconds -= (1 + frameBytes / BytesPerMessage) / messagesPerSecond;
        return _seconds >= 0;
    }

    private static double SecondsSince(TimeProvider clock, ref long timestamp)
    {
        var before = timestamp;
        timestamp = clock.GetTimestamp();
        return clock.GetElapsedTime(before, timestamp).TotalSeconds;
    }
}
