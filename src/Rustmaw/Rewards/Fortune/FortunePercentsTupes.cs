namespace Rustmaw;

public static class FortunePercentsTupes
{
    /// <summary>The kinds of prize on the wheel. The four upgrades are an energy cell for each stat.</summary>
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
