namespace Rustmaw.Testing;

/// <summary>Another clock's time, with a word to <paramref name="fired"/> whenever one of its own timers goes off.</summary>
internal sealed class WatchedClock(TimeProvider clock, Action fired) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;
    public override long TimestampFrequency => clock.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow();

    public override long GetTimestamp() => clock.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        clock.CreateTimer(callback + (_ => fired()), state, dueTime, period);
}
