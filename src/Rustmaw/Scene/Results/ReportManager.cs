using System.Globalization;

namespace Rustmaw;

/// <summary>The device's daily allowance of reports, which returns to full on the first check of a later day.</summary>
public static class ReportManager
{
    public const int DailyReports = 3;
    private const string CountKey = "report_count", DateKey = "report_date", DateFormat = "yyyy.MM.dd";

    public static int ReportsAvailable()
    {
        var count = Store.GetInt(CountKey, DailyReports);
        if (Time.Now.Date < LastReportDate().AddDays(1))
            return count;
        Store.Set(CountKey, DailyReports);
        return DailyReports;
    }

    /// <summary>Counts a report against today's allowance. Several reports in one results screen may take it below zero.</summary>
    public static void SubmitReport()
    {
        Store.Set(CountKey, Store.GetInt(CountKey, DailyReports) - 1);
        Store.Set(DateKey, Time.Now.Date.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    private static DateTime LastReportDate() =>
        DateTime.TryParseExact(Store.GetString(DateKey), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;
}
