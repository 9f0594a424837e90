/*
 * Checks the calendar of daily rewards: the days in Days, and the rows in DaysOther that stand in
 * for the days with an item. Rules tests the two lists apart for their days, then together for
 * counts and translated texts. ItemDays is the one source for which rewards are items and where
 * they fall.
 */
using static Rustmaw.Daily_DayItem;

namespace Rustmaw.Dev;

internal sealed class DailyRule() : TableRule<DailyConfig>("_DailyConfig")
{
    private const int DayCount = 28;

    private static readonly (int DayNum, Tupes Reward)[] ItemDays =
        [(7, Tupes.Car), (10, Tupes.Flag), (18, Tupes.Disc), (26, Tupes.Nitro)];

    /// <summary>
    /// The item days are compared as a whole sequence, so a missing item, one on a wrong day and
    /// one too many all fail. Rubies, tokens and experience need a positive Count, and all other
    /// rewards need exactly -1.
    /// </summary>
    protected override IEnumerable<(bool, string)> Rules(DailyConfig table)
    {
        Day[] rows = [.. table.Days, .. table.DaysOther];
        return
        [
            (Counts(table.Days.Select(day => day.DayNum), 1, DayCount), $"DayNum must count from 1 to {DayCount}"),
            (table.Days.Where(IsItem).Select(day => (day.DayNum, day.Reward)).SequenceEqual(ItemDays),
                $"the items must fall on these days and no others: {string.Join(", ", ItemDays)}"),
            .. ItemDays.Select(item => (
                table.DaysOther.Find(day => day.DayNum == item.DayNum) is { } other && !IsItem(other),
                $"day {item.DayNum} needs a row in DaysOther that is no item")),
            .. rows.Select(day => day.Reward is Tupes.Ruby or Tupes.Token or Tupes.Exp
                ? (day.Count > 0, $"day {day.DayNum} needs a Count above 0")
                : (day.Count == -1, $"day {day.DayNum} needs the Count -1")),
            .. Translated(rows.Where(day => day.LocalizeText).Select(day => day.Text)),
        ];
    }

    /// <summary>
    /// Goes by the kind of reward and not by the day, so a flag on day 11 still counts as an item
    /// and breaks the sequence.
    /// </summary>
    private static bool IsItem(Day day) => ItemDays.Any(item => item.Reward == day.Reward);
}
