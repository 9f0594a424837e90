/*
 * Shows the racing car's picture and stat levels in the menu. OnEnable calls SetInfo in the menu
 * stage only, and SetInfo also writes to the shared progress, so it is more than a redraw.
 */
using static Rustmaw.UpgradesLogic;

namespace Rustmaw;

/// <summary>The main menu's view of the car that goes into races: its picture in the garage's doorway, and its four stats.</summary>
public sealed class CurrentCarInfo : Component
{
    public required Image icon { get; init; }
    public required Image glow { get; init; }

    /// <summary>The stock silhouette, shown while no picture of the car is at hand.</summary>
    public required Node Silhouette { get; init; }

    public required Image speedMax { get; init; }
    public required Image speedCurr { get; init; }
    public required Image TurboMax { get; init; }
    public required Image TurboCurr { get; init; }
    public required Image HandlingMax { get; init; }
    public required Image HandlingCurr { get; init; }
    public required Image AccelerationMax { get; init; }
    public required Image AccelerationCurr { get; init; }

    public static CurrentCarInfo? instance => Instances.Find<CurrentCarInfo>();

    public void SetInfo()
    {
        var active = ProgressManager.activeprog;
        // The car last taken into races wins over any other active id, and everything below shows
        // that car.
        active.activeCarID = active.activeCarID_InGame;
        var carId = active.activeCarID;
        foreach (var (stat, max, current) in new[]
                 {
                     (UpgType.engine, speedMax, speedCurr), (UpgType.turbo, TurboMax, TurboCurr),
                     (UpgType.rotation, HandlingMax, HandlingCurr), (UpgType.torque, AccelerationMax, AccelerationCurr),
                 })
            ShowLevels(carId, stat, max, current);

        var art = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(carId);
        // A negative skin means the default art. Otherwise it indexes the car's skins, and a
        // missing entry gives null sprites instead of an exception.
        var skin = ProgressManager.cars[carId].Skin;
        (icon.Sprite, glow.Sprite) = skin < 0
            ? (art?.DefaultIco, art?.DefaultIcoGlow)
            : (art?.Skins.ElementAtOrDefault(skin)?.Ico, art?.Skins.ElementAtOrDefault(skin)?.IcoGlow);
        icon.Node.Active = icon.Sprite is not null;
        glow.Node.Active = glow.Sprite is not null;
        // Depends on the icon alone: a missing glow hides only the glow.
        Silhouette.Active = icon.Sprite is null;
    }

    protected override void OnEnable()
    {
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            SetInfo();
    }
}
