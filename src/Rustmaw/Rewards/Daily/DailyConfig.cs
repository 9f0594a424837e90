namespace Rustmaw;

/// <summary>The rewards of the daily calendar, "_DailyConfig".</summary>
public sealed class DailyConfig
{
    public List<Day> Days = [];

    /// <summary>What a player gets who already owns the item of a special day.</summary>
    public List<Day> DaysOther = [];
}

public sealed class Day
{
    /// <summary>From 1.</summary>
    public int DayNum;
    public Daily_DayItem.Tupes Reward;

    /// <summary>-1 for a reward that is shown without a number.</summary>
    public int Count;

    /// <summary><see cref="Text"/> is a text key.</summary>
    public bool LocalizeText;

    /// <summary>The cell's caption, which the count follows.</summary>
    public string Text = "";
}
