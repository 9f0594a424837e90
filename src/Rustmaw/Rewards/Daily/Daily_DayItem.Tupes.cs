namespace Rustmaw;

public sealed partial class Daily_DayItem
{
    /// <summary>The kinds of reward. The last four are an energy cell for each stat.</summary>
    public enum Tupes
    {
        Ruby,
        Token,
        Exp,
        Car,
        Flag,
        Disc,
        Nitro,
        Upg1,
        Upg2,
        Upg3,
        Upg4,
    }
}
