namespace Rustmaw;

/// <summary>The two opponents who have cars of their own: the tutorial's bot and the boss.</summary>
public static class Rivals
{
    public const string Deded = "Deded";

    private static readonly Template DededsCar = new("Car_DEDED"), BossCar = new("Car_boss");

    /// <summary>None for anybody else.</summary>
    public static Template? CarOf(string racerName) =>
        racerName == Deded ? DededsCar : racerName == Localization.Get("BOSS") ? BossCar : null;

    /// <summary>The names that the two cars' copies carry in a race.</summary>
    public const string DededsCarName = "Car_DEDED(Clone)", BossCarName = "Car_boss(Clone)";

    public static bool IsDededsCar(Node? car) => car?.Name == DededsCarName;

    public static bool IsBossCar(Node? car) => car?.Name == BossCarName;
}
