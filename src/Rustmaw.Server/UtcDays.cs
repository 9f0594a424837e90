namespace Rustmaw.Server;

/// <summary>The server's calendar, in which a day ends at midnight UTC.</summary>
internal static class UtcDays
{
    public static int DayNumber(this DateTimeOffset moment) => DateOnly.FromDateTime(moment.UtcDateTime).DayNumber;

    /// <summary>The end of the moment's day, which is always later than the moment.</summary>
    public static DateTimeOffset NextMidnight(this DateTimeOffset moment) => new(moment.UtcDateTime.Date.AddDays(1));
}
