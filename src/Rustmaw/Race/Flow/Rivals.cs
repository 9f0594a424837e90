namespace Rustmaw;

/// <summary>The two opponents who have cars of their own: the tutorial's bot and the boss.</summary>
public static class Rivals
{
    public const string Deded = "Deded";

    private static readonly Template DededsCar = new("Car_DEDED"), BossCar = new("Car_boss");

    /// <summary>None for anybody else.</summary>
    public static Template? CarOf(string racerName) =>
        racerName == Deded ? DededsCar : racerName == Localization.Get("BOSS") ? BossCar : null;

    public static bool IsDededsCar(Node? car) => IsMadeFrom(car, DededsCar);

    public static bool IsBossCar(Node? car) => IsMadeFrom(car, BossCar);

    private static bool IsMadeFrom(Node? car, Template template) => car is not null && CarEntity.ModelOf(car) == template.Name;
}
