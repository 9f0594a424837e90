using System.Globalization;

namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>A day on which retention was reported.</summary>
    public sealed class Retention
    {
        private const string DateFormat = "yyyy.MM.dd";

        public string day = "";

        public bool isToday => day == Today;

        internal static string Today => Time.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

        /// <summary>A day that cannot be read counts as today.</summary>
        internal DateTime getDate =>
            DateTime.TryParseExact(day, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : Time.Now.Date;

        public void SetToday() => day = Today;
    }
}
