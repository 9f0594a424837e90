namespace Rustmaw;

public static class FortunePercentsTupes
{
    /// <summary>The kinds of prize on the wheel. <see cref="Upg1"/> to <see cref="Upg4"/> are an energy cell for each stat.</summary>
    public enum Tupes
    {
        none,
        Token,
        Skin,
        Upg1,
        Upg2,
        Upg3,
        Upg4,
        Token2,
    }
}
